namespace Patience.Tests.Game.EndGame;

public sealed class EndScreenTests
{
    /// <summary>
    /// Seconds after which the numbers, notes and popup have finished appearing, provided that no
    /// leaderboard answer is outstanding.
    /// </summary>
    private const double UntilAtRest = 8;

    /// <summary>
    /// A poor result with few points, many moves and a long time. It gives later wins something to
    /// beat.
    /// </summary>
    private static readonly SavedStats SlowGame = new() { Score = 10, Moves = 900, Time = 3000, WasGamePlayed = true };

    [Fact]
    public void NotesTakeTurnsInTheirOrderAndStartAgain()
    {
        using var app = Start();
        for (var win = 0; win < 2; win++) app.RecordWin(SampleDeals.Random(), SlowGame with { StockRedeals = 1 });
        app.Win();
        List<string> notes =
            [.. app.Ui.EndGameUiData!.LineNotifications.Select(note => app.Texts.AchievementDescription(note.AchievementType!.Value))];

        // With a single note there would be no change to wait for in the loop.
        Assert.True(notes.Count > 1);
        // The first note is appended again to check the return to the start: notes A and B are
        // expected as A, B, A.
        foreach (var expected in notes.Append(notes[0]))
        {
            var before = notes.Find(app.Shows);
            app.AdvanceUntil(() => notes.Find(app.Shows) != before);
            // Exactly one note may be visible at the moment of change, so neither a gap nor an
            // overlap passes.
            Assert.Equal([expected], notes.Where(app.Shows));
        }
    }

    [Fact]
    public void TurningTheWindowKeepsEverythingAndPlaysNothingAgain()
    {
        using var app = Start();
        // Three positions separated by "~". Score gets 3 and time 17, while the 0 between them
        // brings no line, which is why two clips are expected.
        app.Leaderboard.Positions = "3~0~17";
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        app.Advance(UntilAtRest);
        Assert.Equal(2, app.Devices.PlayedClips.Count(clip => clip.Contains("highscore-line", StringComparison.Ordinal)));
        // Emptied before the turn, so a clip found at the end must have been played because of it.
        app.Devices.PlayedClips.Clear();

        app.Resize(TestSetup.Portrait);
        app.Settle();

        Assert.All([$"{app.Ui.EndGameUiData!.TotalScore}", "Position 3 for score", "Position 17 for time"],
            text => Assert.Contains(text, app.ShownTexts));
        Assert.Contains(app.ShownTexts, text => text.StartsWith("New Achievement!", StringComparison.Ordinal));
        app.Advance(UntilAtRest);
        Assert.Empty(app.Devices.PlayedClips);
    }

    [Fact]
    public void TheNumbersAndThePopupWaitForTheLeaderboardEvenAcrossATurn()
    {
        using var app = Start();
        app.Leaderboard.IsSlow = true;
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        app.Advance(2);
        app.Resize(TestSetup.Portrait);
        app.Advance(UntilAtRest);
        // The answer is still held back, so even after a turn the loading text stays and the popup
        // must not appear.
        Assert.Equal((true, false), (app.Shows("Loading..."), app.Shows("Continue")));

        app.Leaderboard.Release();
        app.Advance(UntilAtRest);

        Assert.False(app.Shows("Loading..."));
        Assert.All(
            [$"{app.Ui.EndGameUiData!.TotalScore}", "2 more challenges for today", app.Texts.NoInternetEndGameDailyChallengePopup],
            text => Assert.Contains(text, app.ShownTexts));
        app.Click("Continue");
        app.Advance(1);
        // Continue closes only the popup; the end screen stays open beneath it.
        Assert.Equal((false, WindowType.END_GAME), (app.Shows("Continue"), app.TopWindow));
    }

    [Fact]
    public void TheTallestPopupKeepsClearOfTheNotesAndTheAlbumIcon()
    {
        using var app = Start();
        app.Resize(TestSetup.Portrait);
        // All three positions are filled, which gives the notes and the popup the most to show.
        app.Leaderboard.Positions = "3~10~17";
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        app.Advance(UntilAtRest);

        var parts = app.Windows.TopWindow!.Descendants().ToList();
        var popup = parts.OfType<Celebration>().Single().PixelBounds;
        // Pixel rows grow downwards, so the popup starts at or below the end of the notes and, in
        // the next line, ends at or above the album icon.
        Assert.True(popup.Top >= parts.OfType<EndGameNotificationLineUiManager>().Single().PixelBounds.Bottom);
        Assert.True(popup.Bottom <= app.Find("album").PixelBounds.Top);
    }

    [Fact]
    public void ALateAnswerDoesNotLandOnTheNextWin()
    {
        using var app = Start();
        (app.Leaderboard.IsSlow, app.Leaderboard.Positions) = (true, "1~1~1");
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        // The second win follows while the first one's request is still unanswered. The answer
        // released below belongs to the first and must not open its popup here.
        app.Win();

        app.Leaderboard.Release();
        app.Advance(UntilAtRest);

        Assert.Equal((true, false), (app.Shows("You Win!"), app.Shows("Continue")));
    }

    [Theory]
    [InlineData(0, "2 more challenges for today")]
    [InlineData(1, "Try a new challenge!")]
    public void ADailyWinWithoutAChanceIsNotSubmittedAndCountsAsSolved(int daysAgo, string message)
    {
        using var app = Start();
        // The poor result has no chance of a place, so no request may be sent, but the day must
        // still be entered in the statistics.
        app.Win(SampleDeals.Daily(daysAgo, id: 0), SlowGame);
        app.Advance(UntilAtRest);

        Assert.Contains(message, app.ShownTexts);
        Assert.Empty(app.Leaderboard.Requests);
        Assert.Equal(daysAgo, app.Statistics.GetGameStatistics(SolitaireType.KLONDIKE_1_CARD).IntDailyPrevDay);
    }

    [Fact]
    public void TheLadderPopupCountsDownToTheEndOfTheLevel()
    {
        using var app = Start();
        string[] messages = ["2 more games to beat this level", "1 more game to beat this level", "Level completed"];
        // Index pairs the messages with deal ids 0, 1 and 2 of one level. Level id 41 is displayed
        // as 42, since ids count from zero.
        foreach (var (id, message) in messages.Index())
        {
            app.Win(SampleDeals.Ladder(levelId: 41, id));
            app.Advance(UntilAtRest);
            Assert.All(["Level 42", message], text => Assert.Contains(text, app.ShownTexts));
        }
    }

    [Fact]
    public void TheScoreExplanationListsTheSummandsAndOpensAgainAfterEscape()
    {
        using var app = Start();
        app.Win();
        app.Advance(2);
        app.Click("info");
        // Closing with Escape must leave the info button usable for a second opening.
        app.Press(Key.Escape);
        app.Click("info");

        var results = app.Ui.EndGameUiData!;
        Assert.All([results.Score, results.TimeBonus, results.MovesBonus, results.Moves, results.TotalScore],
            figure => Assert.Contains($"{figure}", app.ShownTexts));
        Assert.Equal(WindowType.SCORE_EXPLANATION, app.TopWindow);
    }

    [Fact]
    public void ARatingThatIsDueIsAskedForOnceThoughTheWindowTurns()
    {
        using var app = Start(new() { StoreAddress = "https://store.test/" });
        // Starts at 1 and stops below the minimum, so one win is still missing. The win played
        // below is the one that makes the rating due.
        for (var win = 1; win < Constants.DEFAULT_MINIMUM_WINS_BEFORE_RATE_US; win++) app.RecordWin(SampleDeals.Random(), SlowGame);
        app.Host.Clock.Now += TimeSpan.FromDays(3);
        app.Win();
        app.Advance(2);

        app.Resize(TestSetup.Portrait);
        app.Settle();
        // Exactly one rating window may lie over the end screen after the turn, and the counter
        // checked at the end must still be 1.
        Assert.Equal([WindowType.END_GAME, WindowType.RATE_US], app.Windows.OpenWindows.Select(window => window.WindowType));

        app.Press(Key.Escape);
        app.Resize(TestSetup.Landscape);
        app.Settle();
        Assert.Equal((WindowType.END_GAME, 1), (app.TopWindow, app.GameManager.GameManagerData.ApplicationRateSuggestionsCounter));
    }

    private static TestApp Start(GameSettings? settings = null)
    {
        var app = TestApp.Start(new() { Settings = settings ?? new() });
        // Flips the animation from on to off, so popups need not wait for flying cards.
        app.Options.ChangeOption(OptionType.SHOW_END_GAME_ANIMATION);
        // With a name already set, a daily win goes straight to the end screen instead of asking
        // for one first.
        app.GameManager.SetPlayerNameFromOptions("Miriam");
        return app;
    }
}
