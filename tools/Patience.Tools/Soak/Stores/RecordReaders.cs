/*
 * Maps the key of each stored record to the steps that make the game use it. StoreSoak damages
 * these records, starts the game, and then runs the steps of the damaged ones in order, advancing
 * the game after each. A step fails by throwing.
 */
namespace Patience.Tools.Soak;

/// <summary>For each stored record, a visit to the windows that show it and the deeds that build on it.</summary>
internal static class RecordReaders
{
    /// <summary>
    /// The keys also decide which records StoreSoak damages and which it compares, so each must
    /// have a text in RichStore. The order of steps counts: a saved game must be loaded or
    /// restarted before its moves are taken back.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<TestApp>[]> ByKey { get; } = new Dictionary<string, Action<TestApp>[]>
    {
        [GameManagerData.Key] =
            [Window(WindowType.RANK_PROGRESS), Window(WindowType.MORE_GAMES), Window(WindowType.NUMBERED_GAME_FROM_OPTIONS),
                Window(WindowType.CHANGE_PLAYER_NAME_FROM_OPTION), WinDaily],
        [GameManagerSnapshotData.Key] = [Window(WindowType.CHALLENGES_MENU), Win],
        [Options.Key] = [Window(WindowType.OPTIONS), Window(WindowType.VISUAL_STYLES)],
        [SavedPlayerStatistics.Key] = [ShowStatistics, Window(WindowType.ACHIEVEMENTS), Win],
        [AllSolvedDailyChallengesAfter_109.Key] = [app => app.DailyChallenges.DisplayDailyChallengesForCurrentGameDate(), WinDaily],
        [SolvedRudivozIduData.Key] = [ShowLadder, app => app.Win(SampleDeals.Ladder(levelId: 6, id: 2))],
        [RudivozIduTechData.Key] = [ShowLadder],
        [DevIvereveSavedData.Key] = [app => app.Ui.DisplayCollectibleAlbums(), Win, app => app.Albums.AddCurrentCardToAlbum()],
        [SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT] = [TakeEverythingBack, Win],
        [SaveLoadManager.SAVED_GAME_FOR_RESTART] = [Restart, TakeEverythingBack],
        [SaveLoadManager.SAVED_GAME_SLOT_1] = [Load, TakeEverythingBack, Win],
        [SaveLoadManager.SAVED_GAME_SLOT_1_RESTART] = [Load, Restart, TakeEverythingBack],
    };

    /// <summary>
    /// Only builds the step; the window opens when the step is run on a game.
    /// </summary>
    private static Action<TestApp> Window(WindowType type) => app => app.Windows.OpenWindow(type);

    private static void ShowStatistics(TestApp app)
    {
        foreach (var tab in Enum.GetValues<PlayerPerformanceType>())
        {
            // Closing comes before showing, so each tab opens afresh and the last one is left
            // open.
            app.Windows.CloseWindow(WindowType.STATISTICS);
            app.GameManager.DisplayPlayerStatistics(WindowType.NEW_GAME, tab);
            // StoreSoak advances the game only after the whole step, so each tab needs its own
            // turn here.
            app.Advance(seconds: 0);
        }
    }

    private static void ShowLadder(TestApp app) => app.GameManager.DisplayRudivozIdu();

    private static void Win(TestApp app) => app.Win();

    /// <summary>
    /// RichStore leaves today's deal 1 half played; this one is deal 0.
    /// </summary>
    private static void WinDaily(TestApp app) => app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));

    private static void Load(TestApp app) => app.GameManager.UserApprovedToLoadGame();

    private static void Restart(TestApp app) => app.Deal(GameStartupData.SetSavedGame(SaveSlotType.RESTART));

    private static void TakeEverythingBack(TestApp app)
    {
        app.Windows.StartGameRequested();
        // RichStore plays at most 20 moves of a deal, so 25 presses also try to go back beyond its
        // start.
        for (var undos = 0; undos < 25; undos++) app.Press(Key.U);
        app.AssertPicturesMatchCards();
        app.Press(Key.H);
    }
}
