namespace Patience.Game.Progress;

/// <summary>A line's place in a table of results.</summary>
/// <param name="IsTied">The line shares its place with the one above.</param>
/// <param name="IsContest">The table is ordered by merit, so that its first three places are the podium.</param>
public readonly record struct Placing(int Number, bool IsTied = false, bool IsContest = true)
{
    private const int PodiumPlaces = 3;

    public string Text => IsTied ? "--" : $"{Number:00}";

    /// <summary>0 for gold, 1 for silver, 2 for bronze.</summary>
    public int? PodiumStep => IsContest && Number <= PodiumPlaces ? Math.Max(Number - 1, 0) : null;

    /// <summary>Among the player's own results ties leave no gap. A first value of 0 counts as a tie: it is no result.</summary>
    public static IEnumerable<Placing> OfOwnResults(IEnumerable<int> values) => Of(values, previous: 0, next: (place, _) => place + 1);

    /// <summary>On the leaderboard the podium has no gaps; after it, a place is its line's number.</summary>
    public static IEnumerable<Placing> OfLeaderboard(IEnumerable<int> values) =>
        Of(values, previous: null, next: (place, line) => place < PodiumPlaces ? place + 1 : line);

    private static IEnumerable<Placing> Of(IEnumerable<int> values, int? previous, Func<int, int, int> next)
    {
        var place = 0;
        foreach (var (index, value) in values.Index())
        {
            var isTied = value == previous;
            if (!isTied) place = next(place, index + 1);
            previous = value;
            yield return new(place, isTied);
        }
    }
}
