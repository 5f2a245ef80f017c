using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;

namespace Patience.Engine.Storage;

/// <summary>
/// The data folder, and the folders on the way to it that are the game's own, which a command may give back where a run as
/// root left them root's: the usual folder and the one of the game's name that holds it, with the standard folders of the
/// player's own home that hold those, or the folder alone that the player named. A named folder may be any folder, such as
/// a home or one of the system's named by mistake, so it counts as the game's only where it holds the game's lock and
/// nothing but the game's files. The usual folder in a home that is another user's, as where HOME names root's by
/// mistake, is that user's game, not one that a run as root left.
/// </summary>
public sealed partial record GamesFolder(string Path, IReadOnlyList<string> Own, bool IsNamedByPlayer, string? OthersHome = null)
{
    // The longest path that the system gives, with its ending zero.
    private const int MostPathBytes = 4096;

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
        home = Full(home);
        var local = System.IO.Path.Combine(home, ".local");
        var isPlayers = RegularFile.OwnerOf(home) is not { } owner || owner == SystemUser.Player().Number;
        List<string> standard = System.IO.Path.GetDirectoryName(games) == System.IO.Path.Combine(local, "share") && isPlayers
            ? [local, System.IO.Path.Combine(local, "share")]
            : [];
        var isInHome = path.StartsWith(home.EndsWith('/') ? home : home + "/", StringComparison.Ordinal);
        return new(path, [.. standard, games, path], IsNamedByPlayer: false, isInHome && !isPlayers ? home : null);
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

    /// <summary>
    /// The data folder and the withheld folders, named as the system finds them now: the folders above the first of them
    /// are followed, as the start followed them, and the rest are as the game made them, so that a command that follows
    /// no link reaches them, and can tell a link put on the way since. Null where the way cannot be followed, or leads to
    /// a name that is not UTF-8.
    /// </summary>
    public (string Data, IReadOnlyList<string> Folders)? AsFound(IReadOnlyList<string> withheld)
    {
        var above = System.IO.Path.GetDirectoryName(withheld.FirstOrDefault(Path))!;
        Span<byte> found = stackalloc byte[MostPathBytes];
        if (FollowLinks(above, found) == 0) return null;
        var bytes = found[..found.IndexOf((byte)0)];
        if (!Utf8.IsValid(bytes)) return null;
        var followed = Encoding.UTF8.GetString(bytes);
        string Found(string path) => System.IO.Path.Combine(followed, System.IO.Path.GetRelativePath(above, path));
        return (Found(Path), withheld.Select(Found).ToList());
    }

    /// <summary>The folders from the root down to the path, the path among them.</summary>
    public static List<string> OnTheWay(string path)
    {
        List<string> onTheWay = [];
        for (var folder = path; folder is not null; folder = System.IO.Path.GetDirectoryName(folder)) onTheWay.Insert(0, folder);
        return onTheWay;
    }

    private static string Full(string folder) => System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(folder));

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FollowLinks(string path, Span<byte> found);
}
