/*
 * Drives the whole app and checks the in-game screen: which counters show, whether a message or
 * the auto-complete button covers cards, how the bars follow the options and what the menu entries
 * do. Each test starts its own TestApp, changes the deal, the window size, an option or the clock,
 * and then reads pixel bounds or texts from the scene tree. The private helpers at the end do the
 * repeated clicking and reading. Cards and windows need time to come to rest, so a measurement
 * taken without Advance or Settle before it is deliberate.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game.App;

public sealed class InGameScreenTests
{
    /// <summary>Endings that offer auto-complete, with long piles in the middle, under the button, and others beside it.</summary>
    private static readonly Dictionary<SolitaireType, string[]> LongPiles = new()
    {
        [CLASSIC_FREECELL] =
        [
            "p0: KC QD JS TH 9D 8S 7D 6S 5D",
            "p3: KD KS QH JC TD 9S 8H 7C 6D 5S 4H 3C 2D AS",
            "p4: KH QC JH TC 9H 8C 7H 6C 5H",
            "p7: QS JD TS 9C 8D 7S 6H 5C 4D",
        ],
        [CLASSIC_YUKON] =
        [
            "p0: KC QD JC TD 9C 8D 7C 6D 5C",
            "p2: KH QS JH TS 9H 8S 7H 6S 5H 4S 3H 2S AH",
            "p3: KS QH JS TH 9S 8H 7S 6H 5S 4H 3S 2H AS",
        ],
    };

    /// <summary>
    /// Expected texts are the live counters joined with a bar, in tree order, so a reordered
    /// counter fails as surely as a missing one. Klondike, for example, shows only its clock in
    /// landscape but score, clock and moves in portrait.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_1_CARD, "0:00", "Score: 0|0:00|Moves: 0")]
    [InlineData(MEMORY, "Moves: 0|0:00", "Score: 0|0:00|Moves: 0")]
    [InlineData(VEGAS_1_CARD,
        "Stock Size: 24|Waste Size: 0|Score: -52|Vegas Score: -52|0:00", "Score: -52|0:00|Vegas Score: -52|Stock Size: 24|Waste Size: 0")]
    [InlineData(FORTY_THIEVES, "0:00", "Score: 0|0:00|Moves: 0|Stock Size: 64|Waste Size: 0")]
    public void EachFormShowsItsOwnCountersAsSoonAsTheWindowTurns(SolitaireType variant, string landscape, string portrait)
    {
        using var app = TestApp.Start();
        app.DealNumbered(variant, 1);
        var shown = new List<string>();

        // Landscape comes twice so that turning back is checked too: a counter that portrait
        // switched on must go away again. No time passes between the resize and the reading, so
        // the counters have to be right at once.
        foreach (var size in new[] { TestSetup.Landscape, TestSetup.Portrait, TestSetup.Landscape })
        {
            app.Resize(size);
            shown.Add(Counters(app));
        }

        Assert.Equal([landscape, portrait, landscape], shown);
    }

    /// <summary>
    /// Klondike leaves room for the message in the middle of the window, while the other three
    /// layouts have cards there and push it aside.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_1_CARD, true)]
    [InlineData(EASY_GOLF, false)]
    [InlineData(CLASSIC_PYRAMID, false)]
    [InlineData(EASY_TRIPEAKS, false)]
    public void AMessageOverTheTableHidesNoCard(SolitaireType variant, bool staysInTheMiddle)
    {
        using var app = TestApp.Start();
        app.DealNumbered(variant, 1);
        app.Settle();
        app.Ui.ShowNotification(NotificationType.GAME_SAVED);
        app.Settle();

        var notice = app.Stage.Root.Descendants().OfType<Notice>().Single().Box.PixelBounds;
        // The list is taken once, after the second Settle, so both checks on the cards use the
        // same resting positions.
        var pieces = app.Ui.Board.PiecesInPixels.ToList();
        Assert.DoesNotContain(pieces, piece => piece.IntersectsWith(notice));
        // Being in the middle means that the horizontal centres differ by less than one pixel,
        // which leaves room for rounding.
        Assert.Equal(staysInTheMiddle, Math.Abs(notice.MidX - app.Stage.Root.PixelBounds.MidX) < 1);

        // Where it moved aside, it shares its height with cards.
        Assert.Equal(!staysInTheMiddle, pieces.Exists(piece => piece.Bottom > notice.Top && piece.Top < notice.Bottom));
    }

    /// <summary>
    /// The last argument says whether cards would lie under the button if nothing made way. The
    /// same FreeCell ending reaches it at 1920 by 1080 but not at 1080 by 1920, where no card may
    /// move at all.
    /// </summary>
    [Theory]
    [InlineData(CLASSIC_FREECELL, 1920, 1080, true)]
    [InlineData(CLASSIC_FREECELL, 1080, 1920, false)]
    [InlineData(CLASSIC_FREECELL, 1040, 1080, true)]
    [InlineData(CLASSIC_YUKON, 1920, 1080, true)]
    public void AButtonOverTheTableHidesNoCardAndMovesOnlyThePilesThatReachIt(
        SolitaireType variant, int width, int height, bool isReached)
    {
        using var app = TestApp.Start(new() { Size = new(width, height) });
        app.DealEndgame(variant, LongPiles[variant]);
        Assert.True(app.Ui.TableStatus.IsAutoCompleteOffered);
        // The layout with the button has to be measured first, because the button's own bounds can
        // be read only while it is offered. They are kept for the comparisons with the plain
        // layout below.
        var offered = PlacesWhileOffered(app, true);
        var button = Assert.Single(TableButtons(app));
        Assert.DoesNotContain(offered.Values, card => card.IntersectsWith(button));

        var plain = PlacesWhileOffered(app, false);
        Assert.Empty(TableButtons(app));
        // Without the button the cards lie in their natural places, so an overlap with its former
        // bounds shows that this case really needs cards to make way.
        Assert.Equal(isReached, plain.Values.Any(card => card.IntersectsWith(button)));
        // A pile counts as untouched if none of its cards met the button in the plain layout. Its
        // cards must then have exactly the same bounds in both layouts; one overlapping card
        // exempts the whole pile.
        foreach (var pile in app.Game.Piles.Where(pile => !pile.Cards.Any(card => plain[card].IntersectsWith(button))))
        {
            Assert.All(pile.Cards, card => Assert.Equal(plain[card], offered[card]));
        }
        // Offering the button a second time must give the same places as the first, so that
        // repeated switching cannot make the piles drift.
        Assert.Equal(offered, PlacesWhileOffered(app, true));
    }

    /// <summary>A window that changes its size or turns sets the cards out clear of the button at once, not a slide later.</summary>
    [Theory]
    [InlineData(1920, 1080, 2400, 1000)]
    [InlineData(1080, 1920, 1920, 1080)]
    public void AWindowThatChangesWhileTheButtonShowsSetsTheCardsOutClearOfIt(int width, int height, int newWidth, int newHeight)
    {
        using var app = TestApp.Start(new() { Size = new(width, height) });
        app.DealEndgame(CLASSIC_FREECELL, LongPiles[CLASSIC_FREECELL]);
        // The second lets the button appear and the cards settle for the old size. After the
        // resize no time may pass, since the point is that the cards are already clear in the same
        // moment.
        app.Advance(1);
        app.Resize(new(newWidth, newHeight));

        var button = Assert.Single(TableButtons(app));
        Assert.DoesNotContain(app.Board.CardsUIConnectors, view => view.PixelBounds.IntersectsWith(button));
    }

    [Fact]
    public void TheBarsFollowTheOptions()
    {
        using var app = TestApp.Start(new() { Size = TestSetup.Portrait });
        // A local function, so that the positions are read afresh at each call, after the options
        // have changed.
        bool IsUndoOnTheRight() => app.Find("undo").PixelCenter.X > app.Find("games").PixelCenter.X;
        Assert.True(IsUndoOnTheRight());

        // ChangeOption flips a switch and sets no value, so the outcome depends on the first-run
        // settings. Time and score start visible and are hidden here, which leaves the moves,
        // followed by the two stock counters that the stock mode adds.
        app.Options.ChangeOption(OptionType.RIGHT_HANDED);
        app.Options.ChangeOption(OptionType.COMPACT_LANDSCAPE_MENU);
        app.Options.SetAmountOfCardsInStockMode(AmountOfCardsInStockMode.ON);
        app.Options.ChangeOption(OptionType.SHOW_TIME);
        app.Options.ChangeOption(OptionType.SHOW_SCORE);
        app.Settle();

        Assert.Equal(("Moves: 0|Stock Size: 24|Waste Size: 0", false), (Counters(app), IsUndoOnTheRight()));
        // The compact menu concerns landscape only: the undo caption still shows in portrait and
        // disappears once the window is turned.
        Assert.True(app.Shows(app.Texts.UndoButton));
        app.Resize(TestSetup.Landscape);
        Assert.False(app.Shows(app.Texts.UndoButton));
    }

    [Fact]
    public void TheMenuPausesSavesLoadsAndQuits()
    {
        using var app = TestApp.Start();
        var saved = app.Table;

        // Nothing has been saved by hand yet, so Load can only report that. Escape closes each
        // window before the menu is used again.
        Assert.Equal(WindowType.NO_GAME_TO_LOAD, Choose(app, app.Texts.Load));
        app.Press(Key.Escape);
        Assert.Equal(WindowType.GAME_PAUSED, Choose(app, app.Texts.Pause));
        app.Press(Key.Escape);
        // Saving opens no window, so null is the expected result here.
        Assert.Null(Choose(app, app.Texts.Save));

        // Another game has to be on the table before loading, or the comparison with the saved
        // table would prove nothing.
        app.DealNumbered(CLASSIC_GOLF, 1);
        Choose(app, app.Texts.Load);
        app.Click(app.Texts.Yes);
        app.Settle();
        Assert.Equal(saved, app.Table);

        Choose(app, app.Texts.QuitApp);
        app.Click(app.Texts.Yes);
        Assert.True(app.Stage.HasQuit);
        Assert.Equal(1, (int?)app.Store.Record("SAVED_SNAP_DATA")["_timesInGameMenuQuitUsed"]);
    }

    /// <summary>
    /// Opens the menu, picks an entry by its caption and returns the window then on top, or null if
    /// there is none. It does not wait, so a caller that needs the outcome of a load has to settle
    /// first.
    /// </summary>
    private static WindowType? Choose(TestApp app, string entry)
    {
        app.Click("menu");
        app.Click(entry);
        return app.TopWindow;
    }

    /// <summary>Where the cards lie once they have come to rest, with the auto-complete button or without it.</summary>
    private static Dictionary<Card, SKRect> PlacesWhileOffered(TestApp app, bool isOffered)
    {
        // Sets the offer directly instead of playing to it, so the same cards can be measured both
        // ways. The second that follows gives them time to slide.
        app.Ui.TableStatus.IsAutoCompleteOffered = isOffered;
        app.Advance(1);
        return app.Board.CardsUIConnectors.ToDictionary(view => view.Card, view => view.PixelBounds);
    }

    /// <summary>The buttons of the in-game screen that stand over the table rather than in its bars.</summary>
    private static List<SKRect> TableButtons(TestApp app)
    {
        var screen = app.Stage.Root.Descendants().OfType<GameCanvasUIManager>().Single();
        // The bars contain buttons of their own, so their descendants are collected first and then
        // left out. Buttons that are not live are skipped as well, which makes the list empty when
        // nothing is offered.
        var inBars = screen.Descendants().Where(node => node is MenuBar or StatsBar).SelectMany(bar => bar.Descendants()).ToHashSet();
        return [.. screen.Descendants().OfType<Button>().Where(button => button.IsLive && !inBars.Contains(button)).Select(button => button.PixelBounds)];
    }

    /// <summary>
    /// Label texts can carry markup, so only the text of the parsed spans is joined. Labels that
    /// are not live are left out, which is how a hidden counter drops from the result.
    /// </summary>
    private static string Counters(TestApp app) => string.Join('|',
        from label in app.Stage.Root.Descendants().OfType<StatsBar>().Single().Descendants().OfType<Label>()
        where label.IsLive
        select string.Concat(Markup.Parse(label.Text).Select(span => span.Text)));
}
