namespace Patience.Engine.Storage;

/// <summary>
/// A data folder that the player may read but not change, since it is another user's, such as one that a run under sudo
/// made, or one whose store is another user's where the player may not replace it: the line that says whose it is, and
/// how it is given back where it can be, and the owner as the computer knows them, or null for a user outside the
/// sandbox that the game runs in, whom it cannot name. Where the line gives it back, by a command or by hand, it is a way
/// back; where it only sends the player to another folder, it is none, and the screen says so too.
/// </summary>
public sealed record ForeignFolder(string Line, string? Owner, bool IsWayBack)
{
    /// <summary>Only the store is another user's, in a folder where the player may make files but not replace theirs.</summary>
    public bool IsStoreOnly { get; init; }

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
        return new(line.Text, onlooker.NameOf(owner), !line.IsDeadEnd);
    }

    /// <summary>
    /// Nothing of this run can be kept, for a file of the store is another user's in a folder where each user may replace
    /// only their own files, such as a folder that anyone may write: a save swaps a new file in for the old one, which the
    /// system refuses there, however often it is tried. Null where the player, the folder's owner or root, may replace them.
    /// </summary>
    public static ForeignFolder? OfStore(GamesFolder games, IReadOnlyList<string> store)
    {
        var folder = games.Path;
        if (!OperatingSystem.IsLinux() || FileStatus.Of(folder, followsLink: true) is not { Kind: FileKind.Folder, IsSticky: true } held)
        {
            return null;
        }

        var onlooker = Onlooker.Now();
        if (onlooker.IsPlayers(held.Owner)) return null;

        // Root may replace the files of every user that it knows; a sandbox's root does not know those outside it. What is
        // replaced is the name, so a link is judged itself.
        bool MayReplace(uint owner) => onlooker.IsPlayers(owner) || onlooker.Player.Number == 0 && (onlooker.Sandbox is null || onlooker.Sandbox.Outside(owner) is not null);
        foreach (var file in store)
        {
            if (FileStatus.Of(file) is not { } status || MayReplace(status.Owner)) continue;
            var owner = onlooker.NameOf(status.Owner);

            // What a run as root left there its line gives back where it can, as any other file of root's in the folder.
            if (onlooker.IsRoot(status.Owner) == true)
            {
                var given = OwnerLine.Unreplaced(file, games);
                return new(given.Text, owner, !given.IsDeadEnd);
            }
            var line = $"{file} belongs to {owner ?? "a user outside this sandbox"} and may not be replaced {onlooker.By}, for in {folder} each user may"
                + " replace only their own files: choose another folder with --data-dir";
            return new(line, owner, IsWayBack: false) { IsStoreOnly = true };
        }
        return null;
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

    /// <summary>
    /// The owner's rights are asked before the mount's, and giving the folder back would not make a read-only mount writable.
    /// Where the mount cannot be asked, as in a 32-bit process, nothing is taken for granted.
    /// </summary>
    private static bool IsMountedReadOnly(string folder) => MountStatus.Of(folder) is not { IsReadOnly: false };
}
