using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>
/// The commands that a refused file's line ends with, for a POSIX shell. The one that gives the game's files back finds
/// them by the game's own names as it runs, never by what a listing shows now, since the folder may be shared with other
/// users who can put anything there. It gives back a regular file only where it has no other name, for another name may
/// be a hard link to any file of that disk, and it changes a link itself, never what the link leads to; whatever else has
/// one of those names is left for the player to look at. Its patterns mean the same to every common search program.
/// Null stands for a command that the player would not see as it is, and so would not run as meant.
/// </summary>
internal static partial class MendingCommand
{
    // The files that the game keeps in its data folder; its claims and their markers have numbered names.
    private static readonly string[] GamesFiles = ["preferences.json", "preferences.json.bak", "lock", "log.txt", "events.jsonl", "leaderboard.json"];

    // A claim's and a marker's name, without repetition by "+", which some searches read as a plain character, or
    // alternatives, which not every one knows.
    private static readonly string[] NumberedPatterns = [@".*/lock\.owner\.[0-9][0-9]*", @".*/lock\.taking\.[0-9][0-9]*\.[0-9a-f][0-9a-f]*"];

    public static bool IsGamesName(string name) => GamesFiles.Contains(name) || NumberedName().IsMatch(name);

    /// <summary>
    /// The name of a file that the game makes in its data folder, or that is put there for it: one of its own, a copy set
    /// aside or being written, the picture of a share, the remote configuration or the probe of whether files can be made.
    /// </summary>
    public static bool IsMadeForTheGame(string name) => IsGamesName(name) || MadeName().IsMatch(name);

    /// <summary>
    /// Gives the player the folders, from the outermost down, and the game's files in the data folder, whichever of them are
    /// there when it runs. The shell and the search are given each name just as it is, where a list would have to be typed again.
    /// </summary>
    /// <param name="isNamedByPlayer">
    /// The data folder is the one that the player named, which may be any folder: it and the folders are given back only
    /// where it holds the game's lock, which every start makes first.
    /// </param>
    public static string? GiveBack(string data, IReadOnlyList<string> folders, SystemUser player, bool isNamedByPlayer)
    {
        if (!CanBeTyped([player.Word, data, .. folders])) return null;
        var onlyWhereGames = folders.Count > 0 && isNamedByPlayer ? $"sudo test -f {ShellWord(data + "/lock")} && " : "";
        var top = folders.Count > 0 ? folders[0] : data;
        var depth = folders.Count > 0 ? folders.Count : 1;
        var names = string.Join(" -o ", [.. GamesFiles.Select(name => $"-name {name}"), .. NumberedPatterns.Select(pattern => $"-regex '{pattern}'")]);
        var inWay = folders.Count > 0 ? $@"\( {string.Join(" -o ", folders.Select(folder => $"-path {ShellWord(Pattern(folder))}"))} \) -type d -o " : "";
        return $@"{onlyWhereGames}sudo find -H {ShellWord(top)} -maxdepth {depth.ToString(CultureInfo.InvariantCulture)} \( {inWay}-path {ShellWord(Pattern(data) + "/*")}"
            + $@" \( {names} \) \( -type f -o -type l \) -links 1 \) -exec chown -h {ShellWord(player.Word)} {{}} +";
    }

    /// <summary>Gives the owner their rights to a file or folder of theirs again.</summary>
    public static string? OpenAgain(string path, string rights) => CanBeTyped([path]) ? $"chmod {rights} {ShellWord(path)}" : null;

    /// <summary>Gives one file to the player, where no search is made: it is named just as it is.</summary>
    public static string? GiveOne(string path, SystemUser player) =>
        CanBeTyped([player.Word, path]) ? $"sudo chown -h {ShellWord(player.Word)} {ShellWord(path)}" : null;

    /// <summary>The path as a pattern of the search that matches it alone.</summary>
    private static string Pattern(string path) => GlobCharacter().Replace(path, @"\$0");

    /// <summary>
    /// What a terminal shows of the words is what a shell would be given: a blank in place of a control would make other
    /// words, and a mark that shows as nothing, or as a blank, would be left out or typed as one.
    /// </summary>
    private static bool CanBeTyped(IEnumerable<string> words) => !words.Any(word => word.Any(letter =>
        OutsideText.IsForbidden(letter) || (letter != ' ' && char.GetUnicodeCategory(letter) is UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.SpaceSeparator)));

    /// <summary>The text as one word for a POSIX shell: as it is when nothing in it means anything there, otherwise in single quotes.</summary>
    private static string ShellWord(string text) =>
        text.Length > 0 && text[0] != '-' && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '.' or '_' or '-')
            ? text
            : $"'{text.Replace("'", @"'\''", StringComparison.Ordinal)}'";

    // The same form of a claim's and a marker's name as the search's patterns take.
    [GeneratedRegex(@"^lock\.(owner\.[0-9]+|taking\.[0-9]+\.[0-9a-f]+)$")]
    private static partial Regex NumberedName();

    [GeneratedRegex(@"^((preferences\.json|preferences\.json\.bak|log\.txt|events\.jsonl|leaderboard\.json|shared img\.png)(\.tmp|\.damaged(-[0-9]+)?)?|remote-config\.json|lock\.[0-9]+\.probe)$")]
    private static partial Regex MadeName();

    [GeneratedRegex(@"[*?\[\]\\]")]
    private static partial Regex GlobCharacter();
}
