namespace Patience.Game.App;

// The progress windows are opened here, and read their records from here, so that a rebuilt window finds them again.
public sealed partial class UiManager
{
    public StatisticsUiData? StatisticsUiData { get; private set; }
    public DailyChallengesUiData? DailyChallengesUiData { get; private set; }
    public LeaderboardUiData? LeaderboardUiData { get; private set; }
    public RudivozIduUiData? RudivozIduUiData { get; private set; }

    public void DisplayPlayerStatistics(StatisticsUiData data)
    {
        StatisticsUiData = data;
        if (WindowManager.IsWindowOpen(WindowType.OPTIONS)) WindowManager.CloseWindow(WindowType.OPTIONS, mayResumeTime: false);
        WindowManager.ReplaceWindow(WindowType.NEW_GAME, WindowType.STATISTICS);
    }

    /// <summary>Builds the statistics window again, on the general list of the variant that it was showing.</summary>
    public void ResetStatistics()
    {
        // The bar of a Vegas deal shows the cumulative score, which the reset may have cleared.
        RefreshMovesAndScore();
        if (StatisticsUiData is not { } shown) return;
        StatisticsUiData = new(PlayerPerformanceType.STATISTICS, shown.DisplayedSolitaireType, shown.GamesStatistics);
        WindowManager.ReplaceWindow(WindowType.STATISTICS, WindowType.STATISTICS);
        Analytics.SendWindowOpenEvent(WindowType.STATISTICS, WindowType.NEW_GAME);
    }

    /// <summary>Opens the achievements in place of the menu that they were chosen from.</summary>
    public void DisplayAchievements(WindowType origin)
    {
        if (origin == WindowType.END_GAME) WindowManager.OpenWindow(WindowType.ACHIEVEMENTS);
        else WindowManager.ReplaceWindow(origin, WindowType.ACHIEVEMENTS);
        Analytics.SendWindowOpenEvent(WindowType.ACHIEVEMENTS, origin);
    }

    public void DisplayRanksProgress(WindowType origin)
    {
        WindowManager.ReplaceWindow(WindowType.CHALLENGES_MENU, WindowType.RANK_PROGRESS);
        Analytics.SendWindowOpenEvent(WindowType.RANK_PROGRESS, origin);
    }

    public void ResetAchievements() => WindowManager.ReplaceWindow(WindowType.ACHIEVEMENTS, WindowType.ACHIEVEMENTS);

    public void DisplayDailyChallenges(DailyChallengesUiData data)
    {
        DailyChallengesUiData = data;
        WindowManager.ReplaceWindow(WindowType.CHALLENGES_MENU, WindowType.DAILY_CHALLENGE);
    }

    public void DisplayLeaderboard(LeaderboardUiData data)
    {
        LeaderboardUiData = data;
        WindowManager.ReplaceWindow(WindowType.DAILY_CHALLENGE, WindowType.DAILY_CHALLENGE_LEADERBOARD);
    }

    public void DisplayRudivozIdu(RudivozIduUiData data)
    {
        RudivozIduUiData = data;
        WindowManager.ReplaceWindow(WindowType.CHALLENGES_MENU, WindowType.MASTERS_WAY);
    }
}
