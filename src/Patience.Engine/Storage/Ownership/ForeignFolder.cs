using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// A data folder that the player may read but not change, since it is another user's, such as one that a run under sudo
/// made: the line that says whose it is and how to give it back, and the owner as the computer knows them, or null for
/// a user outside the sandbox that the game runs in, whom it cannot name.
/// </summary>
public sealed partial record ForeignFolder(string Line, string? Owner)
{
    // From the system's headers: the status of a mounted file system, of 64-bit words, whose tenth holds its flags, and the
    // flag of one mounted read-only.
    private const int MountStatusSize = 112;
    private const int MountFlagsOffset = 72;
    private const ulong MountedReadOnly = 1;

    /// <summary>
    /// Nothing of this run can be kept, for the data folder is another user's, who does not let the player change it.
    /// Null where it is the player's own, or nobody may change it, as on a disk or a mount that is read-only. The game's
    /// own folders from the outermost down are given back with it.
    /// </summary>
    public static ForeignFolder? Find(string folder, string outermost)
    {
        if (!OperatingSystem.IsLinux() || RefusedFileException.CanAccess(folder, RefusedFileException.MayChange | RefusedFileException.MayEnter) == 0
            || Marshal.GetLastPInvokeError() != RefusedFileException.Denied || IsMountedReadOnly(folder))
        {
            return null;
        }

        var onlooker = Onlooker.Now();
        var owner = RegularFile.OwnerOf(folder);
        if (owner is null || owner == onlooker.Player.Number) return null;
        return new(LineFor(folder, outermost, $"{onlooker.Whose(owner)}may not be changed {onlooker.By}", onlooker), onlooker.NameOf(owner.Value));
    }

    private static string LineFor(string folder, string outermost, string whose, Onlooker onlooker)
    {
        // A command would give the player whatever the link leads to.
        if (RefusedFileException.IsLink(folder)) return $"{folder} is a link to a folder that {whose}; remove the link, or give that folder back";
        var refused = $"{folder} {whose}";
        if (!HoldsOnlyTheGames(folder))
        {
            return $"{refused}; it holds more than the game's files, so it may not be the game's folder: choose another with --data-dir, or give the"
                + " game's files in it back by hand";
        }

        // The game's own folders from the first that is someone else's down are given back with it.
        var (onTheWay, firstOwn) = RefusedFileException.OnTheWay(folder, outermost);
        var first = onTheWay.FindIndex(Math.Max(0, firstOwn), path => RegularFile.OwnerOf(path) != onlooker.Player.Number);
        return RefusedFileException.GivingFolderBack(refused, first < 0 ? [folder] : onTheWay[first..], onlooker, isNamedByPlayer: firstOwn == onTheWay.Count - 1);
    }

    /// <summary>
    /// The game's lock is there, and nothing but what the game makes, as in a folder that it made: one that the player
    /// named, such as one of the system's by mistake, is no folder to give them.
    /// </summary>
    private static bool HoldsOnlyTheGames(string folder)
    {
        try
        {
            var names = Directory.EnumerateFileSystemEntries(folder).Select(entry => Path.GetFileName(entry)).ToList();
            return names.Contains("lock") && names.All(MendingCommand.IsMadeForTheGame);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return false;
        }
    }

    /// <summary>The owner's rights are asked before the mount's, and giving the folder back would not make a read-only mount writable.</summary>
    private static bool IsMountedReadOnly(string folder)
    {
        // The status has another form on a 32-bit system, where nothing is taken for granted.
        if (!Environment.Is64BitProcess) return true;
        Span<byte> mount = stackalloc byte[MountStatusSize];
        return GetMountStatus(folder, mount) != 0 || (MemoryMarshal.Read<ulong>(mount[MountFlagsOffset..]) & MountedReadOnly) != 0;
    }

    [LibraryImport("libc", EntryPoint = "statvfs", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int GetMountStatus(string path, Span<byte> status);
}
