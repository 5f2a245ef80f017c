namespace Patience.Tests.Desktop;

/// <summary>
/// An overlay mounted on a folder, with its lower layer on the disk and its upper one on a file system in memory: on
/// layers of two file systems, the status of each file in it gives the device of its layer's, while the system's list of
/// locks names the overlay's own. Unmounted when disposed.
/// </summary>
internal sealed class OverlayMount : IDisposable
{
    private readonly string _folder;
    private readonly string _memory;

    private OverlayMount(string folder, string memory) => (_folder, _memory) = (folder, memory);

    /// <summary>The overlay on the folder, with its layers in the other folder given; null where this system mounts none.</summary>
    public static OverlayMount? On(string folder, string layers)
    {
        var (lower, memory) = (Path.Combine(layers, "lower"), Path.Combine(layers, "memory"));
        foreach (var made in new[] { folder, lower, memory }) Directory.CreateDirectory(made);
        if (!RootRuns.Runs("mount", "-t", "tmpfs", "tmpfs", memory)) return null;
        var (upper, work) = (Path.Combine(memory, "upper"), Path.Combine(memory, "work"));
        Directory.CreateDirectory(upper);
        Directory.CreateDirectory(work);
        if (RootRuns.Runs("mount", "-t", "overlay", "overlay", "-o", $"lowerdir={lower},upperdir={upper},workdir={work}", folder)) return new(folder, memory);
        RootRuns.Runs("umount", memory);
        return null;
    }

    public void Dispose()
    {
        RootRuns.Runs("umount", _folder);
        RootRuns.Runs("umount", _memory);
    }
}
