/*
 * Adds an ended deal, or a watched ad, to one variant's record. Many events are counted twice, in
 * the displayed totals that a reset clears and in the lifetime counters that it leaves alone. The
 * methods are separate steps for a caller to combine: CountWin or CountLoss by the outcome, the
 * others by what the deal was. Each call adds again, so a step is to run once for each deal.
 */
namespace Patience.Game.Progress;

public sealed partial class GameStatisticsAfter1_0_9
{
    /// <summary>
    /// Inclusive: a deal lost after exactly 8 seconds still counts as given up early.
    /// </summary>
    private const int SECOND_TO_CONSDIER_GAVE_UP_EARLY = 8;
    /// <summary>
    /// Exclusive: 59 seconds is short, 60 is not.
    /// </summary>
    private const int ShortDealSeconds = 60;
    private const int PodiumPlaces = 3;

    internal void CountGestures(InGameStatistics counters)
    {
        IntTap += counters.Taps;
        IntDrag += counters.Drags;
        IntUnmoveable += counters.Unmoveable;
    }

    internal void CountDisplayedTotals(InGameStatistics counters)
    {
        // A deal counts as dealt even if it was not played, and its moves and seconds are added
        // either way.
        TotalDealt++;
        if (counters.WasGamePlayed) TotalPlayed++;
        TotalMoves += counters.Moves;
        TotalTime += counters.Timer;
    }

    internal void CountVegasScore(int score, bool isCumulative)
    {
        if (score > 0) IntVegasPositiveGames++;
        if (!isCumulative) return;
        // Adds the score first and then keeps the new balance: 20 and a score of -52 give -32. A
        // reset clears the first pair of extremes below but not the second.
        var balance = VegasCurrentCumulativeScore += score;
        VegasHighestCumulativeScore = Math.Max(VegasHighestCumulativeScore, balance);
        VegasLowestCumulativeScore = Math.Min(VegasLowestCumulativeScore, balance);
        IntVegasHighestScore = Math.Max(IntVegasHighestScore, balance);
        IntVegasLowestScore = Math.Min(IntVegasLowestScore, balance);
    }

    internal void CountLifetimeTotals(GameStartupData deal, InGameStatistics counters, bool isPortrait)
    {
        IntTotalDealt++;
        IntTotalTime += counters.Timer;
        IntTotalHints += counters.Hints;
        IntTotalUndos += counters.Undos;
        if (isPortrait) IntTotalPortraitTime += counters.Timer;
        if (counters.Hints > 0) IntGamesWithHints++;
        if (counters.Undos > 0) IntGamesWithUndos++;
        if (deal.IsRestart) IntTotalRestarted++;
        // Only played deals enter the totals by mode, though IntTotalTime has already taken the
        // seconds of this one.
        if (counters.WasGamePlayed) CountPlay(deal.PlayMode, counters.Timer);
    }

    /// <summary>A deal left at once for another variant is browsing, not giving up.</summary>
    internal void CountShortDeal(int seconds, bool wasWon, bool isVariantChanged)
    {
        if (seconds >= ShortDealSeconds) return;
        if (wasWon) Int1MinWins++;
        else if (seconds <= SECOND_TO_CONSDIER_GAVE_UP_EARLY && !isVariantChanged) IntTimesGaveUpEarly++;
        else Int1MinLoses++;
    }

    internal void CountLoss(int score)
    {
        TotalScore += score;
        CurrentWinningStreak = 0;
        CurrentLosingStreak++;
        IntLongestLosingStreak = Math.Max(IntLongestLosingStreak, CurrentLosingStreak);
    }

    internal void CountWin(GamePerformance win, PlayMode mode, int undos, int now)
    {
        CurrentLosingStreak = 0;
        // The streak and TotalWins must go up before the rest, as CountLifetimeWin and the records
        // read the new streak and the averages divide by the new total.
        CurrentWinningStreak++;
        TotalWins++;
        TotalScore += win.Score;
        TotalUndosInWonGames += undos;
        if (undos == 0) TotalWinsWithoutUndo++;
        CountLifetimeWin(mode, win.Time);

        // Only a better value replaces a record, so a tie keeps the earlier date.
        if (win.Score > HighestScore) (HighestScore, HighestScoreDate) = (win.Score, now);
        if (CurrentWinningStreak > LongestWinningStreak) (LongestWinningStreak, LongestWinStreakDate) = (CurrentWinningStreak, now);
        // 0 means no best yet and has to be tested for, since no real count of moves would be
        // lower.
        if (FewestMovesToWin == 0 || win.Moves < FewestMovesToWin) (FewestMovesToWin, FewestMovesToWinDate) = (win.Moves, now);
        if (FastestTimeToWin == 0 || win.Time < FastestTimeToWin) (FastestTimeToWin, FastestTimeToWinDate) = (win.Time, now);

        // The old average times the earlier wins gives back their sum, and long keeps that product
        // from overflowing. An average score of 100 over 2 wins and a new score of 101 make 301 /
        // 3, stored as 100.
        long earlierWins = TotalWins - 1;
        AverageScoreToWin = (int)((win.Score + AverageScoreToWin * earlierWins) / TotalWins);
        AverageMovesToWin = (int)((win.Moves + AverageMovesToWin * earlierWins) / TotalWins);
        AverageTimeToWin = (win.Time + AverageTimeToWin * earlierWins) / TotalWins;
    }

    /// <summary>Enters a win in the four tables, and names the one in which it stands highest on the podium, if any.</summary>
    internal PlayerPerformanceType RecordGamePerformance(GamePerformance win)
    {
        // This list takes the win whatever its merit. The tables below rank by a key of which less
        // is better, hence the negated score, made long first so that negating cannot overflow.
        LastGames.AddLatest(win);
        (PlayerPerformanceType Tab, int Place)[] places =
        [
            (PlayerPerformanceType.BEST_SCORE, BestScores.AddRanked(win, entry => -(long)entry.Score)),
            (PlayerPerformanceType.BEST_TIME, BestTimes.AddRanked(win, entry => entry.Time)),
            (PlayerPerformanceType.BEST_MOVES, BestMoves.AddRanked(win, entry => entry.Moves)),
        ];
        // By now all three tables have taken the win. MinBy keeps the first of equals, so the same
        // place in score and time opens the score tab.
        var best = places.MinBy(table => table.Place);
        return best.Place < PodiumPlaces ? best.Tab : PlayerPerformanceType.STATISTICS;
    }

    internal void CountAd(string? currencyCode, long microValue, bool isInterstitial)
    {
        // A missing code stays null and so falls to the other currencies.
        var currency = currencyCode?.ToLowerInvariant();
        if (isInterstitial)
        {
            IntAdsWatched++;
            if (currency == "usd") ReU += microValue;
            else if (currency == "eur") ReE += microValue;
            else ReX += microValue;
        }
        else
        {
            IntRewardWatched++;
            if (currency == "usd") RewardReU += microValue;
            else if (currency == "eur") RewardReE += microValue;
            else RewardReX += microValue;
        }
    }

    private void CountPlay(PlayMode mode, int seconds)
    {
        // A mode outside the four below is counted in this total only.
        IntTotalPlayed++;
        switch (mode)
        {
            case PlayMode.RANDOM:
                IntTotalRandomPlays++;
                IntTotalRandomTime += seconds;
                break;
            case PlayMode.SOLVABLE:
                IntTotalSolvablePlays++;
                IntTotalSolvableTime += seconds;
                break;
            case PlayMode.DAILY_CHALLENGE:
                IntTotalDailyPlays++;
                IntTotalDailyTime += seconds;
                break;
            case PlayMode.MASTERS_WAY:
                IntTotalMastersPlays++;
                IntTotalMastersTime += seconds;
                break;
        }
    }

    private void CountLifetimeWin(PlayMode mode, int seconds)
    {
        IntTotalWins++;
        IntTotalWinTime += seconds;
        IntLongestWinningStreak = Math.Max(IntLongestWinningStreak, CurrentWinningStreak);
        switch (mode)
        {
            case PlayMode.RANDOM:
                IntTotalRandomWins++;
                IntTotalRandomWinTime += seconds;
                break;
            case PlayMode.SOLVABLE:
                IntTotalSolvableWins++;
                IntTotalSolvableWinTime += seconds;
                break;
            case PlayMode.DAILY_CHALLENGE:
                IntTotalDailyWins++;
                IntTotalDailyWinTime += seconds;
                break;
            case PlayMode.MASTERS_WAY:
                IntTotalMastersWins++;
                IntTotalMastersWinTime += seconds;
                break;
        }
    }
}
