namespace Patience.Engine.Storage;

/// <summary>
/// The disk images that a block device is made of: the file behind each loop device in it, through its partitions and the
/// devices that it is built on, as the system names them. Linux alone.
/// </summary>
internal static class DiskImages
{
    // How the system marks the name of a file behind a loop device that has been removed since.
    private const string Removed = " (deleted)";

    // Deeper than any stack of devices that a system builds.
    private const int MostDepth = 8;

    /// <summary>The images behind the device, given as "major.minor"; null for one that the system no longer names.</summary>
    public static List<string?> Of(string device)
    {
        List<string?> images = [];
        try
        {
            Collect($"/sys/dev/block/{device.Replace('.', ':')}", images, 0);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            images.Add(null);
        }
        return images;
    }

    private static void Collect(string named, List<string?> images, int depth)
    {
        // The system's own folder of the device, in which the folder above a partition's is the whole disk's.
        if (depth > MostDepth || !Directory.Exists(named)) return;
        var device = Directory.ResolveLinkTarget(named, returnFinalTarget: true)?.FullName ?? named;
        var backing = Path.Join(device, "loop", "backing_file");
        if (File.Exists(backing))
        {
            var image = File.ReadAllText(backing);
            image = image.EndsWith('\n') ? image[..^1] : image;
            images.Add(image.EndsWith(Removed, StringComparison.Ordinal) ? null : image);
        }
        if (File.Exists(Path.Join(device, "partition"))) Collect(Path.GetDirectoryName(device)!, images, depth + 1);
        var lower = Path.Join(device, "slaves");
        if (Directory.Exists(lower)) foreach (var built in Directory.EnumerateFileSystemEntries(lower)) Collect(built, images, depth + 1);
    }
}
