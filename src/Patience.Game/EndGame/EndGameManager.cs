/*
 * Turns the end of a deal into records and, for a win, into the results that the end screen shows.
 * StartEndGameSequence handles a game object once: it advances the rank, records the challenge,
 * sends the analytics and updates the statistics, and GameWon then builds the results from what
 * the statistics returned. A daily challenge win goes on after the screen has been called for,
 * because the leaderboard may answer later through a callback. A loss takes the same path without
 * the results.
 */
namespace Patience.Game.EndGame;

/// <summary>The pipeline that every deal passes through when it ends: it records the deal and gathers what a win has earned.</summary>
public sealed class EndGameManager
{
    private readonly Singletons _registry = Singletons.Instance;
    private readonly GameManager _gameManager = Singletons.Instance.GameManager;
    private readonly UiManager _uiManager = Singletons.Instance.UIManager;
    private readonly AnalyticsManager _analytics = Singletons.Instance.AnalyticsManager;
    private readonly StatisticsManager _statistics = Singletons.Instance.StatisticsManager;
    private BaseGameController? _lastEndedGame;

    /// <param name="nextGameData">The deal for which this one is given up; null for a win.</param>
    public void StartEndGameSequence(bool isWon, GameStartupData endedGameData, GameStartupData? nextGameData)
    {
        // An ended deal stays the current one until the next is dealt, and more requests can come in meanwhile.
        if (_registry.Game is not { } game || game == _lastEndedGame) return;
        // Set before the other steps, so that a second request for the same deal, even one raised
        // by a step below, stops at the guard.
        _lastEndedGame = game;

        // On a loss the rank is not even checked, because && stops at the first false.
        var isNewRankReached = isWon && AdvanceRank();
        _gameManager.LatestEndedGameType = endedGameData.SolitaireType;
        if (!isWon) game.GameLost();
        RecordChallenge(endedGameData);
        _analytics.SendGameEndedEvent(endedGameData, isWon, game.InGameStats);
        var stats = _statistics.RecordEndGameStatistics(endedGameData, nextGameData, game.InGameStats, isWon);
        if (isWon) GameWon(endedGameData, stats, game.InGameStats, isNewRankReached);
        _registry.SnapshotManager.SendSnapshotIfConditionsMet();

        // What a deal came to is worth more than any other second of play.
        _gameManager.Stage.FlushSoon();
    }

    /// <summary>
    /// Runs for losses as well as wins. A daily challenge counts here only if its date is not
    /// today's: one dealt for yesterday and ended after midnight is recorded, one dated today is
    /// not.
    /// </summary>
    private void RecordChallenge(GameStartupData deal)
    {
        if (deal.PlayMode == PlayMode.MASTERS_WAY)
        {
            _statistics.RecordFirstRudivozIduLevel(deal.SolitaireType, deal.RudivozIduLevelId);
        }
        else if (deal.PlayMode == PlayMode.DAILY_CHALLENGE && deal.DailyChallengeDate != BrivelCommon.JulianToday())
        {
            _statistics.RecordDailyChallengeFromPreviousDay(deal.SolitaireType);
        }
    }

    private void GameWon(GameStartupData deal, EndGameStatsData stats, InGameStatistics counters, bool isNewRankReached)
    {
        _registry.TargetManager.GameWon(BrivelCommon.GetDaysSinceInstall());
        var hasLeaderboardChance = _gameManager.IsPerformanceHasChanceEnteringLeaderboard(stats.TotalScore, deal.SolitaireType);
        // Achievements come before the rank in the line. Only a ladder deal has its popup from the
        // start; a daily challenge gets one later, and any other deal keeps null and so ends with
        // the title.
        var results = new EndGameUiData
        {
            Time = counters.Timer,
            TimeBonus = stats.TimeBonus,
            Moves = counters.Moves,
            MovesBonus = stats.MovesBonus,
            Score = counters.Score,
            TotalScore = stats.TotalScore,
            Streak = stats.Streak,
            IsVegasGame = deal.IsVegasGame,
            IsDailyChallenge = deal.PlayMode == PlayMode.DAILY_CHALLENGE,
            FocusOnStatisticsTab = stats.FocusOnStatisticsTab,
            LineNotifications = isNewRankReached ? [.. stats.Achievements, RankNote()] : [.. stats.Achievements],
            PopupNotification = deal.PlayMode == PlayMode.MASTERS_WAY
                ? EndGameNotificationData.ForLadder(_registry.RudivozIduManager.GameWon(deal))
                : null,
            DevIvereveEndGameUiData = _registry.DevIvereveCardsManager.GameWon(),
            StatusForEnteringLeaderboardRequest = hasLeaderboardChance
                ? StatusForEnteringLeaderboardRequest.WAITING_FOR_REPLY
                : StatusForEnteringLeaderboardRequest.WASNT_SENT_TO_SERVER,
            DisplayRateUsWindow = _gameManager.IsToShowRateUsSuggestion(_statistics.TotalWins),
            ShouldHighlightNewGameButton = deal.PlayMode is PlayMode.RANDOM or PlayMode.SOLVABLE,
        };
        _uiManager.DisplayEndGame(results);
        // The screen has been handed this same object, so a popup set on it from here on can still
        // be found when the ending is chosen.
        if (results.IsDailyChallenge) RecordDailyWin(deal, stats, counters, results);
    }

    /// <summary>
    /// Reports a new rank to the analytics as well as returning true, so it should run once for a
    /// win.
    /// </summary>
    private bool AdvanceRank()
    {
        var ranks = _gameManager.PlayerRankManager;
        if (!ranks.IsNewRankReached()) return false;
        _analytics.UpdatePlayerLevel();
        _analytics.SendNewRankEvent(ranks.CurrentRankNumber);
        return true;
    }

    private EndGameNotificationData RankNote() =>
        EndGameNotificationData.ForRank(_gameManager.PlayerRankManager.GetPlayerCurrentRankUiData());

    private void RecordDailyWin(GameStartupData deal, EndGameStatsData stats, InGameStatistics counters, EndGameUiData results)
    {
        var challenges = _registry.DailyChallengeManager;
        // Read before the call below, so that an answer arriving during that call cannot change
        // which way the method goes on.
        var isSubmitted = results.IsWaitingForLeaderboard;
        challenges.GameWon(deal, stats, counters, onAnswer: note => _uiManager.GotLeaderboardResponse(results, note));
        // With a request under way, the popup is left to the answer; otherwise the plain message
        // about the day's challenges is set here.
        if (isSubmitted) return;

        var message = challenges.MapEndGameDailyChallengeMessageType(deal.SolitaireType, deal.DailyChallengeDate);
        results.PopupNotification =
            EndGameNotificationData.ForDailyChallenge(EndGameNotificationType.DAILY_CHALLENGE_SOLVED, message);
    }
}
