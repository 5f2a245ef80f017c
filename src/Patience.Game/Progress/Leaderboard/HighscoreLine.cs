namespace Patience.Game.Progress;

/// <summary>One line of a leaderboard as it is shown.</summary>
public sealed record HighscoreLine(Placing Placing, string Name, int RankNumber, string Value, bool IsOwn)
{
    /// <summary>The lines of a list. The player's own is the first with the player's name and value, both as they are shown.</summary>
    public static List<HighscoreLine> Of(
        IReadOnlyList<LeaderboardEntry> entries, Func<int, string> format, int longestName, string playerName, string playerValue)
    {
        List<HighscoreLine> lines = [];
        var wasOwnFound = false;

        // A long name of the player's own is cut like everyone else's, or it would never be found on a narrow screen.
        var ownName = Shortened(playerName, longestName);
        foreach (var (entry, placing) in entries.Zip(Placing.OfLeaderboard(entries.Select(entry => entry.Value ?? 0))))
        {
            var name = Shortened(entry.Name, longestName);
            var value = entry.Value is { } number ? format(number) : "";
            var isOwn = !wasOwnFound && name == ownName && value == playerValue;
            wasOwnFound |= isOwn;
            if (!isOwn) name = Texts.IfNameIsDefaultConvertItToTheAppLanguage(name);
            lines.Add(new(placing, HebrewDefaultName.ToShown(name), entry.RankNumber, value, isOwn));
        }
        return lines;
    }

    private static string Shortened(string name, int longest) => string.Concat(name.EnumerateRunes().Take(longest));
}
