/*
 * Plays the four guided chapters through a simulated app, mostly by following the ghost card that
 * shows the next move. The tests cover the way in from the offer, the timing of hints, the layout
 * around the guide's window, and the ways out by winning, skipping, Escape or a change of
 * language. Time moves just when a test advances it, so the waits between clicks let animations
 * and windows arrive before the next step relies on them. Private helpers at the end play up to
 * the last card and check for hints, overlaps and an ordinary deal.
 */
namespace Patience.Tests.Game.Screens;

public sealed class GuidedGameTests
{
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, false)]
    [InlineData(720, 1280, false)]
    public void FollowingOnlyTheHintsWinsAllChaptersWithNoCardCovered(int width, int height, bool isRightHanded)
    {
        using var app = TestApp.Start(new() { Size = new(width, height), SuggestsGuidedGame = true });
        // The option call toggles, so it is made for the left-handed rows alone.
        if (!isRightHanded) app.Options.ChangeOption(OptionType.RIGHT_HANDED);
        app.AdvanceUntil(() => app.TopWindow == WindowType.ONBOARDING);
        app.Click(app.Texts.Sure);
        app.Settle();

        for (var chapter = 1; chapter <= 4; chapter++)
        {
            Assert.True(app.Shows($"{chapter}/4"));
            app.FollowHintsToWin(afterEach: () => AssertNoCardIsCovered(app));
            // The window with the button clicked next appears some time after the winning move.
            app.Advance(3);
            app.Click(chapter < 4 ? app.Texts.Continue : app.Texts.PlayButton);
            app.Advance(3);
        }

        AssertOrdinaryDeal(app);
        var usage = app.GameManager.GameManagerSnapshotData;
        Assert.Equal((true, 4, 4), (usage.OnboardingStarted, usage.OnboardingChapterStarted, usage.OnboardingChapterFinished));
        // Chapter wins stay out of the player's statistics, although the usage data above counts
        // four finished chapters.
        Assert.Equal(0, app.Statistics.TotalWins);
        Assert.Equal((4, 1), (Reports("onboarding_chapter_started"), Reports("onboarding_completed")));

        // The quotation marks are part of the search, so a longer event name that merely contains
        // this one is not counted.
        int Reports(string name) => app.Services.Journal.Count(line => line.Contains($"\"{name}\"", StringComparison.Ordinal));
    }

    [Fact]
    public void HintsWaitForTheRuleToBeReadForThePlayerToPauseAndForTheTableToBeSeen()
    {
        using var app = TestApp.Start();
        // Deals chapter 1 directly, without the offer and its window coming first.
        app.GameManager.StartGameRequested(GameStartupData.SetOnboardingMode(SolitaireType.KLONDIKE_1_CARD, 1));
        AssertNoHintFor(app, seconds: 3);
        Assert.True(app.Shows(app.Texts.OnboardingTheGoalOfSolitaireIs));
        app.AwaitHint();
        Assert.Equal("AS", $"{app.Ghost?.Card}");

        // The player takes the other ace instead of the hinted AS. The next hint has to follow
        // from the changed table, hence 2H, and it waits again after the move.
        app.Click("AH");
        AssertNoHintFor(app, seconds: 0.9);
        app.AwaitHint();
        Assert.Equal("2H", $"{app.Ghost?.Card}");

        app.Open(WindowType.OPTIONS);
        AssertNoHintFor(app, seconds: 5);
    }

    [Fact]
    public void TheGuideMakesRoomForALongPile()
    {
        using var app = TestApp.Start();
        app.DealChapter(2);
        // Piles six more cards on p1: four single moves and one of two cards, written with :2.
        // This makes the pile long enough to press against the guide.
        app.Play("p3-p1", "p4-p5", "p6-p1:2", "p2-p1", "p4-p1");
        app.Advance(1);
        AssertNoCardIsCovered(app);

        app.Click("AS");
        app.Click("2S");
        app.Click("AH");
        app.FollowHintsToWin();
        app.Advance(2);
        // The timer is read twice, three seconds apart, to show that the clock stands still once
        // the chapter is won.
        var seconds = app.Counters.Timer;
        app.Advance(3);
        Assert.Equal(seconds, app.Counters.Timer);
        app.Click("new-game");
        Assert.Equal(WindowType.NEW_GAME, app.TopWindow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MessagesAndAutoCompleteStandAboveTheGuideWhileItIsThere(bool isPortrait)
    {
        using var app = TestApp.Start(new() { Size = isPortrait ? TestSetup.Portrait : TestSetup.Landscape });
        // Sets the offer by hand, so the button appears without a game that is nearly finished.
        app.Ui.TableStatus.IsAutoCompleteOffered = true;
        app.Advance(0.1);
        var button = app.Find(app.Texts.AutoComplete);
        var usualPlace = button.PixelBounds;

        app.Ui.OnboardingShowSuggestion();
        app.Ui.ShowNotification(NotificationType.NO_HINTS);
        app.Advance(1);
        var bubbleTop = app.Windows.TopWindow!.Descendants().OfType<GuideBubble>().Single().PixelBounds.Top;
        // Both must end above the bubble but at most 160 pixels from it; with the bubble's top at
        // 600, a bottom edge from 440 to 600 passes.
        Assert.All([button, app.Find(app.Texts.NoHints)], node => Assert.InRange(node.PixelBounds.Bottom, bubbleTop - 160, bubbleTop));

        app.Click(app.Texts.Skip);
        app.Advance(0.1);
        Assert.Equal(usualPlace, button.PixelBounds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AChapterWonAfterEscapeBringsTheWindowBack(int chapter)
    {
        using var app = TestApp.Start();
        app.DealChapter(chapter);
        var lastCard = PlayToLastCard(app);
        // Closing the guide stops the hints but leaves the chapter running, so the last card is
        // clicked by hand and the win has to bring the window back.
        app.Press(Key.Escape);
        Assert.Null(app.TopWindow);
        AssertNoHintFor(app, seconds: 3);

        app.Click(lastCard);
        app.Advance(3);
        app.Click(chapter < 4 ? app.Texts.Continue : app.Texts.PlayButton);
        app.Advance(3);
        // Chapter 1 leads to 2, while after chapter 4 the number is -1, meaning that no chapter is
        // being played.
        Assert.Equal(chapter < 4 ? chapter + 1 : -1, app.GameManager.CurrentGameData.OnboardingChapterNumber);
    }

    [Fact]
    public void EscapeOnAWonChapterGoesOnToTheNext()
    {
        using var app = TestApp.Start();
        app.DealChapter(1);
        app.FollowHintsToWin();

        // On the window of a won chapter Escape acts like its Continue button, whereas during play
        // it just closes the guide.
        app.Press(Key.Escape);
        app.Advance(3);

        Assert.Equal(2, app.GameManager.CurrentGameData.OnboardingChapterNumber);
    }

    [Fact]
    public void AChapterSurvivesRotationAndRestartAndSoDoesItsWin()
    {
        using var app = TestApp.Start();
        app.DealChapter(3);
        app.FollowHint();
        app.AwaitHint();
        // The rotation comes while a hint is on show, and the following step needs a working hint
        // in the new layout.
        app.Resize(TestSetup.Portrait);
        app.FollowHint();
        var table = app.Table;

        app.Restart();
        // The table is compared as it stood after two hints, so a restart that dealt the chapter
        // afresh would fail.
        Assert.Equal(table, app.Table);
        Assert.True(app.Shows("3/4"));
        app.FollowHintsToWin();

        app.Resize(TestSetup.Landscape);
        app.Advance(3);
        Assert.Contains(app.ShownTexts, text => text.EndsWith(app.Texts.OnboardingLetsPlayTheNextMinigame, StringComparison.Ordinal));
        app.Click(app.Texts.Continue);
        app.Advance(3);
        Assert.True(app.Shows("4/4"));
    }

    [Theory]
    [InlineData("skipped")]
    [InlineData("switched to Chinese")]
    public void LeavingAChapterDealsAnOrdinaryGame(string how)
    {
        using var app = TestApp.Start();
        app.DealChapter(2);
        app.AwaitHint();
        if (how == "skipped") app.Click(app.Texts.SkipTutorial);
        else app.GameManager.ChangeLanguage(Language.CHINESE, LanguageChangeOrigin.OPTIONS);
        app.Settle();

        AssertNoHintFor(app, seconds: 5);
        AssertOrdinaryDeal(app);
    }

    [Fact]
    public void AChapterClosedAndThenWonInChineseEndsTheGuidedGame()
    {
        using var app = TestApp.Start();
        app.DealChapter(1);
        var lastCard = PlayToLastCard(app);
        app.Press(Key.Escape);
        // With the guide closed, the change of language leaves the chapter on the table. Its win
        // then goes straight to an ordinary deal, with no button to click.
        app.GameManager.ChangeLanguage(Language.CHINESE, LanguageChangeOrigin.OPTIONS);
        app.Click(lastCard);
        app.Advance(2);
        AssertOrdinaryDeal(app);
    }

    private static Card PlayToLastCard(TestApp app)
    {
        // The query is deliberately left unevaluated: each Count runs it again over the current
        // table. Turned into a list here, it would keep its first count and the loop would not
        // end.
        var cardsLeft = app.Game.AllCards.Where(card => card.ContainerType != ContainerType.FOUNDATION);
        while (cardsLeft.Count() > 1) app.FollowHint();
        return cardsLeft.Single();
    }

    private static void AssertOrdinaryDeal(TestApp app)
    {
        Assert.Null(app.TopWindow);
        Assert.False(app.GameManager.OnboardingActive);
        // An ordinary Klondike deal puts 1 + 2 + ... + 7 = 28 cards in the piles, which leaves 52
        // - 28 = 24 in the stock.
        Assert.Equal(24, app.Game.Stock!.CardsCount);
    }

    private static void AssertNoHintFor(TestApp app, double seconds)
    {
        // Looks at the ghost every tenth of a second of stage time, so a hint that came and went
        // during the wait is noticed too, not just one present at the end.
        for (var end = app.Stage.Time + seconds; app.Stage.Time < end; app.Advance(0.1)) Assert.Null(app.Ghost);
    }

    private static void AssertNoCardIsCovered(TestApp app)
    {
        // Once the chapter is won the window may lie over the table, so the check covers running
        // games alone. While a game runs, some window must be open.
        if (!app.GameManager.IsGameInProgress) return;
        var cards = app.Board.CardsUIConnectors.Where(view => view.IsLive).ToList();
        var parts = app.Windows.TopWindow!.Descendants().Where(node => node is GuideBubble or Button or Image);
        foreach (var part in parts.Where(part => part.IsLive))
            Assert.DoesNotContain(cards, view => view.PixelBounds.IntersectsWith(part.PixelBounds));
    }
}
