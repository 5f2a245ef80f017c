using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>
/// The names of the files that the game keeps in its data folder. Every writer takes its names from here, and the run as
/// root gives back only these: a name made anywhere else would leave a folder that holds more than the game's files, which
/// no command gives back.
/// </summary>
public static partial class GameNames
{
    public const string Preferences = "preferences.json";

    public const string Lock = "lock";

    public const string Log = "log.txt";

    public const string Events = "events.jsonl";

    public const string Leaderboard = "leaderboard.json";

    public const string SharedPicture = "shared img.png";

    /// <summary>What someone may put there for the game to read; the game never writes it.</summary>
    public const string RemoteConfig = "remote-config.json";

    /// <summary>What a claim's name starts with; a dot and its number follow.</summary>
    public const string Claim = "lock.owner";

    /// <summary>What the name of a marker of a copy that takes a claim starts with; its process and a token follow.</summary>
    public const string Marker = "lock.taking";

    // The files that the game writes, with the copies that it writes first or sets aside.
    private static readonly string[] Written = [Preferences, LastGood(Preferences), Temporary(Preferences), Lock, Log, Temporary(Log),
        Events, Temporary(Events), Leaderboard, NewCopy(Leaderboard), SetAside(Leaderboard), SharedPicture];

    /// <summary>The copy of a file, named by its path, that is written first and swapped in once whole.</summary>
    public static string Temporary(string path) => path + ".tmp";

    /// <summary>The leaderboard's copy that is written first and swapped in once whole.</summary>
    public static string NewCopy(string path) => path + ".new";

    /// <summary>The store as it was before the latest swap.</summary>
    public static string LastGood(string path) => path + ".bak";

    /// <summary>The leaderboard set aside as damaged, in place of any that was set aside before.</summary>
    public static string SetAside(string path) => path + ".damaged";

    /// <summary>A file of the store set aside as damaged: the store or its last good copy, numbered so that none is lost.</summary>
    public static string SetAside(string path, int number) => $"{path}.damaged-{number.ToString(CultureInfo.InvariantCulture)}";

    public static string NumberedClaim(long number) => $"{Claim}.{number.ToString(CultureInfo.InvariantCulture)}";

    public static string MarkerOf(int process, int token) => $"{Marker}.{process.ToString(CultureInfo.InvariantCulture)}.{token:x8}";

    /// <summary>The file that is made and removed at once to learn whether files can be made in the folder.</summary>
    public static string Probe(int process) => $"{Lock}.{process.ToString(CultureInfo.InvariantCulture)}.probe";

    /// <summary>
    /// A file that the game writes there: one of its own, a half-written or set-aside copy, a claim, a marker or the probe
    /// of whether files can be made.
    /// </summary>
    public static bool IsWritten(string name) => Written.Contains(name) || Numbered().IsMatch(name);

    /// <summary>A name that a folder of the game's may hold: one that it writes, or the file that someone may put there for it.</summary>
    public static bool MayBeInFolder(string name) => name == RemoteConfig || IsWritten(name);

    // The names that the functions above number.
    [GeneratedRegex(@"^(preferences\.json(\.bak)?\.damaged-[0-9]+|lock\.owner\.[0-9]+|lock\.taking\.[0-9]+\.[0-9a-f]+|lock\.[0-9]+\.probe)\z", RegexOptions.CultureInvariant)]
    private static partial Regex Numbered();
}
