namespace Patience.Game.Progress;

/// <summary>One line of a leaderboard as it is shown.</summary>
public sealed record HighscoreLine(Placing Placing, string Name, int RankNumber, string Value, bool IsOwn)
{
    /// <summary>The lines of a list. The player's own is the first with the player's name, as it is shown, and value.</summary>
    public static List<HighscoreLine> Of(
        IReadOnlyList<LeaderboardEntry> entries, Func<int, string> format, int longestName, string playerName, string playerValue)
    {
        List<HighscoreLine> lines = [];
        var wasOwnFound = false;
        foreach (var (entry, placing) in entries.Zip(Placing.OfLeaderboard(entries.Select(entry => entry.Value ?? 0))))
        {
            var name = string.Concat(entry.Name.EnumerateRunes().Take(longestName));
            var value = entry.Value is { } number ? format(number) : "";
            var isOwn = !wasOwnFound && name == playerName && value == playerValue;
            wasOwnFound |= isOwn;
            if (!isOwn) name = Texts.IfNameIsDefaultConvertItToTheAppLanguage(name);
            lines.Add(new(placing, HebrewDefaultName.ToShown(name), entry.RankNumber, value, isOwn));
        }
        return lines;
    }
}
