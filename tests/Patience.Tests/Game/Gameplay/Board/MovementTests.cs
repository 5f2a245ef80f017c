/*
 * Covers animations that overlap with new input: a shaking card that takes flight, rapid stock
 * clicks, hint timing, auto-complete and a new deal during a pending pair. Each test starts its
 * own app, provokes the overlap and then steps or settles the board. AssertPicturesMatchCards is
 * the usual last check, because a stale animation would leave a picture away from its card.
 */
namespace Patience.Tests.Game.Gameplay;

public class MovementTests
{
    [Fact]
    public void AFlightEndsTheShakeOfItsCard()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        app.Play("s");
        while (app.Game.GetDropZones(app.Game.Waste!.TopCard!).Count > 0) app.Play("s");

        app.Click(app.Game.Waste.TopCard!);
        // The loop above stops at a waste card with no drop zone, so this click is refused and
        // sets the card shaking.
        Assert.Equal("unmoveable-card-clicked", app.Devices.PlayedClips[^1]);
        app.Press(Key.U);

        app.AssertPicturesMatchCards();
    }

    [Fact]
    public void EveryClickOnTheStockDealsHoweverSoonItComes()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.VEGAS_1_CARD, 1);
        // The grip is taken once, since the top card changes with each deal while the place to
        // click does not.
        var stock = app.GripOf(app.Game.Stock!.TopCard!);

        for (var click = 0; click < 10; click++) app.Host.Click(stock);

        // Cards that reached the foundations took moves of their own, so they are subtracted: 12
        // moves with 2 cards up would mean 10 deals.
        Assert.Equal(10, app.Counters.Moves - app.Game.HowManyCardsInFoundations());
        app.AssertPicturesMatchCards();
    }

    [Fact]
    public void HintsLastAlikeInAnyWindowAndLongerWhenSlow()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.SPIDER_SUIT1, 1);
        // The option has to start switched on, because the toggle further down is meant to give
        // the slow speed.
        if (!app.Options.IsFastHintsOn) app.Options.ChangeOption(OptionType.FAST_HINTS);
        var fast = FramesOfHints();

        app.Resize(new(2560, 1440));
        // If the fast hints took 100 frames, 97 to 103 would pass here, and the slow ones below
        // would need more than 125.
        Assert.InRange(FramesOfHints(), 0.97 * fast, 1.03 * fast);

        app.Options.ChangeOption(OptionType.FAST_HINTS);
        Assert.True(FramesOfHints() > 1.25 * fast);
        app.AssertPicturesMatchCards();

        double FramesOfHints()
        {
            app.Press(Key.H);
            var frames = 0;
            for (; app.Board.IsMovementInProcess; frames++) app.Host.Step();
            return frames;
        }
    }

    [Fact]
    public void AutoCompleteRunsThroughTheStockToTheWin()
    {
        using var app = TestApp.Start();
        // Six cards are still in play, and the king of spades must wait for the jack and queen
        // from the stock.
        app.DealEndgame(SolitaireType.KLONDIKE_1_CARD, "s: [JS] [KH] [QS]", "w: QH", "p0: KS JH");

        app.Ui.AutoCompleteClicked();
        app.AdvanceUntil(() => app.Game.GameState == SolitaireGameState.GAME_FINISHED);

        Assert.Equal(52, app.Game.HowManyCardsInFoundations());
    }

    [Fact]
    public void ANewDealSilencesTheOldOnesPendingPair()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.EASY_MEMORY, 1);
        // ToList fixes the two aces before the first click changes the table.
        foreach (var card in app.Game.AllCards.Where(card => card.Rank == Rank.ACE).Take(2).ToList()) app.Click(card);

        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);

        app.AssertPicturesMatchCards();
    }
}
