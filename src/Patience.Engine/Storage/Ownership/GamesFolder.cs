namespace Patience.Engine.Storage;

/// <summary>
/// The data folder, as the start found it: the usual one, which lies in one of the game's name in the player's data
/// home, or one that the player named. The usual folder in a home that is another user's, as where HOME names root's by
/// mistake, is that user's game, not one that a run as root left.
/// </summary>
public sealed record GamesFolder
{
    private GamesFolder(string path, string? othersHome, IReadOnlySet<string> editions) => (Path, OthersHome, Editions) = (path, othersHome, editions);

    /// <summary>The folder's whole path.</summary>
    public string Path { get; }

    /// <summary>The home that holds the usual folder, where it is another user's; otherwise null.</summary>
    public string? OthersHome { get; }

    /// <summary>The names of the usual folders, one for each edition.</summary>
    public IReadOnlySet<string> Editions { get; }

    /// <summary>The folder that the player named.</summary>
    public static GamesFolder Named(string folder, IReadOnlySet<string> editions) => new(Full(folder), othersHome: null, editions);

    public static GamesFolder Usual(string folder, string home, IReadOnlySet<string> editions)
    {
        var path = Full(folder);
        home = Full(home);
        var isPlayers = RegularFile.OwnerOf(home) is not { } owner || owner == SystemUser.Player().Number;
        var isInHome = path.StartsWith(home.EndsWith('/') ? home : home + "/", StringComparison.Ordinal);
        return new(path, isInHome && !isPlayers ? home : null, editions);
    }

    /// <summary>
    /// Whether the player may be asked to mend the folder: the deepest folder that is there on the way to it, itself where
    /// it is there, is the player's own, not another user's or the system's. Off Linux that cannot be told, and it may.
    /// </summary>
    public bool IsPlayersToMend() => !OperatingSystem.IsLinux()
        || FolderPath.FromTheTop(Path).Select(folder => FileStatus.Of(folder)).LastOrDefault(status => status is { Kind: FileKind.Folder }) is { } deepest
            && deepest.Owner == SystemUser.Player().Number;

    private static string Full(string folder) => System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(folder));
}
