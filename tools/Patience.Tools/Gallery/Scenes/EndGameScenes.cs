/*
 * Lists the gallery scenes of the end screen, each reached by booking or playing wins in a new
 * game and then letting game time run to the moment to show. What a scene needs, such as the
 * leaderboard's answer or a changed option, is set before the win, because the win is what brings
 * up the screen. The helpers then differ mainly in the deal they win and in how long they wait.
 */
namespace Patience.Tools.Gallery;

/// <summary>The end screen with each kind of notification, and the explanation of its score.</summary>
public static class EndGameScenes
{
    /// <summary>
    /// Long enough for the scenes that show the finished screen; those about its first notification
    /// stop at the shorter time below.
    /// </summary>
    private const double UntilAtRest = 12;
    private const double UntilFirstNoteShows = 3.5;

    public static IEnumerable<GalleryScene> All =>
    [
        new("END_GAME", WinAndWatch),
        new("END_GAME-gathering", app => WinTwoDecks(app, secondsWatched: 0.7)),
        new("END_GAME-two-decks", app => WinTwoDecks(app, secondsWatched: 3)),
        new("END_GAME-title", WinWithoutAnimation),
        new("END_GAME-rank", ReachRank),
        new("SCORE_EXPLANATION", ExplainScore),
        Daily("waiting", server => server.IsSlow = true),
        Daily("daily", server => server.Positions = "0~0~0"),
        Daily("leaderboard", server => server.Positions = "3~10~17"),
        Daily("upgrade", server => server.Positions = Constants.APP_UPGRADE_INDICATION_FROM_THE_SERVER),
        Daily("offline", server => server.Positions = null),
        Ladder("ladder", levelId: 41, solvedBefore: 0),
        Ladder("level", levelId: 41, solvedBefore: 2),
        Ladder("bonus-levels", levelId: 299, solvedBefore: 2),
        Ladder("all-levels", levelId: 399, solvedBefore: 2),
    ];

    /// <summary>
    /// The script has to run before the win, whose request to the leaderboard it answers. A null
    /// for Positions stands for the offline case, and IsSlow keeps the screen waiting.
    /// </summary>
    private static GalleryScene Daily(string name, Action<ScriptedLeaderboard> script) => new($"END_GAME-{name}", app =>
    {
        script(app.Leaderboard);
        app.GameManager.SetPlayerNameFromOptions("Miriam");
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        app.Advance(UntilAtRest);
    });

    /// <summary>
    /// Wins solvedBefore + 1 deals of the level, with ids from 0: for 2 it wins ids 0, 1 and 2, and
    /// the picture shows the end of the last.
    /// </summary>
    private static GalleryScene Ladder(string name, int levelId, int solvedBefore) => new($"END_GAME-{name}", app =>
    {
        for (var id = 0; id <= solvedBefore; id++) app.Win(SampleDeals.Ladder(levelId, id));
        app.Advance(UntilAtRest);
    });

    private static void WinAndWatch(TestApp app)
    {
        app.Win();
        app.Advance(UntilFirstNoteShows);
    }

    private static void WinTwoDecks(TestApp app, double secondsWatched)
    {
        app.Win(SampleDeals.Random(SolitaireType.DOUBLE_KLONDIKE_1_CARD));
        // Counts the watched seconds from the moment the animation exists, so the time it takes to
        // appear does not shift the picture.
        app.AdvanceUntil(() => app.Ui.EndGameUiData!.AnimManager is not null);
        app.Advance(secondsWatched);
    }

    private static void WinWithoutAnimation(TestApp app)
    {
        app.Options.ChangeOption(OptionType.SHOW_END_GAME_ANIMATION);
        app.Win();
        app.Advance(UntilAtRest);
    }

    /// <summary>
    /// Keeps winning until the first notification carries rank data. An empty list does not match
    /// the pattern, so it leads to another win too.
    /// </summary>
    private static void ReachRank(TestApp app)
    {
        do app.Win();
        while (app.Ui.EndGameUiData!.LineNotifications is not [{ RankData: not null }, ..]);
        app.Advance(UntilFirstNoteShows);
    }

    /// <summary>
    /// Leaves the animation out and waits for the screen to rest, so the "info" button is there to
    /// be clicked.
    /// </summary>
    private static void ExplainScore(TestApp app)
    {
        WinWithoutAnimation(app);
        app.Click("info");
        app.Settle();
    }
}
