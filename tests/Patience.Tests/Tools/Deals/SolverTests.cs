/*
 * Checks the solver against the game's own rules, and the gathering of deals into a pool. A
 * solution is a list of move tokens that a BareGame must accept in turn until it is won; null
 * means that no line was found.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Tools;

public class SolverTests
{
    // The listed deals are DealListTests' concern; these are the ones that the game offers, or promises, outside the lists.
    [Theory]
    [InlineData(KLONDIKE_1_CARD, Constants.FIRST_KLONDIKE_DRAW_ONE_EASY_SEED_ID, Constants.SECOND_KLONDIKE_DRAW_ONE_EASY_SEED_ID,
        Constants.THIRD_KLONDIKE_DRAW_ONE_EASY_SEED_ID)]
    [InlineData(CLASSIC_FREECELL, 169, 178, 285, 454, 617, 718, 1941, 2081, 2240, 31465)]
    [InlineData(VEGAS_1_CARD, 33726)]
    [InlineData(VEGAS_3_CARDS, 33726)]
    public void ItsLineWinsByTheRules(SolitaireType variant, params int[] numbers) => Assert.All(numbers, number =>
    {
        var game = new BareGame(variant, number);

        Assert.All(Solver.Solve(variant, number)!, token => Assert.True(game.TryPlay(token), token));
        Assert.True(game.IsWon);
    });

    [Fact]
    public void ItFindsNothingInTheFreecellDealThatCannotBeWon() => Assert.Null(Solver.Solve(CLASSIC_FREECELL, 11982));

    [Fact]
    public void AGatheringThatWasStoppedEndsWithTheSameDeals()
    {
        using var folder = new TemporaryFolder();
        var (stopped, whole) = (new DealPool(EASY_TRIPEAKS, [], folder["stopped"]), new DealPool(EASY_TRIPEAKS, [], folder["whole"]));
        // The small first run plays the part of a stopped one; the next call on the same pool asks
        // for the full 600.
        stopped.Gather(1, _ => { });
        var progress = new List<int>();

        var resumed = stopped.Gather(600, progress.Add);

        Assert.Equal(whole.Gather(600, _ => { }), resumed);
        // A first progress figure above zero shows that the second run took over the deals already
        // found.
        Assert.NotEqual(0, progress[0]);
    }

    [Fact]
    public void AGatheringPassesOverTheDealsThatAnotherListHolds()
    {
        using var folder = new TemporaryFolder();
        var whole = new DealPool(EASY_TRIPEAKS, [], folder["whole"]).Gather(4, _ => { });

        var passing = new DealPool(EASY_TRIPEAKS, [], folder["passing"], new HashSet<int> { whole[1].Number }).Gather(3, _ => { });

        // Three deals are still gathered: the second is passed over and the fourth fills the gap,
        // which is why the whole list needs four.
        Assert.Equal([whole[0], whole[2], whole[3]], passing);
    }
}
