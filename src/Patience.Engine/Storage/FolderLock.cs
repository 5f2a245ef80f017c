using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Patience.Engine.Storage;

/// <summary>
/// Keeps a second copy of the program out of a data folder, by locking the file "lock" in it. The system releases the
/// lock however the process ends.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    // What a clash of locks is called on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    // What Linux and macOS call a read-only file system.
    private const int ReadOnlyFileSystem = 30;

    // From the system's headers: an exclusive lock, refused at once when someone else holds it.
    private const int ExclusiveAtOnce = 2 | 4;

    private readonly FileStream? _file;

    private FolderLock(FileStream? file, bool isReadOnly) => (_file, IsReadOnly) = (file, isReadOnly);

    /// <summary>Nothing can be written in the folder, so nothing of this run will be kept.</summary>
    public bool IsReadOnly { get; }

    /// <summary>
    /// Creates the folder if need be and locks it. Null when someone else holds it. Whatever else keeps it from being
    /// locked throws an IOException that says why, unless the folder refuses to be written: then this copy cannot write
    /// either, and runs read-only.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "lock");
        try
        {
            return new(Held(RegularFile.OpenLocked(path, FileMode.OpenOrCreate, FileAccess.Write)), isReadOnly: false);
        }
        catch (Exception error) when (HeldElsewhere.Contains(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (error is UnauthorizedAccessException || error.HResult == ReadOnlyFileSystem)
        {
            // Where no file can be made, no copy can save anything, and none needs keeping out. Where the lock is there,
            // it is still held, against a copy that could write it after all.
            return File.Exists(path) ? TakeToRead(path) : new(null, isReadOnly: true);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// Locks the file once more, as the runtime would have: outside Windows the runtime can be told to lock no file, and
    /// passes over a file system that refuses locks, saying nothing of either. Here a refusal is heard.
    /// </summary>
    private static FileStream Held(FileStream file)
    {
        if (OperatingSystem.IsWindows() || Lock(file.SafeFileHandle, ExclusiveAtOnce) == 0) return file;

        var (error, path) = (Marshal.GetLastPInvokeError(), file.Name);
        file.Dispose();
        throw HeldElsewhere.Contains(error)
            ? new IOException($"{path} is locked", error)
            : new IOException($"{path} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    private static FolderLock? TakeToRead(string path)
    {
        try
        {
            return new(Held(RegularFile.OpenLocked(path, FileMode.Open, FileAccess.Read)), isReadOnly: true);
        }
        catch (Exception error) when (HeldElsewhere.Contains(error.HResult))
        {
            return null;
        }
    }
}
