namespace Patience.Engine.Storage;

/// <summary>
/// The run, as root, that gives the player back what a run as root left of the game's in a data folder, by
/// <see cref="GiveBackRule"/>, and does nothing else. It goes down from the top by an <see cref="OpenedWay"/>, and judges
/// and changes each file and folder through one handle, so that whoever swaps a folder for a link meanwhile cannot point
/// it at another file. It opens nothing on the way or in the data folder to write, and to read only the data folder, and
/// a folder of root's above the game's own, to list their names, and the lock, through its handle, to try whether a copy
/// of the game holds it; elsewhere it reads only the player's groups, the system's list of locks and the users of the
/// processes in it, and, where a status tells no mount, the system's list of mounts, and its caller reads whether the
/// system guards hard links. Each thing given back and each left is told, the latter with why, and the run is done only
/// where the next start as the player can play and keep progress there. Linux alone.
/// </summary>
public static class GiveBackRun
{
    private const string HardLinksGuard = "/proc/sys/fs/protected_hardlinks";

    /// <summary>Whether the next start, as the player, can play and keep progress in the folder.</summary>
    /// <param name="data">The data folder, by its whole path.</param>
    /// <param name="editions">The names of the usual data folders, one for each edition.</param>
    /// <param name="isHardLinkGuarded">The system refuses a link to a file that one may not write, as <see cref="IsHardLinkGuarded"/> reads it.</param>
    public static bool Run(string data, uint player, IReadOnlySet<string> editions, bool isHardLinkGuarded, Action<string> tell)
    {
        if ((WhyNotHere(player) ?? WhyNotWhole(data)) is { } why)
        {
            tell(why);
            return false;
        }

        try
        {
            using var way = OpenedWay.Open(data);
            if (way.End is not null || way.Folder is null)
            {
                tell($"{way.End ?? $"{data} is not a folder"}: nothing is given back");
                return false;
            }

            var names = way.Folder.Names(data);
            var groups = UserDatabase.GroupsOf(player);
            var last = way.Steps.Count - 1;
            var verdict = GiveBackRule.Judge(way.Seen(), end: null, index => index == last ? names : way.Steps[index].Handle.Names(way.Steps[index].Path), player,
                groups, editions);
            if (verdict.Refusal is { } refusal)
            {
                tell($"{refusal}: nothing is given back");
                return false;
            }

            // A copy that still runs there, as root's may, would make anew as root's whatever it writes next.
            if (WhyHeld(way.Steps[^1], names, player) is { } held)
            {
                tell($"{held}; nothing is given back");
                return false;
            }

            // The files first, so that the player has the folders only once nothing more is done in them.
            // Named as the way found them, which a link of root's on it may have led elsewhere than the path that was given.
            var isWhole = GiveFiles(way.Steps[^1], names, player, groups, isHardLinkGuarded, tell);
            foreach (var index in verdict.Folders.Reverse())
            {
                var (path, handle, _) = way.Steps[index];
                handle.GiveTo(player, path);
                tell($"gave back {path}");
            }
            isWhole &= MayReach(way, player, groups, tell);
            tell(isWhole ? $"done: the next start can play and keep progress in {data}" : "not done: what is told above may still stop the next start");
            return isWhole;
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            tell($"{error.Message}: nothing more is given back");
            return false;
        }
    }

    /// <summary>Why the files cannot be given back from here, or null where they can.</summary>
    private static string? WhyNotHere(uint player)
    {
        // The names in a folder lie elsewhere in what a 32-bit system reads of it.
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess) return "giving the game's files back is for 64-bit Linux alone";

        // A sandbox's root changes only what the sandbox sees, and its paths may name other files outside it.
        if (UserMap.OfThisProcess() is not null) return "this runs in a sandbox with users of its own: run the line outside the sandbox";
        if (UserDatabase.EffectiveUser() is var user and not 0)
        {
            return $"giving the game's files back needs root, and this runs as {SystemUser.Of(user).Said}: run the line as the game printed it, which runs it as root";
        }
        if (player == 0) return "the files are given back to the player, by their number, and 0 is root's";
        if (player == uint.MaxValue) return $"uid {player} is no user's: the system takes it to mean that the owner stays as it is";
        return null;
    }

    /// <summary>Why the folder is not named as the game prints it, by a whole path of plain names; null where it is.</summary>
    private static string? WhyNotWhole(string path)
    {
        var why = !path.StartsWith('/') ? "does not start at /, as a whole path does"
            : path.Length > 1 && path.EndsWith('/') ? "ends in /"
            : path.Contains("//", StringComparison.Ordinal) ? "holds //"
            : path.Split('/').Any(name => name is "." or "..") ? "holds . or .., which may lead elsewhere than its names say"
            : null;
        return why is null ? null : $"{path} {why}: give the folder as the game printed it; nothing is given back";
    }

    /// <summary>Gives back what is root's of the game's files; whether nothing was left that keeps the player out.</summary>
    private static bool GiveFiles(OpenedWay.Step folder, List<string> names, uint player, IReadOnlyCollection<uint> groups, bool isHardLinkGuarded,
        Action<string> tell)
    {
        var written = names.Where(GameNames.IsWritten).Order(StringComparer.Ordinal).ToList();
        var namesOf = NamesOfEach(folder, written);
        var isWhole = true;
        foreach (var name in written)
        {
            var path = Path.Combine(folder.Path, name);
            using var handle = folder.Handle.Open(name, path);
            if (handle is null) continue;
            var status = FileStatus.Of(handle, path);
            var others = namesOf[status.Identity].Where(other => other != path).ToList();
            if (WhyLeft(status, folder.Status, path, player, isHardLinkGuarded, isAllHere: status.Links == others.Count + 1) is { } why)
            {
                tell($"left {path}: {why}");
                isWhole = false;
                continue;
            }
            if (status.Owner != player)
            {
                handle.GiveTo(player, path);
                tell(others is [] ? $"gave back {path}" : $"gave back {path}, which {string.Join(" and ", others)} names too");
                status = FileStatus.Of(handle, path);
            }

            // A file of the player's, given back or their own before, that its mode keeps them out of would stop the next start.
            if (!status.MayReadAndWrite(player, groups))
            {
                tell($"{path} is {SystemUser.Of(player).Said}'s, but its mode keeps them out");
                isWhole = false;
            }
        }
        return isWhole;
    }

    /// <summary>
    /// The names in the folder of each file, told by its file system and number through the handle that each name gives: a
    /// file whose every name is one of the game's there is the game's own, as the store and its last good copy are after a
    /// save cut off between its steps, and is given back once.
    /// </summary>
    private static ILookup<(string Device, ulong Number), string> NamesOfEach(OpenedWay.Step folder, List<string> written)
    {
        List<((string, ulong) File, string Path)> named = [];
        foreach (var name in written)
        {
            var path = Path.Combine(folder.Path, name);
            using var handle = folder.Handle.Open(name, path);
            if (handle is not null) named.Add((FileStatus.Of(handle, path).Identity, path));
        }
        return named.ToLookup(each => each.File, each => each.Path);
    }

    /// <summary>
    /// Why a file under one of the game's names in the folder is not given back, or null where it is, or is the player's
    /// already: the one judgement of the run, which the start shares, to offer the run only where it would leave nothing. A
    /// name elsewhere than the game's in the folder may be any file of that disk, and a link may lead to any file, which is
    /// never judged.
    /// </summary>
    /// <param name="isAllHere">Every name of the file is one of the game's in the folder.</param>
    internal static string? WhyLeft(FileStatus status, FileStatus folder, string path, uint player, bool isHardLinkGuarded, bool isAllHere)
    {
        // Where others than root may change the folder, any name in it may have been linked in meanwhile to a file of root's
        // elsewhere, and its count of names be back to one by the time that it is looked at. Only a file that no one but
        // root may write is sure not to be such a file, where the system refuses a link to a file that one may not write.
        var isOpen = !folder.IsRootsAlone;
        return status switch
        {
            _ when status.IsMountBelow(folder, path) => "something is mounted on it",
            { Kind: FileKind.Link } => "it is a link, which may lead to any file, and what it leads to is not given back: remove it",
            { Kind: FileKind.Folder } => "it is a folder",
            { Kind: FileKind.Other } => "it is neither a file nor a link",
            { Owner: var owner } when owner == player => null,
            { Owner: not 0 } => $"it belongs to {SystemUser.Of(status.Owner).Said}",
            { Links: > 1 } when !isAllHere => "it has another name too, which may be any file",
            _ when isOpen && !status.IsWritableByOwnerAlone => "others than root may write it, so it may be a file of root's from elsewhere, linked in here",
            _ when isOpen && !isHardLinkGuarded =>
                $"the system lets anyone link in a file that they may not write ({HardLinksGuard} is not 1), so it may be a file of root's from elsewhere",
            _ => null,
        };
    }

    /// <summary>
    /// Why nothing is given back while the folder's lock is held: a copy of the game, which may run as root, may hold it,
    /// or whether one does cannot be told; null where none does. The lock itself is tried, and the system's list of locks
    /// tells only who holds it: another user's process that holds it is no copy of the game.
    /// </summary>
    private static string? WhyHeld(OpenedWay.Step folder, List<string> names, uint player)
    {
        if (!names.Contains(GameNames.Lock)) return null;
        var path = Path.Combine(folder.Path, GameNames.Lock);
        using var handle = folder.Handle.Open(GameNames.Lock, path);

        // No copy of the game locks anything but a regular file.
        if (handle is null || FileStatus.Of(handle, path) is not { Kind: FileKind.File } status) return null;
        return SystemLocks.MayBeHeldByACopy(status, player, handle.IsLocked()) switch
        {
            false => null,
            true => $"a copy of the game still holds {path}, and may run as root: quit it, then run the line again",
            null => $"{path} can neither be tried nor found in the system's list of locks, so whether a copy of the game, which may run as root, holds it is not known",
        };
    }

    /// <summary>
    /// Whether the player may now go down to the data folder, entering every folder on the way, and change it, by the modes
    /// and by the access lists, which may shut out a player whom a mode lets in, or let in one whom it shuts out.
    /// </summary>
    private static bool MayReach(OpenedWay way, uint player, IReadOnlyCollection<uint> groups, Action<string> tell)
    {
        for (var index = 0; index < way.Steps.Count; index++)
        {
            var (path, handle, _) = way.Steps[index];
            var isData = index == way.Steps.Count - 1;
            var (status, list) = (FileStatus.Of(handle, path), AccessList.Of(handle));
            if (isData ? status.MayChangeAndEnter(player, groups, list) : status.MayEnter(player, groups, list)) continue;
            tell($"{path} may still not be {(isData ? "changed" : "entered")} by {SystemUser.Of(player).Said}");
            return false;
        }
        return true;
    }

    /// <summary>The system refuses a link to a file that one may neither read and write nor own, by its setting; false where that cannot be read.</summary>
    public static bool IsHardLinkGuarded()
    {
        try
        {
            return RegularFile.ReadAllText(HardLinksGuard, mostBytes: 16).Trim() == "1";
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return false;
        }
    }
}
