/*
 * Checks the cards that leave the table after a win and circle in a figure. WinUntilCardsLeave
 * stops at the moment the animation exists, and each test goes on from there by advancing time,
 * resizing the window or dealing anew. Positions, sizes and scales are read from the card views on
 * the stage. AssertAtRest counts drawn frames to show that nothing keeps animating when the cards
 * have no reason to move.
 */
using Patience.Tests.Game.Gameplay;

namespace Patience.Tests.Game.EndGame;

public sealed class WinningAnimationTests
{
    /// <summary>
    /// Seconds after which the cards have gathered in their figure. Tests started at 0 catch them
    /// on the way there instead.
    /// </summary>
    private const double UntilCircling = 1.5;

    [Theory]
    [InlineData(SolitaireType.KLONDIKE_1_CARD, 52)]
    [InlineData(SolitaireType.DOUBLE_KLONDIKE_1_CARD, 104)]
    public void TwoDecksGatherWithoutAJumpAndKeepCircling(SolitaireType variant, int differentCards)
    {
        using var app = WinUntilCardsLeave(SampleDeals.Random(variant));
        var cards = Cards(app);
        // The figure holds 104 cards. A game with 52 different cards shows each twice, and one
        // with two decks shows 104 cards once each.
        Assert.Equal(Enumerable.Repeat(104 / differentCards, differentCards), cards.CountBy(view => view.Card).Select(card => card.Value));

        for (var frame = 0; frame < 150; frame++)
        {
            var before = cards.ConvertAll(view => view.PixelCenter);
            app.Host.Step();
            // Looks at the card that moved farthest in a single frame. More than 20 pixels would
            // be seen as a jump.
            Assert.InRange(cards.Zip(before).Max(pair => Vector2.Distance(pair.First.PixelCenter, pair.Second)), 0, 20);
        }

        app.Advance(10);
        var places = cards.ConvertAll(view => view.PixelCenter);
        app.Advance(0.1);
        // After ten more seconds the cards must still be moving, so a tenth of a second has to
        // change each place.
        Assert.All(cards.Zip(places), pair => Assert.NotEqual(pair.Second, pair.First.PixelCenter));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(UntilCircling)]
    public void TheSameFigureIsRefittedBesideThePanelsWhenTheWindowChanges(double secondsBefore)
    {
        using var app = WinUntilCardsLeave();
        var animation = app.Ui.EndGameUiData!.AnimManager;
        app.Advance(secondsBefore);

        foreach (var size in new SKSizeI[] { new(2400, 700), new(800, 700), new(600, 1300), new(900, 1000), new(1920, 1080) })
        {
            app.Resize(size);
            app.Advance(UntilCircling);

            // The union of the card bounds is the space the whole figure takes up.
            var figure = Cards(app).Select(view => view.PixelBounds).Aggregate(SKRect.Union);
            var panel = app.Windows.TopWindow!.Descendants().OfType<PerformancePanel>().Single().PixelBounds;
            // In a wide window the panel stands at the side and the figure has the space to its
            // left; otherwise it has the space above the panel.
            var free = size.Width > size.Height ? SKRect.Create(panel.Left, size.Height) : SKRect.Create(size.Width, panel.Top);
            Assert.True(free.Contains(figure), $"{figure} is not inside {free}");
            // Being inside is not enough: a figure that was only ever shrunk would pass that, so
            // it must also fill more than half of the shorter free side.
            Assert.True(Math.Max(figure.Width, figure.Height) > Math.Min(free.Width, free.Height) / 2, $"{figure} is small");
            Assert.Same(animation, app.Ui.EndGameUiData.AnimManager);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(UntilCircling)]
    public void ANewDealDuringTheAnimationLeavesACleanTable(double secondsBefore)
    {
        using var app = WinUntilCardsLeave();
        app.Advance(secondsBefore);

        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        app.Advance(3);

        // The second deck that joined for the figure must be gone, and the remaining cards must be
        // back at full size.
        Assert.Equal(52, Cards(app).Count);
        Assert.All(Cards(app), view => Assert.Equal(Vector2.One, view.Scale));
        app.AssertPicturesMatchCards();
        AssertAtRest(app);
    }

    [Fact]
    public void TheEndScreenWaitsBeneathTheAlbumScreenAndThenGoesOnToItsPopup()
    {
        using var app = TestApp.Start();
        app.Collect(cards: 0, pieces: 2);
        app.Win(SampleDeals.Ladder(levelId: 41, id: 0));
        app.OpenAlbumScreen();
        app.Advance(10);
        // Ten seconds under the album screen must not move the end screen on, or its popup would
        // have come and gone unseen.
        Assert.False(app.Ui.EndGameUiData!.WasEndingShown);
        AssertAtRest(app);

        app.Press(Key.Escape);
        app.Advance(5);
        Assert.True(app.Shows("Level 42"));
    }

    [Fact]
    public void APopupWaitsForTheCardsToShrinkAwayAndTheyDoNotReturn()
    {
        using var app = WinUntilCardsLeave(SampleDeals.Ladder(levelId: 41, id: 0));
        app.Advance(2.5);
        // While the cards are still visible the popup has to hold back.
        Assert.False(app.Shows("Level 42"));
        Assert.All(Cards(app), view => Assert.True(view.Scale.X > 0));

        app.Advance(4);
        app.Resize(TestSetup.Portrait);
        app.Settle();

        Assert.True(app.Shows("Level 42"));
        // The turn lays the window out again, which must not bring the shrunken cards back.
        Assert.All(Cards(app), view => Assert.Equal(Vector2.Zero, view.Scale));
    }

    [Fact]
    public void WithTheOptionOffTheCardsStayWhereTheyLie()
    {
        using var app = TestApp.Start();
        // Flips the option, which is on at the start, to off.
        app.Options.ChangeOption(OptionType.SHOW_END_GAME_ANIMATION);
        app.Win();
        app.Advance(5);

        // No second deck has joined, so the cards are still those of the deal.
        Assert.Equal(52, Cards(app).Count);
        app.AssertPicturesMatchCards();
    }

    /// <summary>A clock may tick, but nothing asks for frame after frame.</summary>
    private static void AssertAtRest(TestApp app)
    {
        var frames = app.Stage.FrameCount;
        app.Advance(2);
        // Two seconds of continuous animation would draw far more than ten frames. At least one is
        // expected because the clock ticks.
        Assert.InRange(app.Stage.FrameCount - frames, 1, 10);
    }

    private static List<CardUIConnector> Cards(TestApp app) => [.. app.Stage.Root.Descendants().OfType<CardUIConnector>()];

    /// <summary>
    /// The caller owns the returned app and must dispose of it. The wait is needed because the
    /// animation is created some time after the win.
    /// </summary>
    private static TestApp WinUntilCardsLeave(GameStartupData? deal = null)
    {
        var app = TestApp.Start();
        app.Win(deal);
        app.AdvanceUntil(() => app.Ui.EndGameUiData!.AnimManager is not null);
        return app;
    }
}
