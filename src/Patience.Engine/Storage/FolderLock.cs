namespace Patience.Engine.Storage;

/// <summary>Keeps a second copy of the program out of a data folder. The system releases it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    // What a clash of locks is called on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Creates the folder if need be and locks it. Null when someone else holds it.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            // Where nothing can be written, two copies cannot harm each other.
            return HeldElsewhere.Contains(error.HResult) ? null : new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
