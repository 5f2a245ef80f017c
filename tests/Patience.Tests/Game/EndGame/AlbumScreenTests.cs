/*
 * Plays the album screen that follows a win through a simulated app: a test wins a deal, opens the
 * screen, clicks, turns or restarts, lets simulated time pass, then compares hidden pieces, shown
 * texts, played clips and stored counts. Progress is usually seeded with Collect, and the win that
 * follows opens one more piece, so five seeded pieces make a full card. Cards and AssertInMiddle
 * read the top window, so a screen with cards must be on top when they run. AssertShowsFreshCard
 * describes the resting state after a card was added, and Interrupt brings the app back to that
 * screen after a disturbance.
 */
namespace Patience.Tests.Game.EndGame;

public sealed class AlbumScreenTests
{
    /// <summary>
    /// Seconds for a reveal to finish and its button to appear. One second after the start the new
    /// piece is still hidden, so a shorter wait would check too early.
    /// </summary>
    private const double UntilButtonShows = 3;
    /// <summary>
    /// Seconds that cover the whole run from adding a card until the next card rests in the middle
    /// with its first piece open.
    /// </summary>
    private const double UntilSequenceEnds = 10;

    /// <summary>
    /// Each name is handed to Interrupt, whose switch has no case for "clicks": that name, like any
    /// unknown one, ends in the default branch.
    /// </summary>
    public static TheoryData<string> Interruptions => ["escape", "close", "turn", "restart", "clicks"];

    [Fact]
    public void AFirstWinLeadsThroughTheIntroductionToItsPieceAndOnToTheNextDeal()
    {
        using var app = TestApp.Start();
        app.Win();
        app.OpenAlbumScreen();
        app.Advance(1);
        // Leaving early must not use the introduction up, so the second opening below has to greet
        // the player again, at full opacity and with no time passed.
        app.Click("close");
        app.Advance(1);
        Assert.Equal(WindowType.END_GAME, app.TopWindow);

        app.OpenAlbumScreen();
        Assert.Contains("Hi, I'm Vuv", app.ShownTexts);
        Assert.Equal(1, app.Windows.TopWindow!.Opacity);

        app.Click("Let's start");
        app.Advance(1);
        // The card starts with its six pieces hidden. The reveal then takes away piece 1, and the
        // next win takes away piece 2, which leaves 0, 3, 4 and 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], Cards(app)[0].HiddenPieces);
        app.Advance(UntilButtonShows);
        Assert.Equal([0, 2, 3, 4, 5], Cards(app)[0].HiddenPieces);
        Assert.Single(app.Devices.PlayedClips, clip => clip.Contains("reveal-piece"));

        app.Click("Continue");
        app.Settle();
        // No window is left open and the board is fully visible, so the next deal can be played.
        Assert.Equal((null, 1f), (app.TopWindow, app.Board.Opacity));

        WinAndOpen(app);
        Assert.Equal([0, 3, 4, 5], Cards(app)[0].HiddenPieces);
        var usage = app.GameManager.GameManagerSnapshotData;
        // The screen was opened three times, the first time only to be closed during the
        // introduction, yet two views of an unfilled card are expected.
        Assert.Equal((1, 2, 1),
            (usage.StoriesWinsFirstCardEnter, usage.StoriesEndGameViewsNotFull, usage.TimesGameStartedFromEndGameStories));
    }

    [Fact]
    public void TurningTheWindowDuringTheIntroductionKeepsItInViewAndItsPieceOnOffer()
    {
        using var app = TestApp.Start();
        app.Win();
        app.OpenAlbumScreen();
        // The first turn comes 0.3 seconds after opening. A second later the window must be the
        // album screen at full opacity, not one stuck halfway through appearing.
        app.Advance(0.3);
        app.Resize(TestSetup.Portrait);
        app.Advance(1);
        Assert.Equal((WindowType.VUV_STORIES_END_GAME, 1f), (app.TopWindow, app.Windows.TopWindow!.Opacity));

        app.Click("Let's start");
        // At half a second the piece is not open yet, so this turn comes before the reveal is
        // done, and the piece must still open afterwards.
        app.Advance(0.5);
        app.Resize(TestSetup.Landscape);
        app.Advance(UntilButtonShows);
        AssertShowsFreshCard(app, 0);
    }

    [Fact]
    public void AllSixAlbumsAreFilledThroughTheScreens()
    {
        using var app = TestApp.Start();
        // ChangeOption takes no value and flips the setting, which is on at the start. This
        // switches the winning animation off for the many wins below.
        app.Options.ChangeOption(OptionType.SHOW_END_GAME_ANIMATION);
        // Cards are counted through six albums of six, so card 13 is album 13 / 6 = 2 at index 13
        // % 6 = 1.
        for (var card = 0; card < 36; card++)
        {
            app.Collect(card, pieces: 5);
            WinAndOpen(app);
            Assert.Same(AlbumPictures.Of((DevIvereveAlbumTitle)(card / 6), card % 6), Cards(app)[card % 6].StoryPicture);
            Assert.Empty(Cards(app)[card % 6].HiddenPieces);

            app.Click("Add to album");
            app.Advance(UntilSequenceEnds);
            Assert.Equal(card + 1, app.Albums.HowManyCardsCollected());
            // Card 35 is the last one. No fresh card follows it, and the congratulations are
            // checked instead.
            if (card < 35) AssertShowsFreshCard(app, card + 1);
        }
        Assert.Contains("Congratulations!", app.ShownTexts);
        Assert.Contains(app.Texts.YouCanFindTheAlbumInFunMenu.Text, app.ShownTexts);
        Assert.Equal(6, app.Devices.PlayedClips.Count(clip => clip.Contains("album-completed")));

        // With the albums full, a further win must not offer the way to the album screen.
        app.Win();
        app.Advance(UntilButtonShows);
        Assert.False(app.Shows("album"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RepeatedPressesMakeOneRequestAndAddOneCard(bool isLookingAtAnotherCard)
    {
        using var app = TestApp.Start();
        app.Collect(cards: 1, pieces: 5);
        WinAndOpen(app);
        var button = app.Find("Add to album");
        // Looking at another card can take the button away while its request is still running,
        // which is the second way for presses to go astray.
        if (isLookingAtAnotherCard) app.Click("back");
        app.Advance(1);

        // A press goes to the button while it is live and otherwise to the card itself, so the
        // sixty presses continue when the button has gone.
        for (var press = 0; press < 60; press++) app.Host.Click(button.IsLive ? button.PixelCenter : Cards(app)[1].PixelCenter);
        // One more request goes straight to the game manager, so the guard against doubles cannot
        // rest on the button alone.
        app.GameManager.AddDevIvereveCardToAlbumRequested();
        app.Advance(UntilSequenceEnds);

        Assert.Equal(2, app.Albums.HowManyCardsCollected());
        Assert.Equal(1, app.GameManager.GameManagerSnapshotData.NumberOfRewardOpportunities);
        Assert.Single(app.Devices.PlayedClips, clip => clip.Contains("card-grow"));
        AssertShowsFreshCard(app, 2);
    }

    [Fact]
    public void ACardAddedOnTheEndScreenKeepsItsClaimAndItsAdCountsThroughACrash()
    {
        using var app = TestApp.Start();
        app.Collect(cards: 0, pieces: 5);
        WinAndOpen(app);

        app.Click("Add to album");
        app.Advance(UntilSequenceEnds);
        var usage = app.GameManager.GameManagerSnapshotData;
        // The usage counts are taken as they stand before the crash, while the number of cards is
        // fixed at 1. The same four values are read again afterwards, so anything not yet stored
        // would show as a difference.
        var expected = (1, usage.StoriesWinsFirstCardClaim, usage.NumberOfRewardOpportunities, usage.NumberOfRewardGranted);
        app.Crash();

        usage = app.GameManager.GameManagerSnapshotData;
        Assert.Equal(expected, (app.Albums.HowManyCardsCollected(), usage.StoriesWinsFirstCardClaim,
            usage.NumberOfRewardOpportunities, usage.NumberOfRewardGranted));
    }

    [Fact]
    public void TheNextCardTurnsOverWithoutItsLockedLabel()
    {
        using var app = TestApp.Start();
        app.Collect(cards: 1, pieces: 5);
        WinAndOpen(app);
        var next = Cards(app)[2];
        // Proves that the label is live beforehand; otherwise its absence at the end would say
        // nothing.
        Assert.Contains(next.Descendants().OfType<Label>(), label => label.IsLive);

        app.Click("Add to album");
        app.AdvanceUntil(() => !app.Albums.CanAddCurrentCard);
        // Steps of 0.02 seconds catch the start of the turn. The limit of 1000 steps, 20 seconds
        // in all, lets a card that never turns fail the assertion below instead of looping
        // forever.
        for (var steps = 0; next.RotationY == 0 && steps < 1000; steps++) app.Advance(0.02);

        // Between 0 and 90 degrees the card is in the first half of its turn: the picture must not
        // be there yet, but the label must already be gone.
        Assert.Equal((true, null), (next.RotationY is > 0 and < 90, next.StoryPicture));
        Assert.DoesNotContain(next.Descendants().OfType<Label>(), label => label.IsLive);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AnInterruptedRevealOrSequenceLosesNothingAndAddsNothingTwice(string interruption)
    {
        using var app = TestApp.Start();
        app.Options.ChangeOption(OptionType.SHOW_END_GAME_ANIMATION);

        // Each card is interrupted at a later moment than the one before; the sixth ends its album.
        for (var card = 0; card < 8; card++)
        {
            app.Collect(card, pieces: 5);
            app.Win();
            app.OpenAlbumScreen();
            // Runs from 0 seconds for card 0 to 2.1 for card 7, so the reveal is struck at
            // different stages. The count must stay the same, since nothing has been added yet.
            app.Advance(card * 0.3);
            Interrupt(app, interruption);
            Assert.Equal(card, app.Albums.HowManyCardsCollected());

            app.Click("Add to album");
            // Waits until the card has been accepted, so the second interruption, 0 to 5.95
            // seconds later, falls into the sequence and not before the request.
            app.AdvanceUntil(() => !app.Albums.CanAddCurrentCard);
            app.Advance(card * 0.85);
            Interrupt(app, interruption);
            Assert.Equal(card + 1, app.Albums.HowManyCardsCollected());
            // Coming back after a restart takes another win, which opens a second piece.
            AssertShowsFreshCard(app, card + 1, openPieces: interruption == "restart" ? 2 : 1);
        }
    }

    [Fact]
    public void TheStripFollowsClicksWheelAndDragsAndExplainsItsLocks()
    {
        using var app = TestApp.Start();
        app.Collect(cards: 0, pieces: 2);
        WinAndOpen(app);
        Assert.False(app.Find("back").IsInteractable);

        // A click on a piece that is still covered explains how pieces are won.
        app.Click(Cards(app)[0].Descendants().OfType<PieceCover>().First());
        Assert.Contains(app.Texts.AfterEachWinAnewPiece.Text, app.ShownTexts);

        // The first click only brings the card to the middle. The second, on the card now lying
        // there, explains its lock and replaces the earlier explanation.
        app.Click("card-1");
        app.Advance(1);
        app.Click("card-1");
        Assert.Contains(app.Texts.AddPreviousCardsToTheAlbum.Text, app.ShownTexts);
        Assert.DoesNotContain(app.Texts.AfterEachWinAnewPiece.Text, app.ShownTexts);

        app.Drag("card-2", onto: "card-1");
        app.Advance(1);
        AssertInMiddle(app, 2);
        app.Stage.Pointer.Wheel(new(0, -1));
        app.Advance(1);
        AssertInMiddle(app, 3);
        // Four presses from card 3 would lead past the end, so the strip has to stop at card 5.
        // The explanation has disappeared by then.
        for (var press = 0; press < 4; press++) app.Click("forward");
        app.Advance(5);
        AssertInMiddle(app, 5);
        Assert.DoesNotContain(app.Texts.AddPreviousCardsToTheAlbum.Text, app.ShownTexts);
    }

    [Fact]
    public void ANoticeHoldsTheButtonForItsCountdownAndNeverWaitsForAnAdThatCannotCome()
    {
        using var app = TestApp.Start();
        app.Collect(cards: 0, pieces: 5);
        WinAndOpen(app);

        app.Ui.OpenVuvStorieWatchUntilTheEndMessage();
        app.Advance(0.9);
        // The countdown shows 6 down to 0, one number a second. The wait of 0.9 seconds puts each
        // check inside its number's second, and the press made in that second must be ignored.
        for (var left = 6; left >= 0; left--)
        {
            Assert.Contains($"{left}", app.ShownTexts);
            app.Click("Add to album");
            app.Advance(1);
        }
        app.Advance(1);
        Assert.Equal(0, app.Albums.HowManyCardsCollected());
        Assert.True(app.Windows.TopWindow!.Descendants().OfType<DevIvereveEndGameButtonUiConnector>().Single().IsInteractable);

        // The button is not pressed again here: once the loading notice has run out, the card must
        // be added although no ad arrives.
        app.Ui.OpenDevIvereveLoadingRewardMessage();
        app.Advance(9 + UntilSequenceEnds);
        AssertShowsFreshCard(app, 1);
    }

    [Fact]
    public void TheAlbumsWindowShowsFinishedCurrentAndLockedStories()
    {
        using var app = TestApp.Start();
        // Eight cards fill the first album and two places of the second. The third card there has
        // two open pieces, hence "0345" for its hidden ones.
        app.Collect(cards: 8, pieces: 2);
        app.Click("trophy");
        app.Click("Solitaire stories");
        Assert.Equal("open open 0345 locked locked locked", Page());
        Assert.Contains("Home Sweet Home", app.ShownTexts);

        // Two presses in quick succession lead from the second album to 3/6. Its story is still
        // locked, so its title must not be shown.
        app.Click("forward");
        app.Click("forward");
        app.Advance(1);
        app.Resize(TestSetup.Portrait);
        Assert.Equal("locked locked locked locked locked locked", Page());
        Assert.Contains("3/6", app.ShownTexts);
        Assert.DoesNotContain("Vuv and the Bear", app.ShownTexts);

        // Two presses reach the first album, and the third must change nothing.
        for (var press = 0; press < 3; press++)
        {
            app.Click("back");
            app.Advance(1);
        }
        Assert.Equal("open open open open open open", Page());
        Assert.Contains("1/6", app.ShownTexts);

        // Describes a card by what can be seen: no picture is "locked", covered pieces are listed
        // by number, and a picture without covers is "open".
        string Page() => string.Join(' ', Cards(app).Select(card =>
            card.StoryPicture is null ? "locked" : card.HiddenPieces.Any() ? string.Concat(card.HiddenPieces) : "open"));
    }

    /// <summary>Interrupts, then finds the way back to the album screen and lets it come to rest.</summary>
    private static void Interrupt(TestApp app, string interruption)
    {
        switch (interruption)
        {
            case "escape":
                app.Press(Key.Escape);
                break;
            case "close":
                app.Click("close");
                app.Advance(1);
                break;
            case "turn":
                app.Resize(app.Ui.IsPortraitOrientation ? TestSetup.Landscape : TestSetup.Portrait);
                break;
            case "restart":
                app.Restart();
                // The end screen does not survive a restart, so another win is needed before the
                // album screen can be opened.
                app.Win();
                break;
            default:
                // The point is read once before the clicks, so they land on the same spot even if
                // the top window changes in between.
                var middle = app.Windows.TopWindow!.PixelCenter;
                for (var click = 0; click < 10; click++) app.Host.Click(middle);
                break;
        }
        // A turn or clicks may leave the album screen open, and then it must not be opened again.
        if (app.TopWindow != WindowType.VUV_STORIES_END_GAME) app.OpenAlbumScreen();
        app.Advance(UntilSequenceEnds);
    }

    private static void WinAndOpen(TestApp app)
    {
        app.Win();
        app.OpenAlbumScreen();
        app.Advance(UntilButtonShows);
    }

    /// <param name="card">Counted through all albums.</param>
    private static void AssertShowsFreshCard(TestApp app, int card, int openPieces = 1)
    {
        var (album, index) = Math.DivRem(card, 6);
        var order = DevIvereveAlbumSetup.All[album].CardsPiecesRevealOrder[index];
        // Drops the pieces opened first and sorts the rest to match HiddenPieces. For the first
        // card, one open piece leaves 0, 2, 3, 4 and 5.
        Assert.Equal(order.Skip(openPieces).Order(), Cards(app)[index].HiddenPieces);
        Assert.Same(AlbumPictures.Of((DevIvereveAlbumTitle)album, index), Cards(app)[index].StoryPicture);
        AssertInMiddle(app, index);
        Assert.Contains("Continue", app.ShownTexts);
        Assert.DoesNotContain("Add to album", app.ShownTexts);
    }

    /// <summary>
    /// Compares only the horizontal centres and allows one pixel for rounding.
    /// </summary>
    private static void AssertInMiddle(TestApp app, int card) =>
        Assert.Equal(app.Windows.TopWindow!.PixelCenter.X, Cards(app)[card].PixelCenter.X, tolerance: 1);

    /// <summary>The cards of the top window, in the story's order.</summary>
    private static List<AlbumCard> Cards(TestApp app) =>
        [.. app.Windows.TopWindow!.Descendants().OfType<AlbumCard>().OrderBy(card => card.Name, StringComparer.Ordinal)];
}
