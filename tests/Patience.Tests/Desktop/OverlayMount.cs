using System.Diagnostics;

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
        if (!Mount(["-t", "tmpfs", "tmpfs", memory])) return null;
        var (upper, work) = (Path.Combine(memory, "upper"), Path.Combine(memory, "work"));
        Directory.CreateDirectory(upper);
        Directory.CreateDirectory(work);
        if (Mount(["-t", "overlay", "overlay", "-o", $"lowerdir={lower},upperdir={upper},workdir={work}", folder])) return new(folder, memory);
        Mount(["-u", memory]);
        return null;
    }

    public void Dispose()
    {
        Mount(["-u", _folder]);
        Mount(["-u", _memory]);
    }

    private static bool Mount(string[] arguments)
    {
        var isUnmount = arguments[0] == "-u";
        using var mount = Process.Start(new ProcessStartInfo(isUnmount ? "umount" : "mount", isUnmount ? arguments[1..] : arguments) { RedirectStandardError = true })!;
        mount.StandardError.ReadToEnd();
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }
}
