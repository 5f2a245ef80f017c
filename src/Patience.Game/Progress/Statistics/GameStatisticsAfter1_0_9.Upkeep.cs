/*
 * Creates, resets, upgrades and mends one variant's record, and picks the table that a statistics
 * tab shows. ResetAllStatsData clears the displayed half and leaves the lifetime half, which
 * UpgradeToV115 fills from the displayed one. Upgrading overwrites the lifetime counters instead
 * of adding to them, so it is only for a record that has none of its own yet.
 */
namespace Patience.Game.Progress;

public sealed partial class GameStatisticsAfter1_0_9
{
    /// <summary>The ladder has not been played in this variant.</summary>
    internal const int NoLadderLevel = -1;

    /// <summary>The entries of a table, in the order in which they are shown.</summary>
    public IReadOnlyList<GamePerformance> Performances(PlayerPerformanceType table) => (table switch
    {
        PlayerPerformanceType.BEST_SCORE => BestScores,
        PlayerPerformanceType.BEST_TIME => BestTimes,
        PlayerPerformanceType.BEST_MOVES => BestMoves,
        _ => LastGames,
    }).AllGamePerformance;

    /// <summary>
    /// The level is set here because an int would otherwise start at 0, not at the mark for a
    /// ladder not played.
    /// </summary>
    internal static GameStatisticsAfter1_0_9 Initialize(SolitaireType type) =>
        new() { SolitaireType = type, IntMasterFirstLevel = NoLadderLevel };

    internal void ResetAllStatsData(int now)
    {
        TotalDealt = TotalPlayed = TotalWins = TotalWinsWithoutUndo = TotalUndosInWonGames = TotalScore = TotalMoves = 0;
        CurrentWinningStreak = LongestWinningStreak = CurrentLosingStreak = 0;
        HighestScore = AverageScoreToWin = FewestMovesToWin = AverageMovesToWin = FastestTimeToWin = 0;
        // These two are floats and need a chain of their own, as a float cannot be assigned on to
        // an int.
        AverageTimeToWin = TotalTime = 0;
        LongestWinStreakDate = HighestScoreDate = FewestMovesToWinDate = FastestTimeToWinDate = 0;
        VegasCurrentCumulativeScore = VegasHighestCumulativeScore = VegasLowestCumulativeScore = 0;
        (TimeStandings, StreakStandings, ScoreStandings) = ([], [], []);
        (LastGames, BestScores, BestMoves, BestTimes) = (new(), new(), new(), new());
        StatsResetTimeEpoch = now;
    }

    /// <summary>Starts the lifetime counters of a record that is older than they are from its displayed totals.</summary>
    internal void UpgradeToV115()
    {
        // Drops any fraction of a second. The record has no separate time for won deals, so this
        // total is used for both.
        var seconds = (int)TotalTime;
        (IntTotalDealt, IntTotalPlayed, IntTotalWins) = (TotalDealt, TotalPlayed, TotalWins);
        IntTotalTime = IntTotalWinTime = seconds;
        IntLongestWinningStreak = LongestWinningStreak;
        (IntVegasHighestScore, IntVegasLowestScore) = (VegasHighestCumulativeScore, VegasLowestCumulativeScore);
        IntMasterFirstLevel = NoLadderLevel;

        // The displayed totals do not tell play modes apart, so the variant decides, and the whole
        // history goes to a single mode.
        var wasDealtAtRandom = SolitaireType.IsVegas() || SolitaireType is SolitaireType.MEMORY or SolitaireType.EASY_MEMORY
            or SolitaireType.CLASSIC_FREECELL or SolitaireType.MEDIUM_FREECELL or SolitaireType.EASY_FREECELL;
        // The order must match both assignments below: plays, wins, seconds, seconds of wins. With
        // 40 played, 12 won and 3600.5 seconds it is 40, 12, 3600, 3600.
        var totals = (TotalPlayed, TotalWins, seconds, seconds);
        if (wasDealtAtRandom) (IntTotalRandomPlays, IntTotalRandomWins, IntTotalRandomTime, IntTotalRandomWinTime) = totals;
        else (IntTotalSolvablePlays, IntTotalSolvableWins, IntTotalSolvableTime, IntTotalSolvableWinTime) = totals;
    }

    /// <summary>Mends the values that are shown or calculated with. The rest are only ever added to.</summary>
    internal void Repair()
    {
        // CountWin divides by TotalWins after raising it by one, so a stored -1 left as it is
        // would lead to a division by zero.
        TotalEasyGames = TotalEasyGames.AsCount();
        (TotalDealt, TotalPlayed, TotalMoves) = (TotalDealt.AsCount(), TotalPlayed.AsCount(), TotalMoves.AsCount());
        (TotalWins, TotalWinsWithoutUndo) = (TotalWins.AsCount(), TotalWinsWithoutUndo.AsCount());
        (CurrentWinningStreak, LongestWinningStreak) = (CurrentWinningStreak.AsCount(), LongestWinningStreak.AsCount());
        (FewestMovesToWin, AverageMovesToWin) = (FewestMovesToWin.AsCount(), AverageMovesToWin.AsCount());
        (FastestTimeToWin, IntTotalTime) = (FastestTimeToWin.AsCount(), IntTotalTime.AsCount());
        (AverageTimeToWin, TotalTime) = (AverageTimeToWin.AsCount(), TotalTime.AsCount());
        foreach (var table in new[] { LastGames, BestScores, BestMoves, BestTimes }) table.Repair();
    }
}
