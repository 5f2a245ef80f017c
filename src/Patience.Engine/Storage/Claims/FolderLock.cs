using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Patience.Engine.Platform;

namespace Patience.Engine.Storage;

/// <summary>
/// Keeps a second copy of the program out of a data folder, by locking the file "lock" in it. The system releases the
/// lock however the process ends. An <see cref="ClaimFile"/> keeps the folder beside the lock, or in its place on a file
/// system that refuses locks, so that a copy that can lock and one that cannot, on two computers of a share, see each other.
/// Whoever may open the lock may hold it, so it is made readable by its owner alone, and this user's is kept so; where
/// only processes of other users hold it, none of which can be a copy of the game, the claim alone keeps the folder.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    // What a clash of locks is called on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    // What a full disk and a used-up quota are called on Linux, macOS and Windows.
    private static readonly int[] IsFull = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // From the system's headers: an exclusive lock, refused at once when someone else holds it.
    private const int ExclusiveAtOnce = 2 | 4;

    private const UnixFileMode OthersRights = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private readonly FileStream? _locked;

    private readonly ClaimFile? _claim;

    private FolderLock(FileStream? locked, ClaimFile? claim, bool isReadOnly, string means) =>
        (_locked, _claim, IsReadOnly, Means) = (locked, claim, isReadOnly, means);

    /// <summary>No file can be made in the folder, so nothing of this run will be kept.</summary>
    public bool IsReadOnly { get; }

    /// <summary>What keeps the folder, in a line for the log.</summary>
    public string Means { get; }

    /// <summary>
    /// Creates the folder if need be and locks it. Null when someone else holds it; the holder then names, for the player,
    /// the claim of that copy, if it was a claim that kept this one out. Whatever else keeps the folder from being locked
    /// throws an IOException that says why, or a <see cref="RefusedFileException"/> for a lock that this user may not
    /// open, unless no file can be made in the folder: then this copy cannot write either, and runs read-only. The log
    /// hears of a claim that cannot be removed at the end.
    /// </summary>
    public static FolderLock? TryTake(string folder, ILog log, out string? holder) => TryTake(folder, LockCalls.System, log, out holder);

    /// <summary>Does the same with the calls given, in which a test plays what the system would do.</summary>
    public static FolderLock? TryTake(string folder, LockCalls calls, ILog log, out string? holder)
    {
        holder = null;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, GameNames.Lock);
        var isReadOnly = !CanMakeFiles(folder);
        FileStream file;
        try
        {
            file = OpenToLock(path, calls);
        }
        catch (Exception error) when (HeldElsewhere.Contains(error.HResult))
        {
            return HeldByOthers(folder, path, isReadOnly, log, out holder);
        }
        catch (Exception error) when (error.IsRefusal() && isReadOnly)
        {
            // Where no file can be made, no copy can save anything, and none needs keeping out.
            return new(null, null, isReadOnly, $"Nothing keeps {folder}, where no file can be made.");
        }

        KeepToOwner(file.SafeFileHandle);
        var refusal = calls.Lock(file.SafeFileHandle);
        if (refusal == 0) return isReadOnly ? new(file, null, isReadOnly, $"A lock on {path} keeps the data folder.") : ClaimBeside(folder, file, log, out holder);

        file.Dispose();
        if (HeldElsewhere.Contains(refusal)) return HeldByOthers(folder, path, isReadOnly, log, out holder);
        if (isReadOnly) return new(null, null, isReadOnly, $"Nothing keeps {folder}, where no file can be made and nothing can be locked.");
        return ClaimFile.TryTake(folder, heldLock: null, log, out holder) is { } owner
            ? new(null, owner, isReadOnly, $"The file system refuses locks ({Marshal.GetPInvokeErrorMessage(refusal)}), so {owner.Path} keeps the data folder.")
            : null;
    }

    public void Dispose()
    {
        _claim?.Dispose();
        _locked?.Dispose();
    }

    /// <summary>
    /// Where only processes of other users hold the lock, as anyone may who can open one that an older build left readable
    /// to all, the claim alone keeps the folder, as where locks are refused, and the lock is kept to its owner from now on;
    /// null where a copy of the game may hold it, or where that cannot be told. Linux alone, which lists who holds a lock.
    /// </summary>
    private static FolderLock? HeldByOthers(string folder, string path, bool isReadOnly, ILog log, out string? holder)
    {
        holder = null;
        if (!OperatingSystem.IsLinux() || FileStatus.Of(path) is not { Kind: FileKind.File } status
            || SystemLocks.MayBeHeldByACopy(status, UserDatabase.EffectiveUser(), isTriedHeld: true) != false)
        {
            return null;
        }

        // Opened to read, it is locked as the others hold it, shared.
        try
        {
            using var shared = RegularFile.OpenRead(path);
            KeepToOwner(shared.SafeFileHandle);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            // One that is kept open to all is told apart as the others' again at the next start.
        }

        var others = $"only processes of other users, which are no copies of the game, hold {path}";
        if (isReadOnly) return new(null, null, isReadOnly, $"Nothing keeps {folder}, where no file can be made and {others}.");
        return ClaimFile.TryTake(folder, heldLock: null, log, out holder) is { } owner
            ? new(null, owner, isReadOnly, $"As {others}, {owner.Path} keeps the data folder.")
            : null;
    }

    /// <summary>
    /// Lets no one but its owner open this user's lock, which whoever may open may hold, and keep every copy of the game out,
    /// where the disk lets its mode be changed.
    /// </summary>
    private static void KeepToOwner(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows() || (OperatingSystem.IsLinux() && FileStatus.Of(file)?.Owner != UserDatabase.EffectiveUser())) return;
        try
        {
            var mode = File.GetUnixFileMode(file);
            if ((mode & OthersRights) != 0) File.SetUnixFileMode(file, mode & ~OthersRights);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            // A disk whose modes cannot be changed, as one mounted read-only or a FAT stick, keeps the lock as it is.
        }
    }

    /// <summary>Holds the locked folder by a claim too, which a copy on another computer that cannot lock will see.</summary>
    private static FolderLock? ClaimBeside(string folder, FileStream locked, ILog log, out string? holder)
    {
        ClaimFile? claim;
        try
        {
            claim = ClaimFile.TryTake(folder, HeldLock.Of(locked.SafeFileHandle), log, out holder);
        }
        catch (Exception error) when (IsFull.Contains(error.HResult) || error is UnauthorizedAccessException and not RefusedFileException)
        {
            // The game still starts on a full disk, and says when saving fails, and in a folder that may not be listed,
            // where a copy that cannot lock cannot claim the folder either. A claim that may not be read stops the start.
            holder = null;
            return new(locked, null, isReadOnly: false, $"A lock on {locked.Name} keeps the data folder, without a claim beside it: {error.Message.TrimEnd('.')}.");
        }

        if (claim is not null) return new(locked, claim, isReadOnly: false, $"A lock on {locked.Name} and {claim.Path} keep the data folder.");
        locked.Dispose();
        return null;
    }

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
        var probe = Path.Combine(folder, GameNames.Probe(Environment.ProcessId));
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
