/*
 * Builds the path and query for submitting a result and for fetching a challenge's lists. Both
 * pick a page by the player's name, normally the live one and a test page for a diagnostic name,
 * and both encode their parameters through Query.
 */
namespace Patience.Game.Progress;

/// <summary>Spells the two requests of the leaderboard, each as a path with its query.</summary>
internal sealed class LeaderboardRequests(GameSettings settings)
{
    private const int DiagnosticPrefixLength = 5;

    /// <summary>The server's test pages, each chosen by the diagnostic player name in the same place.</summary>
    private static readonly (string Submit, string Lists)[] TestPages =
    [
        ("addscore", "getscore"),
        ("addscoretimeout", "getscoretimeout"),
        ("addscorenohiscore", "getscore"),
        ("addscoreonehiscore", "getscore"),
        ("addscoreupgrade", "getscoreupgrade"),
    ];

    /// <summary>
    /// Matched to TestPages by position, so the order of the names in the settings matters.
    /// </summary>
    private readonly IReadOnlyList<string> _diagnosticNames = settings.DiagnosticPlayerNames ?? [];
    private readonly string _platform = Dictionaries.ApplicationDictionary[settings.Edition].PlatformCodeForLeaderboardServer;

    public string Submit(LeaderboardSubmission result)
    {
        var ((type, date, id), playerId, name, rank, score, moves, time) = result;
        var page = Page(TestPagesOf(name)?.Submit, "addscore");
        // This test is wider than the one that picks the page: a name that only shares the prefix
        // goes to the live page, but under the default name.
        var sentName = HasDiagnosticPrefix(name) ? Texts.DefaultPlayerNameInCurrentLanguage : name;
        // The values are joined without separators and in a fixed culture; a change of order or
        // format changes the hash sent as h.
        var hash = BrivelCommon.Md5Sum(FormattableString.Invariant($"{date}{playerId}{score}{moves}{time}"));
        var request = page + Query(
            ("a", _platform), ("g", (int)type), ("u", playerId), ("n", sentName), ("v0", score), ("v1", moves), ("v2", time),
            ("r", rank), ("d", date), ("l", id), ("h", hash), ("i", BuildVersion.InternalNumber));
        return result.Id is null ? request : $"{request}&w={Uri.EscapeDataString(result.Id)}";
    }

    public string Lists(DailyChallengeData challenge, string playerName)
    {
        // The player's name only chooses the page here and is not sent.
        var (type, date, id) = challenge;
        return Page(TestPagesOf(playerName)?.Lists, "getscore")
            + Query(("a", _platform), ("g", (int)type), ("d", date), ("l", id), ("i", BuildVersion.InternalNumber));
    }

    /// <summary>
    /// Numbers are formatted the same in every device language, then escaped so that a name
    /// containing &amp; or = cannot split the query.
    /// </summary>
    private static string Query(params (string Name, object Value)[] parameters) => "?" + string.Join('&',
        parameters.Select(parameter => $"{parameter.Name}={Uri.EscapeDataString(FormattableString.Invariant($"{parameter.Value}"))}"));

    /// <summary>
    /// Test pages have a fixed folder and ignore the one in the settings.
    /// </summary>
    private string Page(string? testPage, string page) =>
        testPage is null ? $"{settings.ServerFolder}{page}.php" : $"/brivelapps/test/{testPage}.php";

    private (string Submit, string Lists)? TestPagesOf(string playerName)
    {
        // Zip stops at the shorter list, so names beyond the last test page have no effect, and
        // the first of two equal names wins.
        foreach (var (name, pages) in _diagnosticNames.Zip(TestPages))
        {
            if (name == playerName) return pages;
        }
        return null;
    }

    /// <summary>
    /// Only the first diagnostic name supplies the prefix. An empty list or a shorter first name
    /// gives false, which also keeps the slice within range.
    /// </summary>
    private bool HasDiagnosticPrefix(string playerName) =>
        _diagnosticNames is [{ Length: >= DiagnosticPrefixLength } first, ..]
        && playerName.StartsWith(first[..DiagnosticPrefixLength], StringComparison.Ordinal);
}
