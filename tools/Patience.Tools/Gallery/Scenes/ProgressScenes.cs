/*
 * Pairs the progress windows with two kinds of player. Fresh shows a window on the app as it
 * starts, while Filled first loads it with progress; both then let time pass before the picture.
 * The Show methods bring up one window each and can be used with either, except
 * ShowStatisticsOfWin, which needs recorded games.
 */
namespace Patience.Tools.Gallery;

/// <summary>The progress windows as a newcomer finds them, as a regular does ("-filled"), and in their further states.</summary>
public static class ProgressScenes
{
    private const SolitaireType Klondike = SolitaireType.KLONDIKE_1_CARD;

    /// <summary>
    /// The leaderboard scenes "-error" and "-filled" both pass no script; only the progress loaded
    /// by Filled tells them apart.
    /// </summary>
    public static IEnumerable<GalleryScene> All =>
    [
        Fresh("STATISTICS", app => app.GameManager.DisplayPlayerStatisticsFromMenu()),
        Fresh("STATISTICS-no-scores", app => ShowStatistics(app, PlayerPerformanceType.BEST_SCORE)),
        Filled("STATISTICS-filled", app => app.GameManager.DisplayPlayerStatisticsFromMenu()),
        Filled("STATISTICS-scrolled", app => ShowStatistics(app, PlayerPerformanceType.STATISTICS), scrolledTo: 1),
        Filled("STATISTICS-vegas", ShowVegasStatistics),
        Filled("STATISTICS-times", app => ShowStatistics(app, PlayerPerformanceType.BEST_TIME)),
        Filled("STATISTICS-latest", app => ShowStatistics(app, PlayerPerformanceType.LATEST_GAMES)),
        Filled("STATISTICS-after-win", ShowStatisticsOfWin),
        Fresh("MOST_VEGAS_GAMES_UNSOLVABLE", app => app.Open(WindowType.MOST_VEGAS_GAMES_UNSOLVABLE)),
        Filled("ACHIEVEMENTS-filled", app => app.Open(WindowType.ACHIEVEMENTS)),
        .. Enumerable.Range(1, 6).Select(sixth =>
            Filled($"ACHIEVEMENTS-scrolled-{sixth}", app => app.Open(WindowType.ACHIEVEMENTS), scrolledTo: sixth / 6f)),
        Filled("RANK_PROGRESS-filled", app => app.Open(WindowType.RANK_PROGRESS)),
        Fresh("RANK_PROGRESS-highest", ShowHighestRank),
        Fresh("DAILY_CHALLENGE", ShowDailyChallenges),
        Filled("DAILY_CHALLENGE-filled", ShowDailyChallenges),
        Filled("DAILY_CHALLENGE-all-solved", app => ShowAndClick(app, ShowDailyChallenges, "back")),
        Fresh("DAILY_CHALLENGE-variants", app => ShowAndClick(app, ShowDailyChallenges, "games-dropdown")),
        Fresh("DAILY_CHALLENGE_LEADERBOARD", app => ShowLeaderboard(app, server => server.Lists = "~~~~")),
        Fresh("DAILY_CHALLENGE_LEADERBOARD-loading", app => ShowLeaderboard(app, server => server.IsSlow = true)),
        Fresh("DAILY_CHALLENGE_LEADERBOARD-error", app => ShowLeaderboard(app)),
        Fresh("DAILY_CHALLENGE_LEADERBOARD-upgrade", app => ShowLeaderboard(app, server => server.Lists = "UPGRADE")),
        Filled("DAILY_CHALLENGE_LEADERBOARD-filled", app => ShowLeaderboard(app)),
        Filled("DAILY_CHALLENGE_LEADERBOARD-podium", app => ShowLeaderboard(app), scrolledTo: 0),
        Fresh("MASTERS_WAY", ShowLadder),
        Filled("MASTERS_WAY-filled", app => ShowLadderDuring(app, levelId: 6)),
        Filled("MASTERS_WAY-completed", app => ShowAndClick(app, ShowLadder, "back")),
        Fresh("MASTERS_WAY-locked", app => ShowLadderDuring(app, RudivozIduManager.NUMBER_OF_REGULAR_LEVELS - 1)),
        Fresh("MASTERS_WAY_HELP", app => app.Open(WindowType.MASTERS_WAY_HELP)),
    ];

    private static GalleryScene Fresh(string name, Action<TestApp> show) => new(name, app =>
    {
        show(app);
        app.Advance(seconds: 2);
    });

    /// <summary>
    /// Progress must be in place before the window is shown. Scrolling comes last, on the top
    /// window, which must then hold exactly one scroll view. A null position leaves the list alone,
    /// whereas 0 is a real position, used by the podium scene.
    /// </summary>
    private static GalleryScene Filled(string name, Action<TestApp> show, float? scrolledTo = null) => new(name, app =>
    {
        app.FillWithProgress();
        show(app);
        app.Advance(seconds: 1);
        if (scrolledTo is { } position) app.Windows.TopWindow!.Descendants().OfType<ScrollView>().Single().NormalizedPosition = position;
    });

    private static void ShowAndClick(TestApp app, Action<TestApp> show, string target)
    {
        show(app);
        app.Click(target);
    }

    private static void ShowStatistics(TestApp app, PlayerPerformanceType tab) =>
        app.GameManager.DisplayPlayerStatistics(WindowType.NEW_GAME, tab);

    /// <summary>
    /// Goes to the UI directly because this call takes the variant to show, here VEGAS_1_CARD,
    /// along with the statistics of all games.
    /// </summary>
    private static void ShowVegasStatistics(TestApp app) =>
        app.Ui.DisplayPlayerStatistics(new(PlayerPerformanceType.STATISTICS, SolitaireType.VEGAS_1_CARD,
            app.Statistics.GetAllGamesStatistics()));

    /// <summary>
    /// Takes the fifth best score and passes its score, time and moves as those of a game just
    /// ended, with END_GAME as the window it came from. With fewer than five scores the index would
    /// throw.
    /// </summary>
    private static void ShowStatisticsOfWin(TestApp app)
    {
        var win = app.Statistics.GetGameStatistics(Klondike).Performances(PlayerPerformanceType.BEST_SCORE)[4];
        app.GameManager.DisplayPlayerStatistics(WindowType.END_GAME, PlayerPerformanceType.BEST_SCORE, win.Score, win.Time, win.Moves);
    }

    /// <summary>
    /// Sets the wins to the total that completes the last step but one, which leads to the last.
    /// The answer of IsNewRankReached is dropped; the call is made for its effect on the rank
    /// manager, before the window opens.
    /// </summary>
    private static void ShowHighestRank(TestApp app)
    {
        app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall = RankLadder.Steps[^2].NumberOfCumulativeWinsToLevelUp;
        app.GameManager.PlayerRankManager.IsNewRankReached();
        app.Open(WindowType.RANK_PROGRESS);
    }

    private static void ShowDailyChallenges(TestApp app) => app.DailyChallenges.DisplayDailyChallenges(null, Klondike);

    /// <summary>
    /// The script changes the leaderboard before the click that opens it, so the window meets the
    /// scripted answer. Without a script the leaderboard stays as it is.
    /// </summary>
    private static void ShowLeaderboard(TestApp app, Action<ScriptedLeaderboard>? script = null)
    {
        script?.Invoke(app.Leaderboard);
        ShowAndClick(app, ShowDailyChallenges, "leaderboard-1");
    }

    /// <summary>
    /// Closes the help window after the ladder is displayed, so that it cannot cover the ladder in
    /// the picture.
    /// </summary>
    private static void ShowLadder(TestApp app)
    {
        app.Ladder.DisplayRudivozIduScreen(Klondike);
        app.Windows.CloseWindow(WindowType.MASTERS_WAY_HELP);
    }

    /// <summary>
    /// Deals a challenge of the given level first, so that the ladder opens while that level is
    /// being played.
    /// </summary>
    private static void ShowLadderDuring(TestApp app, int levelId)
    {
        app.Deal(GameStartupData.SetRudivozIduChallenge(Klondike, levelId, 2));
        ShowLadder(app);
    }
}
