/*
 * Drives the progress windows of a running test app by clicks and keys: daily challenges, ladder,
 * statistics, leaderboard, player name and achievements. A test first records wins or sets the
 * answers of the leaderboard, then opens a window, and finally checks what is shown, which window
 * is on top or which deal has started. Advancing or settling the app between clicks matters, since
 * windows need time to open and close. Placings are the exception and are computed from plain
 * numbers without an app.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game.Progress;

public sealed class ProgressWindowTests
{
    /// <summary>
    /// A tie shows dashes and shares the podium step of the line above. Own results count distinct
    /// values, so 300 after two pairs is 03. The leaderboard does so on the podium, but below it
    /// uses the position in the list: 700 is the sixth value and gets 06, although 800 before it
    /// was 03. A leading 0 has no place among own results, yet is 01 on the leaderboard. Lines
    /// below the podium add nothing to the podium text, which is why it can be shorter than the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 500, 500, 480, 480, 300, 200 }, "01 -- 02 -- 03 04", "00112")]
    [InlineData(false, new[] { 0, -5 }, "-- 01", "00")]
    [InlineData(true, new[] { 900, 900, 850, 800, 800, 700, 650 }, "01 -- 02 03 -- 06 07", "00122")]
    [InlineData(true, new[] { 0, 0 }, "01 --", "00")]
    public void TiesShareAPlaceAndItsPodiumStep(bool isLeaderboard, int[] values, string places, string podium)
    {
        var placings = (isLeaderboard ? Placing.OfLeaderboard(values) : Placing.OfOwnResults(values)).ToList();

        Assert.Equal(places, string.Join(' ', placings.Select(placing => placing.Text)));
        Assert.Equal(podium, string.Concat(placings.Select(placing => placing.PodiumStep)));
    }

    [Fact]
    public void TheThirdChallengeRefusesUntilTheOtherTwoOfItsDayAreSolved()
    {
        using var app = TestApp.Start();
        // Ids 0 and 1 are the first two challenges, so two days ago is the day whose third one is
        // open.
        foreach (var id in (int[])[0, 1]) app.RecordWin(SampleDeals.Daily(daysAgo: 2, id), new() { Moves = 500, Time = 900 });
        app.Open(WindowType.CHALLENGES_MENU);
        app.Click(app.Texts.DailyChallenge);

        app.Click("forward");
        Assert.True(app.Shows("Today"));
        app.Click("challenge-3");
        Assert.Equal(WindowType.THIRD_CHALLENGE_LOCKED_POPUP, app.TopWindow);
        app.Press(Key.Escape);
        app.Click("leaderboard-3");
        app.Advance(seconds: 1);
        // The play button of the leaderboard is a second way to the same deal and must refuse in
        // the same way.
        app.Click(app.Texts.PlayButton);
        Assert.Equal(WindowType.THIRD_CHALLENGE_LOCKED_POPUP, app.TopWindow);
        app.Press(Key.Escape);
        app.Click(app.Texts.Close);

        // Two days back from today lies the day with both wins, where the same button starts the
        // deal with id 2.
        app.Click("back");
        app.Click("back");
        app.Advance(seconds: 1);
        app.Click("challenge-3");
        app.Settle();

        var deal = app.GameManager.CurrentGameData;
        Assert.Equal((PlayMode.DAILY_CHALLENGE, BrivelCommon.JulianToday() - 2, 2),
            (deal.PlayMode, deal.DailyChallengeDate, deal.DailyChallengeSequenceId));
        Assert.Null(app.TopWindow);
    }

    /// <summary>
    /// Each listed challenge is solved in both rows, so the number listed makes the difference: two
    /// solved ones with the third absent are no full day.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TheDayIsCelebratedOnlyWhenItHasAllThreeChallengesSolved(int challengesListed, bool isCelebrated)
    {
        using var app = TestApp.Start();
        var today = BrivelCommon.JulianToday();
        DailyChallengeData[] listing =
            [.. Enumerable.Range(0, challengesListed).Select(id => new DailyChallengeData(MEMORY, today, id) { IsSolved = true })];

        app.Ui.DisplayDailyChallenges(new(MEMORY, listing, listing[0]));
        app.Settle();

        Assert.Equal(WindowType.DAILY_CHALLENGE, app.TopWindow);
        Assert.Equal(isCelebrated, app.Shows(app.Texts.Congratulations.Text));
    }

    [Theory]
    [InlineData(WindowType.DAILY_CHALLENGE, false)]
    [InlineData(WindowType.DAILY_CHALLENGE, true)]
    [InlineData(WindowType.MASTERS_WAY, false)]
    [InlineData(WindowType.MASTERS_WAY, true)]
    public void AChallengeWindowWithNothingToShowClosesAtOnce(WindowType window, bool hasRecord)
    {
        using var app = TestApp.Start();
        // A record with an empty list must end like no record at all, which is what the last
        // branch opens the window with.
        if (hasRecord && window == WindowType.DAILY_CHALLENGE) app.Ui.DisplayDailyChallenges(new(MEMORY, [], new(MEMORY, 0, 0)));
        else if (hasRecord) app.Ui.DisplayRudivozIdu(new(MEMORY, false, new(MEMORY, 0, 0, []), []));
        else app.Windows.OpenWindow(window);
        app.Settle();

        Assert.Null(app.TopWindow);
        // Open windows can stop the game clock, so one that closes itself has to let it run again.
        Assert.False(app.Windows.IsGameTimeStopped);
    }

    [Fact]
    public void TheLadderExplainsItselfOnceAndStartsTheDealThatWasPagedTo()
    {
        using var app = TestApp.Start(new() { Size = TestSetup.Landscape });
        app.Open(WindowType.CHALLENGES_MENU);
        app.Click(app.Texts.RudivozIdu);
        app.Click(app.Texts.Close);
        Assert.Equal(WindowType.MASTERS_WAY_HELP, app.TopWindow);
        app.Advance(seconds: 1);
        app.Click(app.Texts.Close);
        // The ladder starts at its first level, where there is nothing to go back to.
        Assert.False(app.Shows("back"));

        // Ten levels and then one lead from level 1 to level 12, whose id is 11. The turn of the
        // screen that follows must not lose the level reached.
        app.Click("forward-far");
        app.Click("forward");
        app.Resize(TestSetup.Portrait);
        app.Settle();
        Assert.True(app.Shows("Level 12"));
        app.Click("Game 4");
        app.Settle();

        var deal = app.GameManager.CurrentGameData;
        Assert.Equal((PlayMode.MASTERS_WAY, 11, 3), (deal.PlayMode, deal.RudivozIduLevelId, deal.RudivozIduChallengeId));
    }

    [Fact]
    public void AnUnsolvedBonusLevelBarsTheWayOn()
    {
        using var app = TestApp.Start();
        // Id 299 is level 300. Two different deals of it are won, which gives the 2 / 3 that is
        // clicked below.
        app.Ladder.GameWon(SampleDeals.Ladder(299, 0));
        app.Ladder.GameWon(SampleDeals.Ladder(299, 3));
        app.GameManager.DisplayRudivozIdu();
        app.Press(Key.Escape);
        app.Click("back");
        // From level 299 the long step stops at the unsolved level 300 and does not carry the
        // player past it.
        app.Click("forward-far");
        app.Advance(seconds: 1);

        Assert.True(app.Shows("Level 300"));
        Assert.False(app.Shows("forward"));
        app.Click("2 / 3");
        Assert.Equal(WindowType.MASTERS_WAY_LOCKED_LEVEL_EXPLANATION, app.TopWindow);
    }

    [Fact]
    public void ResettingTwiceErasesOnlyTheVariantThatIsShown()
    {
        using var app = TestApp.Start();
        foreach (var type in (SolitaireType[])[KLONDIKE_1_CARD, SPIDER_SUIT1])
            app.RecordWin(SampleDeals.Random(type), new() { Moves = 99, Time = 200 });
        app.Open(WindowType.NEW_GAME);
        app.Click(app.Texts.Statistics);
        app.Click("games-dropdown");
        app.Click($"{SPIDER_SUIT1}");
        Assert.True(app.Shows("1 (100%)"));

        Reset(app.Texts.ResetStatisticsForAGame);
        // The second reset finds nothing left to erase in the shown variant and must not reach the
        // win of the other one.
        Reset(app.Texts.ResetStatisticsForAGame);
        Assert.False(app.Shows("1 (100%)"));
        Assert.Equal((1, 0), (Wins(KLONDIKE_1_CARD), Wins(SPIDER_SUIT1)));

        Reset(app.Texts.ResetAllStatistics);
        Assert.Equal(0, Wins(KLONDIKE_1_CARD));

        int Wins(SolitaireType type) => app.Statistics.GetGameStatistics(type).TotalWins;

        // Goes through the whole dialogue, from the button over the choice to the confirmation,
        // and checks that just the statistics window is left, so that the next reset can start
        // from there.
        void Reset(string choice)
        {
            foreach (var target in (string[])[app.Texts.ResetStatistics, choice, app.Texts.Yes]) app.Click(target);
            Assert.Equal([WindowType.STATISTICS], app.Windows.OpenWindows.Select(window => window.WindowType));
        }
    }

    [Fact]
    public void AfterAWinTheTableMarksOnlyTheFirstLineWithItsResult()
    {
        using var app = TestApp.Start();
        // Making a list records the wins here and now. Left as a lazy query, they would not yet
        // exist when the window opens.
        var wins = ((int[])[100, 200, 200]).Select(time => app.RecordWin(SampleDeals.Random(), new() { Moves = 99, Time = time })).ToList();
        app.GameManager.DisplayPlayerStatistics(WindowType.END_GAME, PlayerPerformanceType.BEST_TIME, wins[^1].TotalScore, 200, 99);
        app.Settle();

        var marked = Assert.Single(app.Windows.TopWindow!.Descendants(), node => node.Name == "own-line");
        // Both wins of 200 seconds share second place, and the later line would show dashes. The
        // place 02 therefore proves that the first of the two is marked.
        Assert.Equal("02", marked.Descendants().OfType<Label>().First().Text);
        Assert.Equal(["Your Time", "3:20"], app.Find("own-result").Descendants().OfType<Label>().Select(label => label.Text));
        Assert.False(app.Shows("games-dropdown"));
    }

    [Fact]
    public void TheLeaderboardDrawsNamesLiterallyAndKeepsItsPlaceWhenTheWindowTurns()
    {
        // Longer than a narrow screen shows.
        const string name = "Ada Byron Lovelace";
        using var app = TestApp.Start(new() { Size = TestSetup.Landscape });
        app.GameManager.SetPlayerNameFromOptions(name);
        app.RecordWin(SampleDeals.Daily(daysAgo: 0, id: 0), new() { Moves = 99, Time = 75 });
        // The list runs from 1 to 100 seconds, so a line's place equals its time. The player's
        // name stands at 10 and at 75, but the win took 75 seconds, so name and result must both
        // match for the right line to be marked.
        var times = Enumerable.Range(1, 100).Select(seconds => $"{(seconds is 10 or 75 ? name : "Bo")}~{seconds}~1");
        (app.Leaderboard.Lists, app.Leaderboard.IsSlow) = ($"<size=900>A long, long name~5~1~~~~{string.Join('~', times)}", true);
        app.DailyChallenges.DisplayDailyChallengesForCurrentGameDate();
        app.Click("leaderboard-1");
        Assert.True(app.Shows(app.Texts.Loading));

        app.Leaderboard.Release();
        app.Settle();
        Assert.Contains("<size=900>A long, long name", app.ShownTexts);

        app.Click(app.Texts.Time);
        app.Advance(seconds: 1);
        AssertOwnLineIsInView(name);
        app.Resize(TestSetup.Portrait);
        app.Settle();
        AssertOwnLineIsInView(name[..Constants.MAX_LEADERBOARD_NAME_LENGTH_PORTRAIT]);

        void AssertOwnLineIsInView(string shownName)
        {
            var line = app.Find("own-line");
            Assert.Equal(["75", "1", shownName, "1:15"], line.Descendants().OfType<Label>().Select(label => label.Text));
            Assert.True(app.Windows.TopWindow!.Descendants().OfType<ScrollView>().Single().PixelBounds.Contains(line.PixelBounds));
        }
    }

    [Fact]
    public void TheHebrewDefaultNameIsSentAsStoredAndShownInReadingOrder()
    {
        const string stored = "ימינונא";
        // Each letter is a single char, so reversing the chars gives the order in which the name
        // is drawn from left to right.
        var shown = string.Concat(stored.Reverse());
        using var app = TestApp.Start(new() { Locale = "he-IL" });
        app.Open(WindowType.CHANGE_PLAYER_NAME_FROM_OPTION);
        Assert.Equal(shown, app.Windows.TopWindow!.Descendants().OfType<TextField>().Single().Text);
        app.Click(app.Texts.Update);

        // Recording the win while the answer is built gives the player's line the very score of
        // that win, which it needs to be recognised as the player's own.
        app.Leaderboard.Lists = $"Anonymous~9000~1~{stored}~{app.RecordWin(SampleDeals.Daily(0, 0), new()).TotalScore}~1~~~~";
        app.DailyChallenges.DisplayDailyChallengesForCurrentGameDate();
        app.Click("leaderboard-1");
        app.Settle();

        // The request must carry the stored order. Sending the reversed name would make it a
        // different one.
        Assert.Contains($"&n={Uri.EscapeDataString(stored)}&", app.Leaderboard.Requests[0]);
        Assert.True(app.Shows("own-line"));
        Assert.Equal(2, app.ShownTexts.Count(text => text == shown));
    }

    [Fact]
    public void ADoubleClickOnALeaderboardButtonStartsNoDeal()
    {
        using var app = TestApp.Start(new() { Size = TestSetup.Landscape });
        app.DailyChallenges.DisplayDailyChallengesForCurrentGameDate();
        app.Settle();
        var button = app.Find("leaderboard-1").PixelBounds;
        // A quarter of the way into the leaderboard button is a point that the play button of the
        // next window will cover.
        var overPlay = new Vector2(button.Left + button.Width / 4, button.MidY);

        app.Host.Click(overPlay);
        // No time passes between the two clicks, so the second meets a window that has only just
        // opened and must not start the deal.
        app.Host.Click(overPlay);
        app.Advance(seconds: 1);
        Assert.Equal(WindowType.DAILY_CHALLENGE_LEADERBOARD, app.TopWindow);

        // The same click counts after a second, which proves that the point does lie over the play
        // button.
        app.Host.Click(overPlay);
        app.Settle();
        Assert.Equal((null, PlayMode.DAILY_CHALLENGE), (app.TopWindow, app.GameManager.CurrentGameData.PlayMode));
    }

    [Fact]
    public void AnAchievementStartsItsDealAndAResetLocksItAgain()
    {
        using var app = TestApp.Start();
        app.FillWithProgress();
        app.Open(WindowType.ACHIEVEMENTS);
        // Read before the reset, so the line looked up afterwards is that of the same achievement.
        var first = app.Statistics.GetAchievementsDataForDisplay()[0].Lines[0];
        Assert.Null(PlayButton());

        app.Click(app.Texts.ResetAchievements);
        app.Click(app.Texts.Yes);
        app.Settle();
        app.Click(PlayButton()!);
        app.Settle();

        Assert.Equal((null, first.SolitaireType), (app.TopWindow, app.Game.SolitaireType));
        Assert.Equal(1, app.GameManager.GameManagerSnapshotData.TimesGameStartedFromAchievement);

        // Gives null when the line has no button, as for an achievement already reached, and
        // throws if it has more than one. It searches anew at each call, because the reset changes
        // the line.
        Button? PlayButton() => app.Find($"{first.AchievementType}").Descendants().OfType<Button>().SingleOrDefault();
    }
}
