namespace Patience.Tools.Deals;

/// <summary>Finds winning lines, with every card known.</summary>
public static class Solver
{
    private const int DefaultBudget = 2_000_000;
    private const int FirstWidth = 4;
    private const int LargestWidth = 32_768;

    /// <summary>The tokens of a line that the game's own rules have replayed to a win; null when none was found.</summary>
    public static IReadOnlyList<string>? Solve(SolitaireType variant, int number) => Solve(variant, number, DefaultBudget)?.Tokens;

    /// <summary>
    /// Searches again and again, ever wider and every other time with another taste, until the budget of positions is spent.
    /// The attempts do not depend on the budget, so what a small budget finds, a larger one finds in the same way.
    /// </summary>
    internal static Solution? Solve(SolitaireType variant, int number, int budget)
    {
        var opening = Opening.Of(variant, number);
        var strategy = Strategy.Of(variant);
        var positions = 0;
        for (var round = 0; positions < budget && Width(round) <= LargestWidth; round++)
        {
            var puzzle = IPuzzle.Of(opening, round % 2 == 0 ? strategy.Weights : strategy.Weights.Varied(round));
            var outcome = puzzle.Search(new Attempt(Width(round), strategy.Patience, Noise: 0, Seed: round));
            positions += outcome.Positions;
            if (outcome.Line is { } line)
            {
                return new Solution(Replayed(variant, number, puzzle.Tokens(line)), positions);
            }

            if (outcome.SawEverything)
            {
                break;
            }
        }

        return null;
    }

    /// <summary>4, 6, 8, 12, 16, 24 and so on.</summary>
    private static int Width(int round) => (round % 2 == 0 ? FirstWidth : FirstWidth * 3 / 2) << (round / 2);

    private static List<string> Replayed(SolitaireType variant, int number, List<string> tokens)
    {
        var game = new BareGame(variant, number);
        return tokens.All(token => !game.IsWon && game.TryPlay(token)) && game.IsWon
            ? tokens
            : throw new InvalidOperationException($"Search and game disagree on {variant} {number}: {string.Join(' ', tokens)}");
    }
}
