namespace Patience.Engine.Storage;

/// <summary>
/// The one line that says of a file or folder of the game's, which the player may not open or change, whose it is and how
/// it is given back: with a command only where a run as root left it in the player's own place, by
/// <see cref="GiveBackRule"/>, where running the command lets the next start play, and where the run, by its own judgement
/// of each of the game's files that the player may see, would leave none of them and could say that it is done; otherwise
/// what the player can do
/// instead, which never is to give away what may not be the game's. The command runs this copy of the game once as root,
/// which judges everything again for itself, by all that root sees; so the line promises only what that run keeps to
/// whatever it finds: to give back what a run as root left of the game's there and nothing else, and to say what it gives
/// back and what it leaves. In a sandbox with users of its own the line names nobody by the sandbox's view and makes no
/// command, whose names and paths could mean other users and files outside it: the player is sent outside, where the game
/// gives the command.
/// </summary>
internal static class OwnerLine
{
    private const string Elsewhere = "choose another folder with --data-dir";

    /// <summary>A file of the game's, or one of its folders, that the player may not open.</summary>
    public static ToldLine Unopened(string path, bool isFolder, GamesFolder games)
    {
        if (OperatingSystem.IsWindows())
        {
            return new($"{path} may not be opened by {Environment.UserName}; give your user the right to read and change it, on the Security tab of its properties");
        }
        return Line(path, "opened", isFolder, games);
    }

    /// <summary>A file of the store that the player may not replace, in a folder where each user may replace only their own files.</summary>
    public static ToldLine Unreplaced(string path, GamesFolder games) => Line(path, "replaced", isFolder: false, games);

    /// <summary>The data folder, which the player may read but not change.</summary>
    public static ToldLine Unchanged(GamesFolder games) => Line(games.Path, "changed", isFolder: true, games);

    /// <summary>Whose it is, where that can be told, and what the player may not do with it.</summary>
    public static string Refused(string path, string refusal, Onlooker onlooker) => $"{path} {Whose(path, refusal, onlooker)}";

    private static string Whose(string path, string refusal, Onlooker onlooker) => RegularFile.OwnerOf(path) is { } owner
        ? $"belongs to {onlooker.NameOf(owner) ?? "a user outside this sandbox"} and may not be {refusal} {onlooker.By}"
        : $"may not be {refusal} {onlooker.By}";

    private static ToldLine Line(string path, string refusal, bool isFolder, GamesFolder games)
    {
        var onlooker = Onlooker.Now();
        var kind = isFolder ? "folder" : "file";

        // What a link leads to may be anything, and a link is removed only where it is the player's to remove: one under a
        // game's name in a folder of theirs, not one that names the data folder, such as one of the system's.
        if (new FileInfo(path).LinkTarget is not null)
        {
            var isPlayersToRemove = path != games.Path && RegularFile.OwnerOf(games.Path) is { } holder && onlooker.IsPlayers(holder);
            return new($"{path} is a link to a {kind} that {Whose(path, refusal, onlooker)}; {(isPlayersToRemove ? "remove the link" : Elsewhere)}",
                IsDeadEnd: !isPlayersToRemove);
        }

        var refused = Refused(path, refusal, onlooker);

        // Elsewhere no run can judge what it changes on the handle that it changes it through.
        if (!OperatingSystem.IsLinux()) return new(refused);

        var owner = RegularFile.OwnerOf(path);
        if (owner is { } own && onlooker.IsPlayers(own)) return OwnModeLine(path, isFolder ? "u+rwx" : "u+rw", onlooker);
        return Mend(path, isFolder, games, onlooker, owner)?.After($"{refused}; ") ?? new(refused);
    }

    /// <summary>How the player gets it back, or null where nothing can be said.</summary>
    private static ToldLine? Mend(string path, bool isFolder, GamesFolder games, Onlooker onlooker, uint? owner)
    {
        if (owner is null) return null;
        // Outside a sandbox whether it is root's is always known.
        if (onlooker.IsRoot(owner.Value) == false) return new($"it is theirs, not left by a run as root, so no command gives it back: {Elsewhere}", IsDeadEnd: true);
        if (onlooker.Sandbox is not null) return new("to see how to give it back, start the game once outside this sandbox");

        if (games.OthersHome is { } home && RegularFile.OwnerOf(home) is { } homeOwner)
        {
            return new($"HOME is {home}, which belongs to {SystemUser.Of(homeOwner).Said}, not to {onlooker.Player.Said}, so it is not a run as root that"
                + $" left this: set HOME to their own home, or {Elsewhere}");
        }

        var verdict = Judge(games, onlooker.Player);
        if (verdict.Refusal is { } refusal) return new($"{refusal}, so no command gives it back: {Elsewhere}", IsDeadEnd: true);
        var files = GamesFiles(games.Path);
        if (!isFolder && OtherNames(path, files) is { } others) return new(others);
        if (Left(games.Path, files, onlooker.Player) is { } left) return new(left);

        var what = verdict.Folders.Count > 0 ? "the game's folders and files that a run as root left" : "the game's files that a run as root left";
        var where = verdict.Unlisted.Count > 0
            ? $"where {string.Join(", and ", verdict.Unlisted.Select(unlisted => $"{(unlisted.Folder == path ? "it" : unlisted.Folder)} holds {unlisted.Holds}"))}, "
            : "";
        return GiveBackOffer.Said(what, games.Path, onlooker.Player).After(where);
    }

    /// <summary>The judgement of the run as root, by what the player may see of the folders on the way.</summary>
    private static GiveBackVerdict Judge(GamesFolder games, SystemUser player)
    {
        var data = games.Path;
        try
        {
            using var way = OpenedWay.Open(data);
            var seen = way.Seen();
            List<string>? Names(int index)
            {
                try
                {
                    return Directory.EnumerateFileSystemEntries(seen[index].Path).Select(entry => Path.GetFileName(entry)).ToList();
                }
                catch (Exception error) when (error.IsDiskFailure())
                {
                    return null;
                }
            }
            return GiveBackRule.Judge(seen, way.End, Names, player.Number, UserDatabase.GroupsOf(player.Number), games.Editions);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return GiveBackVerdict.Refused($"{data} cannot be looked at ({error.Message})");
        }
    }

    /// <summary>
    /// The game's files in the data folder, as the player may see them, each with whether every name of it is one of those
    /// there; null where the folder cannot be listed.
    /// </summary>
    private static List<(string Path, FileStatus? Status, bool IsAllHere)>? GamesFiles(string data)
    {
        List<(string Path, FileStatus? Status)> files;
        try
        {
            files = [.. Directory.EnumerateFileSystemEntries(data).Where(entry => GameNames.IsWritten(Path.GetFileName(entry))).Order(StringComparer.Ordinal)
                .Select(path => (path, FileStatus.Of(path)))];
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return null;
        }
        int NamesHere(FileStatus file) => files.Count(other => other.Status?.Identity == file.Identity);
        return [.. files.Select(file => (file.Path, file.Status, file.Status is { } status && status.Links == NamesHere(status)))];
    }

    /// <summary>
    /// What the run as root would leave of the game's files, by its own judgement of what the player may see of them, with
    /// why and what root or the player may do instead: a run that leaves something is not done, and a command that the
    /// next start offered again would lead nowhere. Null where it would leave nothing that can be seen, or the folder
    /// cannot be listed, where the run looks for itself.
    /// </summary>
    private static string? Left(string data, List<(string Path, FileStatus? Status, bool IsAllHere)>? files, SystemUser player)
    {
        if (files is null || FileStatus.Of(data) is not { Kind: FileKind.Folder } folder) return null;
        var isGuarded = GiveBackRun.IsHardLinkGuarded();
        foreach (var (path, seen, isAllHere) in files)
        {
            if (seen is not { } status || GiveBackRun.WhyLeft(status, folder, path, player.Number, isGuarded, isAllHere) is not { } why) continue;
            var instead = status.Owner == player.Number ? $"it is {player.Said}'s own, and once they remove it the next start gives the command"
                : GiveBackRun.WhyLeft(status, folder, path, player.Number, isHardLinkGuarded: true, isAllHere) is null
                    ? $"root may let the system guard hard links, with sysctl fs.protected_hardlinks=1, after which the next start gives the command, or give the game's files to {player.Said} by hand, once sure that they are the game's"
                    : $"root may move it out of {data}, or give it to {player.Said} by hand once sure that it is the game's, after which the next start gives the command for the rest";
            return $"no command gives it back, for the run as root would leave {path}, and not be done: {why}; {instead}";
        }
        return null;
    }

    /// <summary>
    /// Giving back a file of a name elsewhere would give away what that name is, which may be any file of that disk; null
    /// where the file has no names but the game's in the folder, as the store and its last good copy are one file after a
    /// save that was cut off between its steps, which the run as root gives back. Every file of the game's in the folder
    /// with a name elsewhere is named at once, so that the next start does not stop at the next of them; that name stays,
    /// so that removing those that the line names removes no file.
    /// </summary>
    private static string? OtherNames(string path, List<(string Path, FileStatus? Status, bool IsAllHere)>? files)
    {
        if (FileStatus.Of(path) is not { Links: > 1 }) return null;

        // Where the folder cannot be listed, the one refused is named alone.
        List<string> named = files is null ? [path] : [.. files.Where(file => file is { Status: { Kind: FileKind.File, Owner: 0 }, IsAllHere: false }).Select(file => file.Path)];
        if (!named.Contains(path)) return null;
        if (named.Count == 1)
        {
            return $"it has another name too, which may be any file, so no command gives it back: as root, remove this name, which leaves the other as it"
                + $" is, or {Elsewhere}";
        }
        return $"it and {string.Join(", ", named.Where(other => other != path))} have other names too, which may be any files, so no command gives them"
            + $" back: as root, remove these names, which leaves the others as they are, or {Elsewhere}";
    }

    private static ToldLine OwnModeLine(string path, string rights, Onlooker onlooker) => MendingCommand.OpenAgain(path, rights) is { } command
        ? new($"{path} is {onlooker.Player.Said}'s, but its mode keeps them out; to open it again, run: {command}", command)
        : new($"{path} is {onlooker.Player.Said}'s, but its mode keeps them out; let them open it again by hand");
}
