using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Patience.Engine.Storage;

/// <summary>
/// Keeps a second copy of the program out of a data folder, by locking the file "lock" in it. The system releases the
/// lock however the process ends. On a file system that refuses locks, an <see cref="OwnerFile"/> keeps the folder instead.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    // What a clash of locks is called on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    // From the system's headers: an exclusive lock, refused at once when someone else holds it.
    private const int ExclusiveAtOnce = 2 | 4;

    private readonly IDisposable? _holder;

    private FolderLock(IDisposable? holder, bool isReadOnly, string means) => (_holder, IsReadOnly, Means) = (holder, isReadOnly, means);

    /// <summary>No file can be made in the folder, so nothing of this run will be kept.</summary>
    public bool IsReadOnly { get; }

    /// <summary>What keeps the folder, in a line for the log.</summary>
    public string Means { get; }

    /// <summary>
    /// Creates the folder if need be and locks it. Null when someone else holds it. Whatever else keeps it from being
    /// locked throws an IOException that says why, or a <see cref="RefusedFileException"/> for a lock that this user may
    /// not open, unless no file can be made in the folder: then this copy cannot write either, and runs read-only.
    /// </summary>
    public static FolderLock? TryTake(string folder) => TryTake(folder, LockCalls.System);

    /// <summary>Does the same with the calls given, in which a test plays what the system would do.</summary>
    public static FolderLock? TryTake(string folder, LockCalls calls)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "lock");
        var isReadOnly = !CanMakeFiles(folder);
        FileStream file;
        try
        {
            file = OpenToLock(path, calls);
        }
        catch (Exception error) when (HeldElsewhere.Contains(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (error.IsRefusal() && isReadOnly)
        {
            // Where no file can be made, no copy can save anything, and none needs keeping out.
            return new(null, isReadOnly, $"Nothing keeps {folder}, where no file can be made.");
        }

        var refusal = calls.Lock(file.SafeFileHandle);
        if (refusal == 0) return new(file, isReadOnly, $"A lock on {path} keeps the data folder.");

        file.Dispose();
        if (HeldElsewhere.Contains(refusal)) return null;
        if (isReadOnly) return new(null, isReadOnly, $"Nothing keeps {folder}, where no file can be made and nothing can be locked.");
        return OwnerFile.TryTake(folder) is { } owner
            ? new(owner, isReadOnly, $"The file system refuses locks ({Marshal.GetPInvokeErrorMessage(refusal)}), so {owner.Path} keeps the data folder.")
            : null;
    }

    public void Dispose() => _holder?.Dispose();

    private static FileStream OpenToLock(string path, LockCalls calls)
    {
        try
        {
            return calls.Open(path, FileMode.OpenOrCreate, FileAccess.Write);
        }
        catch (Exception error) when (error.IsRefusal() && File.Exists(path))
        {
            // One left by a run as another user, or restored read-only from a backup: a file open to read can be locked too.
            try
            {
                return calls.Open(path, FileMode.Open, FileAccess.Read);
            }
            catch (UnauthorizedAccessException refusal)
            {
                throw new RefusedFileException(path, refusal);
            }
        }
    }

    private static bool CanMakeFiles(string folder)
    {
        var probe = Path.Combine(folder, $"lock.{Environment.ProcessId}.probe");
        try
        {
            RegularFile.Create(probe).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error.IsRefusal())
        {
            return false;
        }
        catch (IOException)
        {
            // Such as a full disk: files can be made in it once there is room.
            return true;
        }
    }

    /// <summary>Opens the lock's file as <see cref="RegularFile.OpenLocked"/> does, and locks it: 0, or the system's error number.</summary>
    public sealed record LockCalls(Func<string, FileMode, FileAccess, FileStream> Open, Func<SafeFileHandle, int> Lock)
    {
        /// <summary>
        /// Locks the file once more, as the runtime would have: outside Windows the runtime can be told to lock no file,
        /// and passes over a file system that refuses locks, saying nothing of either. Here a refusal is heard.
        /// </summary>
        public static readonly LockCalls System = new(RegularFile.OpenLocked,
            file => OperatingSystem.IsWindows() || Flock(file, ExclusiveAtOnce) == 0 ? 0 : Marshal.GetLastPInvokeError());
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}
