/*
 * Plays deals to a win in a running test app and then clicks through the windows that can be
 * reached from there. Each test starts the app through the same setup, wins a deal, and follows a
 * button with a helper that checks the whole stack of open windows, not just the top one. The end
 * screen has to stay open underneath, because closing a progress window must uncover it again.
 */
namespace Patience.Tests.Game.Progress;

/// <summary>The ways from the end screen into the progress windows, and back.</summary>
public sealed class ProgressAfterWinTests
{
    /// <summary>
    /// Seconds to let pass after a win before a button on the end screen is clicked.
    /// </summary>
    private const double UntilAtRest = 8;

    [Theory]
    [InlineData(SolitaireType.KLONDIKE_1_CARD)]
    [InlineData(SolitaireType.VEGAS_1_CARD)]
    public void TheStatisticsMarkTheDealJustWon(SolitaireType type)
    {
        using var app = Start();
        // With the cumulative option on, this loss puts the Vegas total at -30 before the win, so
        // there the marked result differs from the score of the deal alone.
        app.RecordLoss(SampleDeals.Random(type), new() { Score = -30, WasGamePlayed = true });
        Win(app, SampleDeals.Random(type));

        Visit(app, app.Texts.StatisticsEndGame, WindowType.STATISTICS);
        var score = app.Statistics.GetGameStatistics(type).HighestScore;
        Assert.True(app.Shows("own-line"));
        Assert.Equal(app.Texts.NumbersFormat(score), app.Find("own-result").Descendants().OfType<Label>().Last().Text);
        CloseToEndScreen(app);
    }

    [Fact]
    public void APlaceLeadsToItsListAndFromThereToTheDayOfTheChallenge()
    {
        using var app = Start();
        (app.Leaderboard.Positions, app.Leaderboard.Lists) = ("0~0~1", "Ann~900~1~~Bo~80~1~~Cy~75~1");
        Win(app, SampleDeals.Daily(daysAgo: 1, id: 1));

        Visit(app, app.Texts.Leaderboard, WindowType.DAILY_CHALLENGE_LEADERBOARD);
        Assert.Equal((true, false), (app.Shows("Cy"), app.Shows("Ann")));
        app.Resize(TestSetup.Portrait);
        // Closing the list puts the challenge window in its place above the end screen, on the day
        // of the deal that was won, even after the screen has turned.
        Visit(app, app.Texts.Close, WindowType.DAILY_CHALLENGE);
        Assert.True(app.Shows("Yesterday"));
        CloseToEndScreen(app);
    }

    [Fact]
    public void ThePopupsLeadToTheNextChallengeAndTheNextDealOfTheLevel()
    {
        using var app = Start();
        Win(app, SampleDeals.Daily(daysAgo: 0, id: 0));
        Visit(app, app.Texts.DailyChallenge, WindowType.DAILY_CHALLENGE);
        app.Click("challenge-2");
        app.Settle();
        // Buttons count from 1 and ids from 0, so challenge-2 starts id 1. No window may remain
        // over the new deal.
        Assert.Equal((null, 1), (app.TopWindow, app.GameManager.CurrentGameData.DailyChallengeSequenceId));

        Win(app, SampleDeals.Ladder(levelId: 41, 0));
        app.Click(app.Texts.RudivozIdu);
        // The ladder opens with its help on top the first time, which has to go before a game can
        // be clicked.
        app.Press(Key.Escape);
        app.Click("Game 2");
        app.Settle();
        var deal = app.GameManager.CurrentGameData;
        Assert.Equal((null, 41, 1), (app.TopWindow, deal.RudivozIduLevelId, deal.RudivozIduChallengeId));
    }

    [Fact]
    public void TheNotesLeadToTheAchievementsAndTheRanks()
    {
        using var app = Start();
        // Four recorded wins and the one played make five, the count at which the second rank
        // begins.
        for (var win = 0; win < 4; win++) app.RecordWin(SampleDeals.Random(), new() { StockRedeals = 1 });
        app.Win();

        (string, WindowType)[] notes = [(app.Texts.NewAchievement, WindowType.ACHIEVEMENTS), (app.Texts.NewRank, WindowType.RANK_PROGRESS)];
        foreach (var (note, window) in notes)
        {
            // The notes appear one after the other, so each is waited for, followed and closed
            // before the next. This is why the test calls the app's own win and skips the long
            // wait of the helper.
            app.AdvanceUntil(() => app.Shows(note));
            app.Advance(seconds: 1);
            Visit(app, note, window);
            CloseToEndScreen(app);
        }
    }

    private static TestApp Start()
    {
        var app = TestApp.Start(new() { Size = TestSetup.Landscape });
        // Changing an option flips it, so the Vegas option below is tested first and ends up on
        // whatever its default.
        app.Options.ChangeOption(OptionType.SHOW_END_GAME_ANIMATION);
        if (!app.Options.IsVegasCumulative) app.Options.ChangeOption(OptionType.VEGAS_CUMULATIVE_SCORE);
        app.GameManager.SetPlayerNameFromOptions("Miriam");
        return app;
    }

    private static void Win(TestApp app, GameStartupData deal)
    {
        app.Win(deal);
        app.Advance(UntilAtRest);
    }

    private static void Visit(TestApp app, string button, WindowType window)
    {
        app.Click(button);
        app.Advance(seconds: 0.5);
        Assert.Equal([WindowType.END_GAME, window], app.Windows.OpenWindows.Select(open => open.WindowType));
    }

    private static void CloseToEndScreen(TestApp app)
    {
        app.Click(app.Texts.Close);
        Assert.Equal(WindowType.END_GAME, app.TopWindow);
    }
}
