/*
 * Turns the raw answers to the two leaderboard requests into typed results or a failure reason.
 * Positions and Lists each give Read a parser that returns null for text it cannot use; Read runs
 * it only after ruling out a failed request and a demand to upgrade.
 */
using System.Globalization;

namespace Patience.Game.Progress;

/// <summary>Reads the server's answers, trusting nothing in them.</summary>
internal static class LeaderboardAnswers
{
    /// <summary>
    /// Callers index the results by HighScoreType, so this must match the number of its values.
    /// </summary>
    private const int ListCount = 3;
    private const int FieldsInEntry = 3;
    private const char Separator = Constants.WEB_STRING_ELEMENTS_SEPERATOR;

    /// <summary>The position that a result reached in each list; 0 or less where it did not enter.</summary>
    public static LeaderboardAnswer<int> Positions(HttpAnswer answer) => Read(answer, text =>
    {
        // The one extra part reveals an answer that is too long without splitting all of it.
        var parts = text.Split(Separator, ListCount + 1);
        // OfType drops the nulls of unreadable numbers, so a single bad part makes the count fall
        // short and the whole answer fail.
        var positions = parts.Select(Number).OfType<int>().ToList();
        return parts.Length == ListCount && positions.Count == ListCount ? positions : null;
    });

    public static LeaderboardAnswer<IReadOnlyList<LeaderboardEntry>> Lists(HttpAnswer answer) => Read(answer, text =>
    {
        // Anything after the third group lands in a fourth, which is ignored; fewer than three
        // groups is a failure.
        var groups = text.Split(Constants.WEB_STRING_ELEMENT_GROUPS_SEPERATOR, ListCount + 1);
        return groups.Length >= ListCount ? groups.Take(ListCount).Select(Entries).ToList() : null;
    });

    private static LeaderboardAnswer<T> Read<T>(HttpAnswer answer, Func<string, List<T>?> parse)
    {
        const string upgrade = Constants.APP_UPGRADE_INDICATION_FROM_THE_SERVER;
        if (answer is not { Error: null, Status: >= 200 and < 300 }) return new(null, LeaderboardFailureReason.NO_INTERNET);
        if (answer.Body is upgrade or "UPGRADE") return new(null, LeaderboardFailureReason.APP_UPGRADE_NEEDED);
        if (parse(answer.Body) is { } lists) return new(lists, null);

        BrivelCommon.LogError(ErrorSource.GET_LEADERBOARD_FROM_SERVER, $"unreadable answer of {answer.Body.Length} characters");
        return new(null, LeaderboardFailureReason.GENERAL_ERROR);
    }

    /// <summary>
    /// The extra piece collects all text beyond the last permitted line. It ends up in an
    /// incomplete chunk, which is dropped: seven fields make two entries.
    /// </summary>
    private static IReadOnlyList<LeaderboardEntry> Entries(string group) =>
    [
        .. group.Split(Separator, FieldsInEntry * Constants.MAX_LEADERBOARD_LINES_TO_DISPLAY + 1)
            .Chunk(FieldsInEntry)
            .Where(fields => fields.Length == FieldsInEntry)
            .Select(Entry),
    ];

    /// <summary>
    /// A bad value stays null and keeps its line, while a bad rank becomes 1.
    /// </summary>
    private static LeaderboardEntry Entry(string[] fields) => new(
        Name: OutsideText.Blanked(fields[0]),
        Value: Number(fields[1]),
        RankNumber: Math.Clamp(Number(fields[2]) ?? 1, 1, RankLadder.Steps.Count));

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
