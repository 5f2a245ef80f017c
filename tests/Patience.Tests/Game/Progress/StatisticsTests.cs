/*
 * Checks what finished deals leave behind in the statistics: totals, bests, streaks, tables, Vegas
 * scores and lifetime counters, and how these steer the next deal. Most tests record wins and
 * losses straight into a test app and then read the record of one variant. Where a restart or
 * crash comes in between, the record is read again afterwards, so the values come from what was
 * stored. Resets are checked for what they spare as much as for what they erase.
 */
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Game.Progress.PlayerPerformanceType;

namespace Patience.Tests.Game.Progress;

public sealed class StatisticsTests
{
    private static readonly GameStartupData Klondike = SampleDeals.Random();
    /// <summary>
    /// At 900 seconds and 300 moves a Klondike win earns no bonus. The tests share this value and
    /// vary it through copies.
    /// </summary>
    private static readonly SavedStats Played = new() { Score = 100, Moves = 300, Time = 900, WasGamePlayed = true };

    [Fact]
    public void WinsBuildTotalsBestsAndAveragesThatSurviveACrash()
    {
        using var app = TestApp.Start();
        var now = BrivelCommon.CurrentEpochForUtc();
        var first = app.RecordWin(Klondike, new() { Score = 0, Time = 185, Moves = 150 });
        app.Host.Clock.Now += TimeSpan.FromSeconds(500);
        var second = app.RecordWin(Klondike, new() { Score = 600, Time = 900, Moves = 101, Undos = 4 });
        app.Advance(1);
        // A crash gives no chance to save on the way out, so the figures below must have been
        // stored in the second before it.
        app.Crash();

        // The first win scores 0 + 1052 + 180 = 1232. The second is too slow for a time bonus and
        // gets 600 + (210 - 101) × 3 = 927.
        Assert.Equal((1232, 1052, 180, 1), (first.TotalScore, first.TimeBonus, first.MovesBonus, first.Streak));
        Assert.Equal((927, 2, BEST_MOVES), (second.TotalScore, second.Streak, second.FocusOnStatisticsTab));
        var record = Of(app);
        Assert.Equal((2, 2, 1, 4), (record.TotalPlayed, record.TotalWins, record.TotalWinsWithoutUndo, record.TotalUndosInWonGames));
        Assert.Equal((1232, 185, 101), (record.HighestScore, record.FastestTimeToWin, record.FewestMovesToWin));
        // The first win holds the records for score and time, the second the one for moves, so
        // that date alone is 500 seconds later.
        Assert.Equal((now, now, now + 500), (record.HighestScoreDate, record.FastestTimeToWinDate, record.FewestMovesToWinDate));
        // Averages of score and moves drop the fraction, 1079.5 to 1079 and 125.5 to 125, while
        // the time keeps its half second.
        Assert.Equal((1079, 542.5f, 125), (record.AverageScoreToWin, record.AverageTimeToWin, record.AverageMovesToWin));
        Assert.Equal((2, 1085, 0), (record.IntTotalRandomWins, record.IntTotalRandomWinTime, record.IntTotalSolvableWins));
        Assert.Equal([927, 1232], record.Performances(LATEST_GAMES).Select(win => win.Score));
    }

    /// <summary>
    /// The win counts as one deal, and the columns show what the second adds. A restart takes it
    /// out of the dealt count but not out of the lifetime one, and leaving for the guided game
    /// takes it out of both.
    /// </summary>
    [Theory]
    [InlineData("given up", 2, 2, 2, 0)]
    [InlineData("untouched", 2, 1, 2, 1)]
    [InlineData("restarted", 1, 1, 2, 1)]
    [InlineData("left for the guided game", 1, 1, 1, 1)]
    public void OnlyAPlayedDealThatIsGivenUpBreaksTheStreak(string ending, int dealt, int played, int lifetimeDealt, int streak)
    {
        using var app = TestApp.Start();
        app.RecordWin(Klondike, Played);
        // The last argument is the deal that follows, which decides whether leaving this one
        // counts as a loss.
        app.RecordLoss(Klondike, Played with { WasGamePlayed = ending != "untouched" }, ending switch
        {
            "restarted" => GameStartupData.SetSavedGame(SaveSlotType.RESTART),
            "left for the guided game" => GameStartupData.SetOnboardingMode(KLONDIKE_1_CARD, 1),
            _ => Klondike,
        });

        var record = Of(app);
        Assert.Equal((dealt, played, lifetimeDealt), (record.TotalDealt, record.TotalPlayed, record.IntTotalDealt));
        Assert.Equal((streak, 1 - streak), (record.CurrentWinningStreak, app.Statistics.CurrentLosingStreakForAllGames));
    }

    /// <summary>
    /// A loss within 8 seconds followed by the same variant counts as given up early. One second
    /// more, or another variant next, makes it a loss within a minute, and at 60 seconds it is
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(8, KLONDIKE_1_CARD, 1, 0)]
    [InlineData(8, MEMORY, 0, 1)]
    [InlineData(9, KLONDIKE_1_CARD, 0, 1)]
    [InlineData(60, KLONDIKE_1_CARD, 0, 0)]
    public void ShortLossesAreToldApart(int seconds, SolitaireType next, int gaveUpEarly, int withinAMinute)
    {
        using var app = TestApp.Start();
        app.RecordLoss(Klondike, new() { Time = seconds }, SampleDeals.Random(next));
        var record = Of(app);
        Assert.Equal((gaveUpEarly, withinAMinute), (record.IntTimesGaveUpEarly, record.Int1MinLoses));
    }

    [Fact]
    public void TablesKeepThirtyAndTheTabOfferedIsTheBestPodiumPlace()
    {
        using var app = TestApp.Start();
        PlayerPerformanceType Win(int score, int time, int moves) =>
            app.RecordWin(Klondike, new() { Score = score, Time = 1000 + time, Moves = 300 + moves }).FocusOnStatisticsTab;
        for (var win = 0; win < 30; win++) Win(score: 500 - win, time: 10 + win, moves: 10 + win);

        // Three earlier wins have fewer than 13 moves, so this is fourth place at best and the
        // general tab is offered.
        Assert.Equal(STATISTICS, Win(score: 1, time: 99, moves: 13));
        // Nothing beats this win in any of the three tables, and score goes before time and moves.
        Assert.Equal(BEST_SCORE, Win(score: 500, time: 1, moves: 1));
        // Two scores of 500 are better, which makes this third by score, but just one win is
        // faster. Second place by time beats it, and time goes before moves.
        Assert.Equal(BEST_TIME, Win(score: 499, time: 2, moves: 2));
        var record = Of(app);
        Assert.All([BEST_SCORE, BEST_TIME, BEST_MOVES, LATEST_GAMES], table => Assert.Equal(30, record.Performances(table).Count));
        // Equal scores keep the order in which they were won, so the older 1010 stands before
        // 1001.
        Assert.Equal([1010, 1001, 1011, 1002], record.Performances(BEST_SCORE).Take(4).Select(win => win.Time));
    }

    [Fact]
    public void TheVegasScoreRunsOnAndIsResetFromAnyDeal()
    {
        using var app = TestApp.Start();
        if (!app.Options.IsVegasCumulative) app.Options.ChangeOption(OptionType.VEGAS_CUMULATIVE_SCORE);
        app.RecordLoss(SampleDeals.Random(VEGAS_1_CARD), Played with { Score = -32 });
        app.RecordLoss(SampleDeals.Random(VEGAS_3_CARDS), Played with { Score = -7 });
        // The running total goes on from the loss: -32 + 208 = 176. The variant with three cards
        // keeps a total of its own.
        Assert.Equal(176, app.RecordWin(SampleDeals.Random(VEGAS_1_CARD), new() { Score = 208 }).TotalScore);
        Assert.Equal((176, -32), (Of(app, VEGAS_1_CARD).VegasHighestCumulativeScore, Of(app, VEGAS_1_CARD).VegasLowestCumulativeScore));

        app.DealNumbered(VEGAS_3_CARDS, 1);
        // A new deal starts at -52, which is added to the -7 carried over.
        Assert.Contains("Vegas Score: -59", app.ShownTexts);
        app.GameManager.ResetVegasCumulativeScore();
        Assert.Contains("Vegas Score: -52", app.ShownTexts);
        Assert.Equal(176, Of(app, VEGAS_1_CARD).VegasCurrentCumulativeScore);

        app.Deal(SampleDeals.Random(VEGAS_3_CARDS));
        // The deal just left counts with its -52, and the new one adds another.
        Assert.Contains("Vegas Score: -104", app.ShownTexts);
        app.GameManager.ResetStatisticsForSpecificGame(VEGAS_3_CARDS);
        Assert.Contains("Vegas Score: -52", app.ShownTexts);

        // The option is switched off during a deal that is not Vegas. That clears both totals, and
        // the loss after it no longer adds to them.
        app.DealNumbered(MEMORY, 1);
        app.Options.ChangeOption(OptionType.VEGAS_CUMULATIVE_SCORE);
        app.RecordLoss(SampleDeals.Random(VEGAS_3_CARDS), Played);
        Assert.Equal((0, 0), (Of(app, VEGAS_1_CARD).VegasCurrentCumulativeScore, Of(app, VEGAS_3_CARDS).VegasCurrentCumulativeScore));
    }

    [Fact]
    public void AResetStaysOnTheDisplayedVariantAndSparesLifetimeCounters()
    {
        using var app = TestApp.Start();
        app.RecordWin(Klondike, Played);
        app.RecordWin(SampleDeals.Random(MEMORY), Played);
        app.GameManager.DisplayPlayerStatisticsFromMenu();
        app.Ui.StatisticsUiData!.DisplayedSolitaireType = MEMORY;

        // Done twice to show that a reset of an already empty variant does not move on to another
        // one.
        for (var times = 0; times < 2; times++)
        {
            app.GameManager.ResetStatisticsForSpecificGame(app.Ui.StatisticsUiData.DisplayedSolitaireType);
        }

        var record = Of(app);
        Assert.Equal((0, 1, 1), (Of(app, MEMORY).TotalWins, Of(app, MEMORY).IntTotalWins, record.TotalWins));
        Assert.Empty(Of(app, MEMORY).Performances(BEST_TIME));
        app.GameManager.ResetPlayerStatistics();
        // The record fetched before the full reset shows it too, while the lifetime total still
        // counts both wins.
        Assert.Equal((0, 2, MEMORY), (record.TotalWins, app.Statistics.TotalWins, app.Ui.StatisticsUiData.DisplayedSolitaireType));
    }

    [Fact]
    public void ANewcomerGetsThreeEasyDealsAcrossRestarts()
    {
        using var app = TestApp.Start();
        List<int> seeds = [app.GameManager.CurrentGameData.SeedNumber];
        app.Restart();
        // The first easy deal came with the first start. Of these three, two more are easy and the
        // last is not, so the restart neither repeats a deal nor begins the count again.
        for (var deals = 0; deals < 3; deals++)
        {
            app.Deal(GameStartupData.SetNewGame(KLONDIKE_1_CARD));
            if (app.GameManager.CurrentGameData is { DealEasyIntroductionGame: true } easy) seeds.Add(easy.SeedNumber);
        }
        Assert.Equal([33726, 48127, 54667], seeds);
    }

    [Fact]
    public void TwoLossesInARowBringAWinnableDeal()
    {
        using var app = TestApp.Start();
        // With this option on, the deal after a single loss would not be random and the test could
        // not tell the difference.
        if (app.Options.OnlySolvableGames) app.Options.ChangeOption(OptionType.DEAL_ONLY_SOLVABLE_GAMES);
        app.RecordLoss(Klondike, Played);
        Assert.Equal(PlayMode.RANDOM, GameStartupData.SetNewGame(SPIDER_SUIT1).PlayMode);
        // The second loss is in another variant, and the deal asked for is in a third, so the
        // losing streak runs across variants.
        app.RecordLoss(SampleDeals.Random(MEMORY), Played);
        Assert.Equal(PlayMode.SOLVABLE, GameStartupData.SetNewGame(SPIDER_SUIT1).PlayMode);
    }

    [Fact]
    public void AdRevenueIsKeptByCurrencyBeyondThirtyTwoBits()
    {
        using var app = TestApp.Start();
        // The amount is above 4,294,967,295, the largest number that 32 bits hold, and must come
        // back whole after the restart.
        app.Statistics.RecordAdWatched(KLONDIKE_1_CARD, "USD", 5_000_000_000, isInterstitial: true);
        app.Statistics.RecordAdWatched(KLONDIKE_1_CARD, null, 7, isInterstitial: false);
        app.Restart();
        var record = Of(app);
        Assert.Equal((5_000_000_000, 7, 1, 1), (record.ReU, record.RewardReX, record.IntAdsWatched, record.IntRewardWatched));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADailyChallengeDealtAgainIsCountedAndSurvivesACrash(bool isWon)
    {
        using var app = TestApp.Start();
        var daily = SampleDeals.Daily(daysAgo: 1, id: 0);
        if (isWon) app.Win(daily);
        else app.Deal(daily);

        // Dealing the same challenge again adds to one of two counters, depending on whether the
        // first attempt had been won.
        app.Deal(daily);
        app.Advance(1);
        app.Crash();

        Assert.Equal(isWon ? (1, 0) : (0, 1), (Of(app).IntDailyRestartWin, Of(app).IntDailyRestartLose));
    }

    /// <summary>
    /// Fetches the record at each call. After a restart or a crash, one fetched earlier would not
    /// show what was loaded.
    /// </summary>
    private static GameStatisticsAfter1_0_9 Of(TestApp app, SolitaireType type = KLONDIKE_1_CARD) => app.Statistics.GetGameStatistics(type);
}
