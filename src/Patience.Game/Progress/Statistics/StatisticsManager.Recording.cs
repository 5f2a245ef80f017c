/*
 * Books an ended deal into its variant's record and the achievements, and returns the result for
 * the caller to show. RecordEndGameStatistics takes the record once, which also marks the
 * statistics as changed, and passes it down. RecordDeal adds the totals, then goes on to RecordWin
 * or RecordLose.
 */
namespace Patience.Game.Progress;

public sealed partial class StatisticsManager
{
    /// <summary>
    /// For example, with a time limit of 100 and 40 seconds played, 60 seconds are saved: 50 pay 1
    /// point each and 10 pay 3, a time bonus of 80. Vegas deals get no bonuses.
    /// </summary>
    public static ScoreWithBonusesData CalculateTotalScoreAndBonuses(InGameStatistics counters, SolitaireType type) =>
        ScoreWithBonusesData.Calculate(type, counters.Score, counters.Timer, counters.Moves);

    /// <summary>Counts a deal that was won or given up.</summary>
    /// <param name="next">The deal that takes its place; null while none has been asked for.</param>
    public EndGameStatsData RecordEndGameStatistics(GameStartupData ended, GameStartupData? next,
        InGameStatistics counters, bool wasGameWon)
    {
        var record = GetGameStatistics(ended.SolitaireType);
        record.CountGestures(counters);
        if (ended.PlayMode == PlayMode.ONBOARDING) _registry.GameManager.GameManagerSnapshotData.OnboardingTime += counters.Timer;

        // Onboarding on either side keeps the deal out of everything but the gestures and the
        // onboarding time. With no next deal the comparison is against null, so the deal counts.
        var counts = ended.PlayMode != PlayMode.ONBOARDING && next?.PlayMode != PlayMode.ONBOARDING;
        return counts ? RecordDeal(record, ended, next, counters, wasGameWon) : new();
    }

    private EndGameStatsData RecordDeal(
        GameStatisticsAfter1_0_9 record, GameStartupData ended, GameStartupData? next, InGameStatistics counters, bool wasGameWon)
    {
        // Restarting or loading is not held against the player.
        var isForgiven = next is { IsLoad: true } or { IsRestart: true };
        // A forgiven deal still reaches the lifetime totals below.
        if (!isForgiven)
        {
            record.CountDisplayedTotals(counters);
            if (ended.IsVegasGame) record.CountVegasScore(counters.Score, _registry.OptionsManager.IsVegasCumulative);
        }
        record.CountLifetimeTotals(ended, counters, _registry.UIManager.IsPortraitOrientation);
        record.CountShortDeal(counters.Timer, wasGameWon, isVariantChanged: next is not null && next.SolitaireType != ended.SolitaireType);

        if (wasGameWon) return RecordWin(record, ended, counters);
        // A deal given up before it was played is no loss, but achievements are still checked.
        if (counters.WasGamePlayed) RecordLose(record, counters.Score, isForgiven);
        return new() { Achievements = GiveAchievements(win: null) };
    }

    private EndGameStatsData RecordWin(GameStatisticsAfter1_0_9 record, GameStartupData deal, InGameStatistics counters)
    {
        var score = CalculateTotalScoreAndBonuses(counters, deal.SolitaireType);
        var win = new GamePerformance(BrivelCommon.JulianToday(), score.TotalScore, counters.Timer, counters.Moves);
        CurrentLosingStreakForAllGames = 0;
        record.CountWin(win, deal.PlayMode, counters.Undos, BrivelCommon.CurrentEpochForUtc());
        _stored.Achievements.CountWin(score.TotalScore, counters.Undos, deal.PlayMode);

        var cardsInStock = _registry.Game?.Stock?.CardsCount ?? 0;
        // The initializers run in the order written: CountWin has already updated the streak, and
        // the win enters the tables before GiveAchievements gets the record.
        return new()
        {
            TotalScore = deal.IsVegasGame ? record.VegasCurrentCumulativeScore : score.TotalScore,
            TimeBonus = score.TimeBonus,
            MovesBonus = score.MovesBonus,
            Streak = record.CurrentWinningStreak,
            FocusOnStatisticsTab = record.RecordGamePerformance(win),
            Achievements = GiveAchievements(
                new WonDeal(deal, counters, score.TotalScore, record, cardsInStock, _registry.GameManager.IsFirstGameSinceInstall)),
        };
    }

    private void RecordLose(GameStatisticsAfter1_0_9 record, int score, bool isForgiven)
    {
        // A negative score adds nothing here, and a forgiven loss adds its score without touching
        // either streak.
        _stored.Achievements.TotalScore += Math.Max(0, score);
        if (isForgiven) return;
        record.CountLoss(score);
        CurrentLosingStreakForAllGames++;
        _stored.Achievements.WinningStreak = 0;
    }
}
