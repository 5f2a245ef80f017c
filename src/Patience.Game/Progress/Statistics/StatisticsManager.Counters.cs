namespace Patience.Game.Progress;

// Small counts that other managers report.
public sealed partial class StatisticsManager
{
    public int NumberOfEasyGamesDealt(SolitaireType type) => StatisticsOf(type).TotalEasyGames;

    /// <summary>Counts an easy deal as it is dealt, and reaches the disk with the deal's start.</summary>
    public void RecordEasyGameDealt(SolitaireType type) => GetGameStatistics(type).TotalEasyGames++;

    public void SkipEasyGames(SolitaireType type)
    {
        GetGameStatistics(type).TotalEasyGames = Constants.KLONDIKE_DRAW_ONE_EASY_SEED_IDS.Count;
        SaveAtOnce();
    }

    public void PlayerEnteredDailyChallengeLeaderboard(SolitaireType type)
    {
        GetGameStatistics(type).IntTotalDailyLeaderboardEnter++;
        SaveAtOnce();
    }

    public void RecordFirstRudivozIduLevel(SolitaireType type, int levelId)
    {
        var record = GetGameStatistics(type);
        if (record.IntMasterFirstLevel == GameStatisticsAfter1_0_9.NoLadderLevel) record.IntMasterFirstLevel = levelId + 1;
    }

    public void RecordDailyChallengeFromPreviousDay(SolitaireType type) => GetGameStatistics(type).IntDailyPrevDay++;

    /// <summary>Counts a daily challenge that is followed by itself.</summary>
    public void CheckDailyRestart(bool wasGameWon, GameStartupData current, GameStartupData next)
    {
        var isSameChallenge = current.PlayMode == PlayMode.DAILY_CHALLENGE && next.PlayMode == PlayMode.DAILY_CHALLENGE
            && current.DailyChallengeDate == next.DailyChallengeDate && current.DailyChallengeSequenceId == next.DailyChallengeSequenceId;
        if (!isSameChallenge) return;

        var record = GetGameStatistics(current.SolitaireType);
        if (wasGameWon) record.IntDailyRestartWin++;
        else record.IntDailyRestartLose++;
    }

    /// <summary>Books an ad's revenue, in millionths of its currency. Like all else here, only on the main thread.</summary>
    public void RecordAdWatched(SolitaireType type, string? currencyCode, long microAdValue, bool isInterstitial) =>
        GetGameStatistics(type).CountAd(currencyCode, microAdValue, isInterstitial);
}
