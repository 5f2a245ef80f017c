using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>
/// The commands that a refused file's line ends with, for a POSIX shell. The one that gives the game's files back finds
/// them by the game's own names as it runs, never by what a listing shows now, since the folder may be shared with other
/// users who can put anything there. It gives back only what is root's, which a run as root left, never another user's;
/// a regular file only where it has no other name, for another name may be a hard link to any file of that disk; a link
/// itself, never what the link leads to; and it follows no link: it names the folders as the game found them, looks
/// first that none above has become a link since, and follows none in the place of a folder that it gives back. Whatever
/// else has one of those names is left for the player to look at. The player is named by number, which every system's
/// change of owner reads alike, where a name with a dot may be read as a user and a group. Its patterns mean the same to
/// every common search program. Null stands for a command that the player would not see as it is, and so would not run
/// as meant.
/// </summary>
internal static partial class MendingCommand
{
    // The files that the game makes in its data folder, with the copies that it writes first or sets aside.
    private static readonly string[] Made = ["preferences.json", "preferences.json.bak", "preferences.json.tmp", "lock", "log.txt", "log.txt.tmp",
        "events.jsonl", "events.jsonl.tmp", "leaderboard.json", "leaderboard.json.new", "leaderboard.json.damaged", "shared img.png"];

    // The numbered ones, a copy set aside, a claim, a marker and the probe of whether files can be made, without repetition
    // by "+", which some searches read as a plain character, or alternatives, which not every one knows.
    private static readonly string[] Numbered = [@"preferences\.json\.damaged-[0-9][0-9]*", @"lock\.owner\.[0-9][0-9]*",
        @"lock\.taking\.[0-9][0-9]*\.[0-9a-f][0-9a-f]*", @"lock\.[0-9][0-9]*\.probe"];

    // What someone may put there for the game to read.
    private const string PutThere = "remote-config.json";

    private static bool IsMadeByTheGame(string name) => Made.Contains(name) || Numbered.Any(pattern => Regex.IsMatch(name, $"^{pattern}$", RegexOptions.CultureInvariant));

    /// <summary>A name that a folder of the game's may hold.</summary>
    public static bool IsMadeForTheGame(string name) => name == PutThere || IsMadeByTheGame(name);

    /// <summary>
    /// Gives the player the folders, from the outermost down to the data folder, and the game's files in the data folder,
    /// whichever of them are root's when it runs. Each is named as the system finds it, with no link on the way. The shell
    /// and the search are given each name just as it is, where a list would have to be typed again.
    /// </summary>
    /// <param name="looksFirst">
    /// The data folder could not be listed, and may be any folder: the command gives nothing back unless it holds the game's
    /// lock and nothing but the game's files.
    /// </param>
    public static string? GiveBack(string data, IReadOnlyList<string> folders, SystemUser player, bool looksFirst)
    {
        if (!CanBeTyped([data, .. folders])) return null;
        var top = folders.Count > 0 ? folders[0] : data;
        var depth = folders.Count > 0 ? folders.Count : 1;

        // A link that someone has put in the place of a folder above since the line was printed would lead the search elsewhere.
        var above = GamesFolder.OnTheWay(Path.GetDirectoryName(top)!).Skip(1).ToList();
        var noLink = above.Count > 0 ? $@"test -z ""$(sudo find -P {string.Join(' ', above.Select(ShellWord))} -maxdepth 0 ! -type d -print)"" && " : "";
        var look = looksFirst
            ? $@"sudo test -f {ShellWord(data + "/lock")} && test -z ""$(sudo find -P {ShellWord(data)} -mindepth 1 -maxdepth 1 ! \( {Names(Made, PutThere)} \) -print)"" && "
            : "";
        var inWay = folders.Count > 0 ? $@"\( {string.Join(" -o ", folders.Select(folder => $"-path {ShellWord(Pattern(folder))}"))} \) -type d -o " : "";
        return $@"{noLink}{look}sudo find -P {ShellWord(top)} -maxdepth {depth.ToString(CultureInfo.InvariantCulture)} \( {inWay}-path {ShellWord(Pattern(data) + "/*")}"
            + $@" \( {Names(Made)} \) \( -type f -o -type l \) -links 1 \) -user 0 -exec chown -h {Number(player)} {{}} +";
    }

    /// <summary>Gives the owner their rights to a file or folder of theirs again.</summary>
    public static string? OpenAgain(string path, string rights) => CanBeTyped([path]) ? $"chmod {rights} {ShellWord(path)}" : null;

    /// <summary>Gives one file to the player, where no search is made: it is named just as it is.</summary>
    public static string? GiveOne(string path, SystemUser player) => CanBeTyped([path]) ? $"sudo chown -h {Number(player)} {ShellWord(path)}" : null;

    /// <summary>The search's test of the game's names, and of any others given.</summary>
    private static string Names(string[] names, params string[] others) => string.Join(" -o ",
        [.. names.Concat(others).Select(name => $"-name {ShellWord(name)}"), .. Numbered.Select(pattern => $"-regex '.*/{pattern}'")]);

    private static string Number(SystemUser player) => player.Number.ToString(CultureInfo.InvariantCulture);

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

    [GeneratedRegex(@"[*?\[\]\\]")]
    private static partial Regex GlobCharacter();
}
