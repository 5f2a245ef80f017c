namespace Patience.Game.App;

public sealed partial class GameManager
{
    /// <summary>The running deal's score added to the cumulative score of its Vegas variant.</summary>
    public int CumulativeScore => Game is { } game ? game.InGameStats.Score + Statistics.GetCurrentCumulativeScore(game.SolitaireType) : 0;

    /// <summary>Opens the statistics of the variant being played. The result is that of the win it is opened from, if any.</summary>
    public void DisplayPlayerStatistics(WindowType origin, PlayerPerformanceType tab,
        int gameScore = 0, int gameTime = 0, int gameMoves = 0)
    {
        UiManager.DisplayPlayerStatistics(new(tab, CurrentGameData.SolitaireType, Statistics.GetAllGamesStatistics())
        {
            IsFromEndGame = origin == WindowType.END_GAME,
            GameScore = gameScore,
            GameTime = gameTime,
            GameMoves = gameMoves,
        });
        Analytics.SendWindowOpenEvent(WindowType.STATISTICS, origin);
    }

    public void DisplayPlayerStatisticsFromMenu() => DisplayPlayerStatistics(WindowType.NEW_GAME, PlayerPerformanceType.STATISTICS);

    public void DisplayPlayerStatisticsFromOptions() => DisplayPlayerStatistics(WindowType.OPTIONS, PlayerPerformanceType.STATISTICS);

    public void ResetPlayerStatistics()
    {
        Statistics.ResetAllGamesStatistics();
        UiManager.ResetStatistics();
        Analytics.SendResetAllGamesStatsEvent();
    }

    public void ResetStatisticsForSpecificGame(SolitaireType type)
    {
        Statistics.ResetSpesificGame(type);
        UiManager.ResetStatistics();
        Analytics.SendResetGameStatsEvent(type);
    }

    public void ResetAchievements()
    {
        Statistics.ResetAchievements();
        UiManager.ResetAchievements();
        Analytics.SendResetAchievementsEvent();
    }

    /// <summary>Resets the Vegas variant being played or, during any other deal, both.</summary>
    public void ResetVegasCumulativeScore()
    {
        var types = CurrentGameData.IsVegasGame
            ? [CurrentGameData.SolitaireType]
            : Statistics.AllSolitaireTypesWithStatistics.Where(type => type.IsVegas());
        foreach (var type in types) Statistics.ResetCumulativeScore(type);
        UiManager.RefreshMovesAndScore();
        Analytics.SendResetVegasScoreEvent();
    }
}
