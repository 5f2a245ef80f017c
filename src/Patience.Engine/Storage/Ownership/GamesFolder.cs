namespace Patience.Engine.Storage;

/// <summary>
/// The data folder, and the folders on the way to it that are the game's own, which a command may give back where a run as
/// root left them root's: the usual folder and the one of the game's name that holds it, with the standard folders of the
/// player's own home that hold those, or the folder alone that the player named. A named folder may be any folder, such as
/// a home or one of the system's named by mistake, so it counts as the game's only where it holds the game's lock and
/// nothing but the game's files.
/// </summary>
public sealed record GamesFolder(string Path, IReadOnlyList<string> Own, bool IsNamedByPlayer)
{
    /// <summary>The folder that the player named.</summary>
    public static GamesFolder Named(string folder)
    {
        var path = Full(folder);
        return new(path, [path], IsNamedByPlayer: true);
    }

    /// <summary>
    /// The usual folder, which lies in one of the game's name in the player's data home. Where that is the standard one of
    /// the player's own home, a first run as root may have made its folders too.
    /// </summary>
    public static GamesFolder Usual(string folder, string home)
    {
        var path = Full(folder);
        var games = System.IO.Path.GetDirectoryName(path)!;
        var local = System.IO.Path.Combine(Full(home), ".local");
        List<string> standard = System.IO.Path.GetDirectoryName(games) == System.IO.Path.Combine(local, "share")
            && RegularFile.OwnerOf(home) is { } owner && owner == SystemUser.Player().Number
                ? [local, System.IO.Path.Combine(local, "share")]
                : [];
        return new(path, [.. standard, games, path], IsNamedByPlayer: false);
    }

    /// <summary>
    /// Whether the folder is one that a command may give back the game's files in: true on the game's own path; for a named
    /// folder, whether it holds the game's lock and nothing else but the game's files, or null where it cannot be listed,
    /// and the command must look, as root, before it changes anything.
    /// </summary>
    public bool? IsTheGames()
    {
        if (!IsNamedByPlayer) return true;
        if (Path == System.IO.Path.GetPathRoot(Path)) return false;
        try
        {
            var names = Directory.EnumerateFileSystemEntries(Path).Select(entry => System.IO.Path.GetFileName(entry)).ToList();
            return names.Contains("lock") && names.All(MendingCommand.IsMadeForTheGame);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return false;
        }
    }

    /// <summary>
    /// The game's own folders that the player may not change or enter, from the first such down to the data folder, which
    /// a command gives back with the files: none where the player may change them all, such as a folder shared on purpose.
    /// </summary>
    public IReadOnlyList<string> Withheld()
    {
        var first = Own.ToList().FindIndex(folder => RefusedFileException.CanAccess(folder, RefusedFileException.MayChange | RefusedFileException.MayEnter) != 0);
        return first < 0 ? [] : Own.Skip(first).ToList();
    }

    private static string Full(string folder) => System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(folder));
}
