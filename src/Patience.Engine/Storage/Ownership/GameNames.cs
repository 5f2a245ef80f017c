using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>The names of the files that the game keeps in its data folder.</summary>
public static partial class GameNames
{
    // The files that the game writes, with the copies that it writes first or sets aside.
    private static readonly string[] Written = ["preferences.json", "preferences.json.bak", "preferences.json.tmp", "lock", "log.txt", "log.txt.tmp",
        "events.jsonl", "events.jsonl.tmp", "leaderboard.json", "leaderboard.json.new", "leaderboard.json.damaged", "shared img.png"];

    // What someone may put there for the game to read.
    private const string PutThere = "remote-config.json";

    /// <summary>
    /// A file that the game writes there: one of its own, a half-written or set-aside copy, a claim, a marker or the probe
    /// of whether files can be made.
    /// </summary>
    public static bool IsWritten(string name) => Written.Contains(name) || Numbered().IsMatch(name);

    /// <summary>A name that a folder of the game's may hold: one that it writes, or the file that someone may put there for it.</summary>
    public static bool MayBeInFolder(string name) => name == PutThere || IsWritten(name);

    [GeneratedRegex(@"^(preferences\.json\.damaged-[0-9]+|lock\.owner\.[0-9]+|lock\.taking\.[0-9]+\.[0-9a-f]+|lock\.[0-9]+\.probe)\z", RegexOptions.CultureInvariant)]
    private static partial Regex Numbered();
}
