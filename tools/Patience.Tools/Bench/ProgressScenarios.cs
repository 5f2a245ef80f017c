/*
 * Times opening and scrolling the progress windows for a player with a long history. When a
 * scenario is prepared, Opener has PlayHistory build that history in a TestApp, copies its store
 * into the bench's preferences and starts the game on them. It returns an action that opens the
 * window, which WindowScenarios turns into the steps for each frame.
 */
namespace Patience.Tools.Bench;

/// <summary>The progress windows of a veteran: full tables, every rank and level reached, a hundred lines on the leaderboard.</summary>
public static class ProgressScenarios
{
    private const SolitaireType Klondike = SolitaireType.KLONDIKE_1_CARD;

    /// <summary>
    /// Each entry yields an opening scenario, and those marked Scrolls a scrolling one too: seven
    /// windows, four of them scrolling, make eleven scenarios.
    /// </summary>
    private static readonly (string Name, bool Scrolls, Action<Singletons> Open)[] Windows =
    [
        ("statistics", false, game => game.GameManager.DisplayPlayerStatisticsFromMenu()),
        ("best scores", true, game => game.GameManager.DisplayPlayerStatistics(WindowType.NEW_GAME, PlayerPerformanceType.BEST_SCORE)),
        ("achievements", true, game => game.UIManager.DisplayAchievements(WindowType.NEW_GAME)),
        ("ranks", true, game => game.UIManager.DisplayRanksProgress(WindowType.CHALLENGES_MENU)),
        ("daily challenges", false, game => game.DailyChallengeManager.DisplayDailyChallenges(null, Klondike)),
        // As from the end screen: closing the leaderboard leads to the daily challenges, which open with it.
        ("leaderboard", true, game => game.GameManager.DisplayLeaderboard(
            HighScoreType.SCORE, new(Klondike, BrivelCommon.JulianToday(), ChallengeId: 0), wasDailyChallengeScreenOpen: false)),
        ("ladder", false, game => game.GameManager.DisplayRudivozIdu()),
    ];

    /// <summary>
    /// Listing the scenarios is cheap, as the history is played only when one is prepared. Those
    /// that a filter drops cost nothing.
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        .. Windows.Select(window => new Scenario($"progress: open {window.Name}", CardMotion.BetweenPixels,
            host => WindowScenarios.Opening(Opener(host, window.Open)))),
        .. Windows.Where(window => window.Scrolls).Select(window =>
            new Scenario($"progress: scroll {window.Name}", CardMotion.BetweenPixels,
            host => WindowScenarios.Scrolling(host, Opener(host, window.Open)))),
    ];

    private static Action Opener(DesktopHost host, Action<Singletons> open)
    {
        // A thread runs one game, so the veteran's history is played on another.
        var (store, lists) = Task.Run(PlayHistory).Result;
        // The copy comes before the game starts, so that it starts with this history. A key's type
        // is not known here, so both getters are tried and whichever gives a value is copied.
        foreach (var key in store.Keys)
        {
            if (store.GetString(key) is { } text) host.Stage.Machine.Preferences.SetString(key, text);
            if (store.GetInt(key) is { } number) host.Stage.Machine.Preferences.SetInt(key, number);
        }

        // The leaderboard's lines are not in the store, so they are handed over separately.
        var game = BenchGame.Start(host, Klondike, new() { Lists = lists });
        return () => open(game);
    }

    private static (MemoryPreferences Store, string? Lists) PlayHistory()
    {
        using var app = TestApp.Start(new() { Now = DateTimeOffset.Now });
        app.FillWithProgress();
        // Levels count from zero, so this starts at the last regular level and runs through all
        // those after it, winning each as often as the next one requires.
        for (var level = RudivozIduManager.NUMBER_OF_REGULAR_LEVELS - 1; level < RudivozIduManager.NUMBER_OF_ALL_LEVELS; level++)
        {
            for (var deal = 0; deal < Constants.NUMBER_OF_SOLVES_TO_UNLOCK_NEXT_MASTERS_WAY_LEVEL; deal++)
            {
                app.Ladder.GameWon(SampleDeals.Ladder(level, deal));
            }
        }
        // The last rank is reached by levelling up from the step before it, hence the second to
        // last entry.
        app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall = RankLadder.Steps[^2].NumberOfCumulativeWinsToLevelUp;

        // Seen once, the ladder opens without its help.
        app.GameManager.DisplayRudivozIdu();
        // The store is read after the game has quit, so that anything written on quitting is
        // included.
        app.Stage.Quit();
        return (app.Store, app.Leaderboard.Lists);
    }
}
