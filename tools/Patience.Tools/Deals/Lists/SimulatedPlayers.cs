namespace Patience.Tools.Deals;

/// <summary>
/// A fixed team of imperfect players, to measure how hard a deal is. Each judges only the cards that lie face up, has a taste of their
/// own, misjudges a little, and soon gives up; most follow a single line, the best keep a few in mind as someone who undoes would.
/// </summary>
internal static class SimulatedPlayers
{
    private const int Patience = 6;

    private static readonly (int LinesInMind, int Noise)[] Team =
    [
        (1, 300), (1, 200), (1, 150), (1, 100), (1, 50), (1, 25), (2, 100), (2, 50), (3, 50), (4, 50), (6, 25), (10, 25),
    ];

    public static int Count => Team.Length;

    public static int CountWins(SolitaireType variant, int number)
    {
        var opening = Opening.Of(variant, number);
        var weights = Strategy.Of(variant).Weights with { IsBlind = true };
        return Enumerable.Range(0, Count).Count(player =>
        {
            var seed = number * Count + player;
            var attempt = new Attempt(Team[player].LinesInMind, Patience, Team[player].Noise, seed);
            return IPuzzle.Of(opening, weights.Varied(seed)).Search(attempt).Line is not null;
        });
    }
}
