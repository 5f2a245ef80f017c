/*
 * Builds the table of ranks once and finds the step that belongs to a number of wins. Number adds
 * up the rows so that each step also knows the total at which it is left, and StepFor searches
 * those totals. Every row has a positive count, which keeps the totals rising and makes the first
 * match the right one.
 */
using static Patience.Game.Progress.PlayerRank;

namespace Patience.Game.Progress;

/// <summary>The fifty ranks in the order they are climbed, each with the wins it takes to leave it.</summary>
public static class RankLadder
{
    public static IReadOnlyList<PlayerRankSetup> Steps { get; } = Number(
    [
        (HEDGEHOG, 5), (TURTLE, 10), (NIGHTINGALE, 10), (BEE, 15), (SQUIRREL, 15),
        (STARFISH, 15), (IGUANA, 20), (RABBIT, 25), (FLAMINGO, 30), (LEMUR, 35),
        (MOLE, 40), (PEACOCK, 45), (PARROT, 50), (GAZELLE, 60), (CRAB, 75),
        (PENGUIN, 90), (PONY, 100), (SWAN, 120), (LLAMA, 150), (RACCOON, 175),
        (FOX, 175), (KANGAROO, 200), (KOALA, 200), (OCTOPUS, 200), (GIRAFFE, 200),
        (OWL, 250), (DOLPHIN, 250), (PANDA, 250), (WOLF, 250), (OSTRICH, 300),
        (EAGLE, 300), (SEAL, 300), (HIPPOPOTAMUS, 300), (CHEETAH, 350), (BUFFALO, 350),
        (RHINOCEROS, 350), (ALLIGATOR, 350), (SHARK, 400), (TIGER, 500), (GORILLA, 600),
        (BEAR, 700), (ELEPHANT, 800), (LION, 900), (WHALE, 1000), (MAMMOTH, 1500),
        (GRYPHIN, 1750), (PHOENIX, 2000), (UNICORN, 2500), (DINOSAUR, 5000), (DRAGON, 500_000),
    ]);

    /// <summary>
    /// The comparison is strict: 4 wins give step 1, and 5 give step 2, which is left at 15. From
    /// 523,310 wins on nothing matches, and the last step is returned.
    /// </summary>
    public static PlayerRankSetup StepFor(int totalWins) =>
        Steps.FirstOrDefault(step => step.NumberOfCumulativeWinsToLevelUp > totalWins) ?? Steps[^1];

    private static List<PlayerRankSetup> Number((PlayerRank Rank, int Wins)[] rows)
    {
        List<PlayerRankSetup> steps = [];
        var totalWins = 0;
        foreach (var (rank, wins) in rows)
        {
            totalWins += wins;
            steps.Add(new(steps.Count + 1, rank, wins, totalWins));
        }
        return steps;
    }
}
