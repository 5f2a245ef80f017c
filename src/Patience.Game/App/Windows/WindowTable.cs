/*
 * Maps each window type to a row that knows how to build its window, whether it stops the clock
 * and what the back key does. WindowManager copies such a table when it is constructed, and calls
 * a row's Create on every opening and again when it rebuilds the open windows. So a row holds a
 * recipe and no window: texts, records and managers are looked up inside the lambdas, when a
 * window is built or a question is confirmed. Message, Warning, Question and Showing are
 * shorthands for rows that differ in only a few values.
 */
namespace Patience.Game.App;

/// <summary>Which class shows each type of window, and how the game behaves while it is open.</summary>
public static class WindowTable
{
    /// <summary>
    /// A row that names no settings stops the clock and lets the back key close the window;
    /// ONBOARDING alone lets time run, and IN_GAME and END_GAME alone have QUIT_APP. WindowManager
    /// looks types up with the indexer, so opening a type without a row throws, unless
    /// OpenHostWindow has added one to its own copy. A type listed twice here would silently keep
    /// the later row. Create must return a new window each time, because closing destroys the old
    /// one. STATISTICS and DAILY_CHALLENGE_LEADERBOARD need their record to be set before they
    /// open.
    /// </summary>
    public static IReadOnlyDictionary<WindowType, WindowUiData> Rows { get; } = new Dictionary<WindowType, WindowUiData>
    {
        // The table and its menu
        [WindowType.IN_GAME] = new(() => new GameCanvasUIManager(), BackBehaviour: WindowBackBehaviour.QUIT_APP),
        [WindowType.IN_GAME_MENU] = new(() => new MenuUiManager()),

        // Messages and questions
        [WindowType.GAME_PAUSED] = Message("pause", () => Texts.GamePaused),
        [WindowType.GENERAL_INTERNAL_ERROR] = Message("info", () => Texts.InternalError),
        [WindowType.INVALID_NUMBERED_GAME] = Message("hash", () => Texts.EnterNumberedGame),
        [WindowType.NO_GAME_TO_LOAD] = Message("load", () => Texts.NoSavedGameToLoad),
        [WindowType.CANT_SAVE_DAILY_CHALLENGE_GAME] = Message("save", () => Texts.DailyChallengeSaveNotAllowed),
        [WindowType.CANT_SAVE_DURING_THIS_GAME] = Message("save", () => Texts.SavingIsNotAllowed),
        [WindowType.PROGRESS_NOT_KEPT] = Warning("save", () => Texts.ProgressNotKept(Registry.OutsideServices.DataFolder, Registry.OutsideServices.DataFolderOwner)),
        [WindowType.SAVING_FAILED] = Warning("save", () => Texts.SavingFailed(Registry.OutsideServices.DataFolder)),
        [WindowType.THIRD_CHALLENGE_LOCKED_POPUP] = Message("lock", () => Texts.UnlockChallengeInstruction),
        [WindowType.MASTERS_WAY_NOT_AVIABLE_FOR_THIS_GAME] = Message("ladder", () => Texts.RudivozIduNotAvaibleForThisGame),
        [WindowType.MASTERS_WAY_LOCKED_LEVEL_EXPLANATION] = Message("lock", () => Texts.RudivozIduCompleteThreeGamesToUnlockLevel),
        [WindowType.SHOULD_QUIT_APP] =
            Question("quit", () => Texts.AreYouSureYouWantToQuit, () => Registry.GameManager.InGameMenuQuitApplicationConfirmed()),
        [WindowType.LOAD_GAME_CONFIRMATION] = new(() =>
            new QuestionPopupUiManager(Texts.AreYouSureYouWantToLoadGame, "load", Registry.GameManager.UserApprovedToLoadGame)
            {
                Remark = Texts.LoadingWontCountAsLoss,
            }),

        // Menus and options
        [WindowType.NEW_GAME] = new(() => new NewGameUIManager()),
        [WindowType.MORE_GAMES] = new(() => new MoreGamesUIManager()),
        [WindowType.CHALLENGES_MENU] = new(() => new ChallengesMenuUIManager()),
        [WindowType.NUMBERED_GAME_FROM_OPTIONS] = new(() => new NumberedGameIdUiManager()),
        [WindowType.NUMBERED_GAME_FROM_END_GAME] = new(() => new NumberedGameIdUiManager()),
        [WindowType.OPTIONS] = new(() => new OptionsUIManager()),
        [WindowType.TURNING_OFF_CUMULATIVE_SCORE_WILL_RESET_CURRENT_SCORE] = Question("coins",
            () => Texts.ResetCumulativeScoreConfirmation,
            () => Registry.OptionsManager.ChangeOption(OptionType.VEGAS_CUMULATIVE_SCORE), isDestructive: true),
        [WindowType.SHOULD_RESET_CUMULATIVE_SCORE] = Question("coins", () => Texts.ResetCumulativeScoreConfirmation,
            () => Registry.GameManager.ResetVegasCumulativeScore(), isDestructive: true),
        [WindowType.VISUAL_STYLES] = new(() => new VisualStylesUiManager()),
        [WindowType.CHANGE_PLAYER_NAME_FROM_OPTION] = new(() => new ChangeNameUiManager()),
        [WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME] = new(() => new ChangeNameUiManager()),
        [WindowType.PRIVACY_POLICY] = new(() => new PrivacyPolicyUiManager()),
        [WindowType.FEEDBACK] = new(() => new FeedbackUiManager()),
        [WindowType.RATE_US] = new(() => new RateUsUiManager()),
        [WindowType.LANGUAGES] = new(() => new LanguageUIManager()),
        [WindowType.CHOOSE_HINDI_OR_ENGLISH] = new(() => new ChooseLanguagePopupUIManager(StartupLanguageQuestion.HindiOrEnglish)),
        [WindowType.CHOOSE_SERBIAN_OR_CROATIAN] =
            new(() => new ChooseLanguagePopupUIManager(StartupLanguageQuestion.SerbianOrCroatian)),

        // Guidance
        [WindowType.TUTORIAL] = new(() => new TutorialUIManager()),
        [WindowType.ONBOARDING] = new(() => new OnboardingUiManager(), ShouldStopGameTime: false),

        // Statistics, achievements and ranks
        [WindowType.STATISTICS] = new(() => new StatisticsUIManager(Registry.UIManager.StatisticsUiData!)),
        [WindowType.RESET_STATISTICS] = new(() => new ResetStatisticsPopupUiManager()),
        [WindowType.RESET_STATS_FOR_GAME] = Question("reset", () => Texts.AreYouSureYouWantToResetStatisticsForAGame,
            () => Registry.WindowManager.Find<StatisticsUIManager>()?.ResetStatisticsForGameConfirmed(), isDestructive: true),
        [WindowType.RESET_STATS_FOR_ALL_GAMES] = Question("reset", () => Texts.AreYouSureYouWantToResetStatistics,
            () => Registry.WindowManager.Find<StatisticsUIManager>()?.ResetAllStatisticsConfirmed(), isDestructive: true),
        [WindowType.MOST_VEGAS_GAMES_UNSOLVABLE] = new(() => new VegasWinRatePopupUiManager()),
        [WindowType.ACHIEVEMENTS] = new(() => new AchievementsUIManager()),
        [WindowType.RESET_ACHIEVEMENTS] = Question("reset", () => Texts.AreYouSureYouWantToResetAchievements,
            () => Registry.GameManager.ResetAchievements(), isDestructive: true),
        [WindowType.RANK_PROGRESS] = new(() => new RankProgressUIManager()),

        // Challenges
        [WindowType.DAILY_CHALLENGE] = Showing(() => Registry.UIManager.DailyChallengesUiData,
            data => data.AllChallengesForGame.Count > 0, data => new DailyChallengeUIManager(data)),
        [WindowType.DAILY_CHALLENGE_LEADERBOARD] = new(() => new LeaderboardUIManager(Registry.UIManager.LeaderboardUiData!)),
        [WindowType.SHOULD_OPEN_CLASSIC_CHALLENGES_INSTEAD_VEGAS] = Question("calendar", () => Texts.SwitchToOtherGameModeQuestion,
            () => Registry.DailyChallengeManager.OpenClassicKlondikeChallengesInsteadVegas()),
        [WindowType.MASTERS_WAY] = Showing(() => Registry.UIManager.RudivozIduUiData,
            data => data.AllLevels.Count > 0, data => new RudivozIduUIManager(data)),
        [WindowType.MASTERS_WAY_HELP] = new(() => new RudivozIduHelpUIManager()),
        [WindowType.SHOULD_OPEN_CLASSIC_MASTERS_WAY_INSTEAD_VEGAS] = Question("ladder", () => Texts.SwitchToOtherGameModeQuestion,
            () => Registry.RudivozIduManager.OpenClassicKlondikeChallengesInsteadVegas()),

        // End of game
        [WindowType.END_GAME] = new(() => new EndGameUIManager(), BackBehaviour: WindowBackBehaviour.QUIT_APP),
        [WindowType.SCORE_EXPLANATION] = new(() => new ScoreExplanationUiManager()),

        // Albums
        [WindowType.VUV_STORIES_ALBUMS] = new(() => new DevIvereveAlbumsUIManager()),
        [WindowType.VUV_STORIES_END_GAME] = new(() => new DevIvereveEndGameUiManager()),
    };

    /// <summary>
    /// Looked up anew at each use. Every use in Rows stands inside a lambda, so building the table
    /// touches no manager and does not depend on one being registered yet. A method group handed
    /// straight to Question would break this, as its target is evaluated at once.
    /// </summary>
    private static Singletons Registry => Singletons.Instance;

    /// <summary>
    /// Takes the text as a function so that it is read only when the window is built. For
    /// GAME_PAUSED, Texts.GamePaused is fetched on each opening, and once more when
    /// RebuildOpenWindows runs after a change of language; a plain value would be fixed when the
    /// table is created. The row keeps the defaults, so the clock stops and the back key closes the
    /// message.
    /// </summary>
    private static WindowUiData Message(string icon, Func<LocalizationText> text) => new(() => new MessagePopupUiManager(text(), icon));

    /// <summary>A message that is told once, so that a click meant for the table must not close it unread.</summary>
    private static WindowUiData Warning(string icon, Func<LocalizationText> text) =>
        new(() => new MessagePopupUiManager(text(), icon, closesOnClickBeside: false));

    /// <summary>A window of a record, which closes as soon as it has opened while the record is missing or empty.</summary>
    private static WindowUiData Showing<T>(Func<T?> record, Func<T, bool> hasContent, Func<T, AbstractUiWindow> create)
        where T : class => new(() => record() is { } data && hasContent(data) ? create(data) : new NothingToShowWindow());

    /// <summary>
    /// The confirm action goes to the popup as it is, and reads the registry only when it runs. The
    /// two questions about resetting statistics then look for an open StatisticsUIManager, and do
    /// nothing if there is none. IsDestructive is set after the popup's constructor has run, so the
    /// constructor cannot rely on it. LOAD_GAME_CONFIRMATION builds its popup itself because it
    /// also sets a Remark.
    /// </summary>
    private static WindowUiData Question(string icon, Func<LocalizationText> text, Action confirm, bool isDestructive = false) =>
        new(() => new QuestionPopupUiManager(text(), icon, confirm) { IsDestructive = isDestructive });
}
