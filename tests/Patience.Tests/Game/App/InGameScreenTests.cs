using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game.App;

public sealed class InGameScreenTests
{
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

        foreach (var size in new[] { TestSetup.Landscape, TestSetup.Portrait, TestSetup.Landscape })
        {
            app.Resize(size);
            shown.Add(Counters(app));
        }

        Assert.Equal([landscape, portrait, landscape], shown);
    }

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
        var pieces = app.Ui.Board.PiecesInPixels.ToList();
        Assert.DoesNotContain(pieces, piece => piece.IntersectsWith(notice));
        Assert.Equal(staysInTheMiddle, Math.Abs(notice.MidX - app.Stage.Root.PixelBounds.MidX) < 1);

        // Where it moved aside, it shares its height with cards.
        Assert.Equal(!staysInTheMiddle, pieces.Exists(piece => piece.Bottom > notice.Top && piece.Top < notice.Bottom));
    }

    [Fact]
    public void TheBarsFollowTheOptions()
    {
        using var app = TestApp.Start(new() { Size = TestSetup.Portrait });
        bool IsUndoOnTheRight() => app.Find("undo").PixelCenter.X > app.Find("games").PixelCenter.X;
        Assert.True(IsUndoOnTheRight());

        app.Options.ChangeOption(OptionType.RIGHT_HANDED);
        app.Options.ChangeOption(OptionType.COMPACT_LANDSCAPE_MENU);
        app.Options.SetAmountOfCardsInStockMode(AmountOfCardsInStockMode.ON);
        app.Options.ChangeOption(OptionType.SHOW_TIME);
        app.Options.ChangeOption(OptionType.SHOW_SCORE);
        app.Settle();

        Assert.Equal(("Moves: 0|Stock Size: 24|Waste Size: 0", false), (Counters(app), IsUndoOnTheRight()));
        Assert.True(app.Shows(app.Texts.UndoButton));
        app.Resize(TestSetup.Landscape);
        Assert.False(app.Shows(app.Texts.UndoButton));
    }

    [Fact]
    public void TheMenuPausesSavesLoadsAndQuits()
    {
        using var app = TestApp.Start();
        var saved = app.Table;

        Assert.Equal(WindowType.NO_GAME_TO_LOAD, Choose(app, app.Texts.Load));
        app.Press(Key.Escape);
        Assert.Equal(WindowType.GAME_PAUSED, Choose(app, app.Texts.Pause));
        app.Press(Key.Escape);
        Assert.Null(Choose(app, app.Texts.Save));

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

    private static WindowType? Choose(TestApp app, string entry)
    {
        app.Click("menu");
        app.Click(entry);
        return app.TopWindow;
    }

    private static string Counters(TestApp app) => string.Join('|',
        from label in app.Stage.Root.Descendants().OfType<StatsBar>().Single().Descendants().OfType<Label>()
        where label.IsLive
        select string.Concat(Markup.Parse(label.Text).Select(span => span.Text)));
}
