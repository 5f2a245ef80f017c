namespace Patience.Engine.Storage;

/// <summary>
/// Which folders a run as root gives back to the player, with what a run as root left of the game's files in the data
/// folder, judged from the folders on the way down to it. Nothing is given back but in the player's own place: where the
/// data folder is the player's own; where it is root's, left so by a run as root, and every folder from it up to the
/// first one of the player's own is one of the game's, root's; or where it is shared on purpose, so that the player may
/// change and enter it, and holds the game's lock and nothing but the game's files. The game's folders are the data
/// folder and, for the usual one, the folder of the game's name that holds it, and the standard ".local" and
/// ".local/share" where the folder that holds ".local" is the player's own; the usual folder is told by those names,
/// never by HOME or XDG_DATA_HOME, which sudo may change or keep. Above those, a folder of root's that holds nothing but
/// the next of them counts as one of the game's too, as the data home that a run under sudo -E makes where
/// XDG_DATA_HOME names a folder that is not there yet. A data folder that is not the usual one may be any folder, such as
/// a home or one of the system's named by mistake, so it counts only where it holds the game's lock and nothing but the
/// game's files. The start judges by what the player may see, and the run as root again by all it sees.
/// </summary>
public static class GiveBackRule
{
    private const string GamesName = "Patience";

    /// <summary>What may be given back; a reason in place of it where nothing may.</summary>
    /// <param name="way">The folders from the top down to the data folder, each with its status, or null where it cannot be seen.</param>
    /// <param name="end">Why the way ends before the data folder, where it does.</param>
    /// <param name="names">The names in a folder on the way, by its place from the top, or null where they cannot be read.</param>
    /// <param name="editions">The names of the usual data folders, one for each edition.</param>
    public static GiveBackVerdict Judge(IReadOnlyList<(string Path, FileStatus? Status)> way, string? end, Func<int, List<string>?> names, uint player,
        IReadOnlyCollection<uint> groups, IReadOnlySet<string> editions)
    {
        foreach (var (path, status) in way)
        {
            if (status is { Kind: FileKind.Link }) return GiveBackVerdict.Refused(end ?? $"{path} is a link");
            if (status is { Kind: not FileKind.Folder }) return GiveBackVerdict.Refused($"{path} is not a folder");
        }
        bool IsPlayers(int index) => way[index].Status is { } status && status.Owner == player;
        if (MountBelowPlayers(way, player) is { } mount)
        {
            return GiveBackVerdict.Refused($"{mount} has a file system or a folder mounted on it, below a folder of {Whose(player)}'s, and no command goes into a mount there");
        }

        var last = way.Count - 1;
        var (data, dataStatus) = way[last];
        if (dataStatus is { Owner: var owner } && owner == player) return GiveBackVerdict.Gives([], []);
        if (dataStatus is { } shared && shared.MayChangeAndEnter(player, groups)) return OnlyTheGames(data, shared.Owner, names(last), [], []);
        if (dataStatus is { Owner: not 0 } other) return GiveBackVerdict.Refused($"{data} belongs to {Whose(other.Owner)}");

        // The usual folder is told by its names: the edition's folder in the game's, which counts as the game's own, and
        // they in ".local/share", which count too where the folder that holds ".local" is the player's.
        List<string> called = [.. way.Select(step => Path.GetFileName(step.Path))];
        var isUsual = called is [.., GamesName, var edition] && editions.Contains(edition);
        var isStandard = isUsual && called is [.., ".local", "share", GamesName, _] && way.Count >= 5 && IsPlayers(way.Count - 5);
        var gamesOwn = isStandard ? 3 : isUsual ? 1 : 0;

        var first = last;
        List<(string Folder, string Holds)> unlisted = [];
        for (; first > 0 && !IsPlayers(first - 1); first--)
        {
            var (holder, status) = way[first - 1];
            var held = way[first].Path;
            if (status is { Owner: not 0 } another)
            {
                return GiveBackVerdict.Refused($"{holder}, which holds {held}, belongs to {Whose(another.Owner)}, and is not one of the game's folders");
            }
            if (last - (first - 1) <= gamesOwn) continue;

            // Above the game's own a folder of root's, or one unseen below it, is one of the game's only where it holds nothing but the one below.
            switch (names(first - 1))
            {
                case null:
                    unlisted.Add((holder, $"nothing but {held}"));
                    break;
                case [var only] when only == Path.GetFileName(held):
                    break;
                default:
                    return GiveBackVerdict.Refused($"{holder}, which holds {held}, belongs to root, holds more than that, and is not one of the game's folders");
            }
        }
        if (first == 0) return GiveBackVerdict.Refused($"{data} is in no folder of {Whose(player)}'s");

        var given = Enumerable.Range(first, last - first + 1).Where(index => way[index].Status?.MayChangeAndEnter(player, groups) != true).ToList();
        return isUsual ? GiveBackVerdict.Gives(given, unlisted) : OnlyTheGames(data, 0, names(last), given, unlisted);
    }

    /// <summary>
    /// The first folder below one of the player's own that something is mounted on, where the player may have had it
    /// mounted, or have swapped a folder for one with a mount below; null where there is none.
    /// </summary>
    private static string? MountBelowPlayers(IReadOnlyList<(string Path, FileStatus? Status)> way, uint player)
    {
        var isBelowPlayers = false;
        for (var index = 1; index < way.Count; index++)
        {
            if (isBelowPlayers && way[index].Status is { } status && way[index - 1].Status is { } above && status.IsMountBelow(above, way[index].Path)) return way[index].Path;
            isBelowPlayers |= way[index].Status?.Owner == player;
        }
        return null;
    }

    /// <summary>A folder that is not the usual one counts as the game's only where it holds the lock and nothing but the game's files.</summary>
    private static GiveBackVerdict OnlyTheGames(string data, uint owner, List<string>? names, List<int> given, List<(string Folder, string Holds)> unlisted)
    {
        if (names is null) return GiveBackVerdict.Gives(given, [.. unlisted, (data, "the game's lock and nothing but the game's files")]);
        return names.Contains(GameNames.Lock) && names.All(GameNames.MayBeInFolder)
            ? GiveBackVerdict.Gives(given, unlisted)
            : GiveBackVerdict.Refused($"{data}, which belongs to {Whose(owner)}, holds more than the game's files, or not its lock, and may not be the game's folder");
    }

    private static string Whose(uint owner) => SystemUser.Of(owner).Said;
}
