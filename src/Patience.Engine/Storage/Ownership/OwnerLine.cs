namespace Patience.Engine.Storage;

/// <summary>
/// The one line that says of a file or folder of the game's, which the player may not open or change, whose it is and how
/// it is given back: with a command only where a run as root left it, in a folder that is the game's, and where running the
/// command lets the next start play; otherwise what the player can do instead. In a sandbox with users of its own the line
/// names nobody by the sandbox's view and makes no command, whose names and paths could mean other users and files
/// outside it: the player is sent outside, where the game gives the command.
/// </summary>
internal static class OwnerLine
{
    // Said before the command that gives the files back, which ends the line.
    private const string LeftAlone = ", leaving whatever else has their names there (such as another user's file, a folder, or a file with other names"
        + " too) to be removed or given back by hand";

    private const string ByHandOrElsewhere = "give it back by hand, or choose another folder with --data-dir";

    /// <summary>A file of the game's, or one of its folders, that the player may not open.</summary>
    public static string Unopened(string path, bool isFolder, GamesFolder games)
    {
        if (OperatingSystem.IsWindows())
        {
            return $"{path} may not be opened by {Environment.UserName}; give your user the right to read and change it, on the Security tab of its properties";
        }
        return Line(path, "opened", isFolder, games);
    }

    /// <summary>The data folder, which the player may read but not change.</summary>
    public static string Unchanged(GamesFolder games) => Line(games.Path, "changed", isFolder: true, games);

    /// <summary>Whose it is, where that can be told, and what the player may not do with it.</summary>
    public static string Refused(string path, string refusal, Onlooker onlooker) => $"{path} {Whose(path, refusal, onlooker)}";

    private static string Whose(string path, string refusal, Onlooker onlooker) => RegularFile.OwnerOf(path) is { } owner
        ? $"belongs to {onlooker.NameOf(owner) ?? "a user outside this sandbox"} and may not be {refusal} {onlooker.By}"
        : $"may not be {refusal} {onlooker.By}";

    private static string Line(string path, string refusal, bool isFolder, GamesFolder games)
    {
        var onlooker = Onlooker.Now();
        var kind = isFolder ? "folder" : "file";

        // A command would act on whatever the link leads to, which may be anything.
        if (RefusedFileException.IsLink(path)) return $"{path} is a link to a {kind} that {Whose(path, refusal, onlooker)}; remove the link, or give that {kind} back";

        var refused = Refused(path, refusal, onlooker);
        if (!OperatingSystem.IsLinux())
        {
            return MendingCommand.GiveOne(path, onlooker.Player) is { } one
                ? $"{refused}; to give it back, run: {one}"
                : $"{refused}; give it back to them by hand";
        }

        var owner = RegularFile.OwnerOf(path);
        if (owner is { } own && onlooker.IsPlayers(own)) return OwnModeLine(path, isFolder ? "u+rwx" : "u+rw", onlooker);
        return Mend(path, isFolder, games, onlooker, owner) is { } mend ? $"{refused}; {mend}" : refused;
    }

    /// <summary>How the player gets it back, or null where nothing can be said.</summary>
    private static string? Mend(string path, bool isFolder, GamesFolder games, Onlooker onlooker, uint? owner)
    {
        if (owner is null) return null;
        // Outside a sandbox whether it is root's is always known.
        if (onlooker.IsRoot(owner.Value) == false) return $"as another user's, it is given back by no command: {ByHandOrElsewhere}";
        if (onlooker.Sandbox is not null) return "to see how to give it back, start the game once outside this sandbox";

        // Giving back a file of more names would give away what the other names are, which may be any file of that disk.
        if (!isFolder && RegularFile.LinksOf(path) > 1)
        {
            return "it has another name too, which may be any file, so no command gives it back: as root, remove its other name, or copy it to a file of"
                + " one name in its place";
        }

        if (games.OthersHome is { } home && RegularFile.OwnerOf(home) is { } homeOwner)
        {
            return $"HOME is {home}, which belongs to {SystemUser.Of(homeOwner).Said}, not to {onlooker.Player.Said}, so it is not a run as root that left"
                + " this: set HOME to their own home, or choose another folder with --data-dir";
        }

        var isTheGames = games.IsTheGames();
        var folder = games.Path == path ? "it" : games.Path;
        if (isTheGames == false)
        {
            return $"{folder} holds more than the game's files, or not its lock, so it may not be the game's folder: {ByHandOrElsewhere}";
        }

        // The command follows no link, so it would give nothing back where one is in the place of the first folder that it
        // looks in, and the line would come back the same.
        var withheld = games.Withheld();
        var first = withheld.FirstOrDefault(games.Path);
        if (RefusedFileException.IsLink(first)) return $"{first} is a link, and no command gives back anything through one: {ByHandOrElsewhere}";

        var what = withheld.Count > 0 ? "the game's folders and files that a run as root left" : "the game's files that a run as root left";
        var where = isTheGames is null ? $"where {folder} holds the game's lock and nothing but the game's files, as the command makes sure first, " : "";
        return games.AsFound(withheld) is { } found && MendingCommand.GiveBack(found.Data, found.Folders, onlooker.Player, looksFirst: isTheGames is null) is { } command
            ? $"{where}to give back {what}{LeftAlone}, run: {command}"
            : $"give back {what} to {onlooker.Player.Said} by hand";
    }

    private static string OwnModeLine(string path, string rights, Onlooker onlooker) => MendingCommand.OpenAgain(path, rights) is { } command
        ? $"{path} is {onlooker.Player.Said}'s, but its mode keeps them out; to open it again, run: {command}"
        : $"{path} is {onlooker.Player.Said}'s, but its mode keeps them out; let them open it again by hand";
}
