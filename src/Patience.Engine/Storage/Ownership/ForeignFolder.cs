using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// A data folder that the player may read but not change, since it is another user's, such as one that a run under sudo
/// made: the line that says whose it is, and how it is given back where it can be, and the owner as the computer knows
/// them, or null for a user outside the sandbox that the game runs in, whom it cannot name. Where the line gives it back,
/// by a command or by hand, it is a way back; where it only sends the player to another folder, it is none, and the
/// screen says so too.
/// </summary>
public sealed partial record ForeignFolder(string Line, string? Owner, bool IsWayBack)
{
    // From the system's headers: the status of a mounted file system, of 64-bit words, whose tenth holds its flags, and the
    // flag of one mounted read-only.
    private const int MountStatusSize = 112;
    private const int MountFlagsOffset = 72;
    private const ulong MountedReadOnly = 1;

    /// <summary>
    /// Nothing of this run can be kept, for the data folder is another user's, who does not let the player change it.
    /// Null where it is the player's own, or nobody may change it, as on a disk or a mount that is read-only.
    /// </summary>
    public static ForeignFolder? Find(GamesFolder games)
    {
        var folder = games.Path;
        if (!OperatingSystem.IsLinux() || !FolderRights.IsRefusedChanges(folder) || IsMountedReadOnly(folder)) return null;

        var onlooker = Onlooker.Now();
        if (RegularFile.OwnerOf(folder) is not { } owner || onlooker.IsPlayers(owner)) return null;
        var line = OwnerLine.Unchanged(games);
        return new(line, onlooker.NameOf(owner), !OwnerLine.IsDeadEnd(line));
    }

    /// <summary>
    /// Where the data folder could not be made, the folder above it that another user's rights keep the player from
    /// changing, such as one that a run as root made on the way to it, said as such; null where that is not why.
    /// </summary>
    public static string? Above(string folder)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var made = FolderPath.FromTheTop(folder).LastOrDefault(Directory.Exists);
        if (made is null || made == folder || !FolderRights.IsRefusedChanges(made)) return null;
        var onlooker = Onlooker.Now();
        if (RegularFile.OwnerOf(made) is not { } owner || onlooker.IsPlayers(owner)) return null;
        return $"{OwnerLine.Refused(made, "changed", onlooker)}, so the game's folder cannot be made in it";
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
