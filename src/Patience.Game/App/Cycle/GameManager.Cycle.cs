namespace Patience.Game.App;

public sealed partial class GameManager
{
    public const string DealStartedLogLine = "Deal started";

    private const float SecondsOfDelayAfterAd = 0.5f;

    private Routine? _nextDealRoutine;

    public SeedPicker Seeds { get; }

    /// <summary>The deal last requested; before the first request, only the variant that is up next.</summary>
    public GameStartupData CurrentGameData { get; private set; }

    public bool IsGameInProgress => Game is { GameState: not SolitaireGameState.GAME_FINISHED };

    public bool OnboardingActive => CurrentGameData.PlayMode == PlayMode.ONBOARDING;

    public bool IsFirstGameSinceInstall =>
        GameManagerData.TotalDealsSinceInstall == 1 && CurrentGameData.SolitaireType == SolitaireType.KLONDIKE_1_CARD
        && !OnboardingActive;

    /// <summary>Ends the running deal, as given up if it is unfinished, and deals the next.</summary>
    /// <param name="nextGameData">Null when the deal could not be found; the player is told, and the running deal goes on.</param>
    public void StartGameRequested(GameStartupData? nextGameData)
    {
        if (nextGameData is null)
        {
            WindowManager.OpenWindow(WindowType.GENERAL_INTERNAL_ERROR);
            return;
        }

        StartGameWonSequence();
        var wasOnboarding = OnboardingActive;
        var wasGameWon = !IsGameInProgress && !wasOnboarding;
        if (!wasGameWon) GiveUpDeal(nextGameData);
        Statistics.CheckDailyRestart(wasGameWon, CurrentGameData, nextGameData);

        CurrentGameData = nextGameData;

        // Stands for the autosave that the give-up removed, and reaches the disk in this frame, after a win as after a give-up:
        // a quit or a kill before the deal is dealt deals it at the next start.
        _saves.SaveChosenDeal(nextGameData);
        Stage.FlushSoon();
        GameManagerData.NextGameType = nextGameData.SolitaireType;
        Analytics.UpdateCrashReportGame(nextGameData.SolitaireType);
        if (nextGameData.PlayMode == PlayMode.NUMBERED) GameManagerData.CurrentlyPlayedNumberedGameId = nextGameData.NumberedGameId;

        UiManager.DestroyCurrentGame();
        WindowManager.StartGameRequested();
        CheckAndCountDayPassed();
        StartNextGameAfterAnyAd(wasGameWon, wasOnboarding);
    }

    /// <summary>Deals the requested deal after a moment. Of several requests in that moment only the last is dealt.</summary>
    public void StartNextGameWithDelay(bool wasAdDisplayedBeforeThisGame)
    {
        var delay = wasAdDisplayedBeforeThisGame ? SecondsOfDelayAfterAd : Constants.SECONDS_OF_DELAY_BEFORE_NEW_GAME;
        _isDealWaitingForAd = false;
        _nextDealRoutine?.Stop();
        _nextDealRoutine = Run(Wait.Seconds(delay), StartNextGame);
    }

    /// <summary>After a win: back to where a challenge or a number was chosen, or else straight on to another deal.</summary>
    public void StartNextGameFromEndGameContinueClicked(bool isFromAlbum)
    {
        switch (CurrentGameData.PlayMode)
        {
            case PlayMode.DAILY_CHALLENGE:
                DailyChallenges.DisplayDailyChallengesForCurrentGameDate();
                break;
            case PlayMode.MASTERS_WAY:
                DisplayRudivozIdu();
                break;
            case PlayMode.NUMBERED:
                WindowManager.OpenWindow(WindowType.NUMBERED_GAME_FROM_END_GAME);
                break;
            default:
                if (isFromAlbum) GameManagerSnapshotData.TimesGameStartedFromEndGameStories++;
                else GameManagerSnapshotData.TimesGameStartedFromContinue++;
                StartGameRequested(GameStartupData.SetNewGame(CurrentGameData.SolitaireType));
                break;
        }
    }

    public bool PauseGameIfOneBeingPlayed()
    {
        if (Game is not { GameState: SolitaireGameState.DURING_GAME } || UiManager.IsBoardBusy) return false;
        GameManagerSnapshotData.TimesGamePaused++;
        WindowManager.ReplaceWindow(WindowType.IN_GAME_MENU, WindowType.GAME_PAUSED);
        return true;
    }

    private void GiveUpDeal(GameStartupData nextGameData)
    {
        CloseDeal();
        _endGameManager.StartEndGameSequence(isWon: false, CurrentGameData, nextGameData);
    }

    /// <summary>The deal is over, won or not. Its autosave goes with it, or a crash would bring the deal back.</summary>
    private void CloseDeal()
    {
        _clock.StopTimer();
        StopOnboardingSuggestMonitor();
        _autoCompleteHost?.StopKlondikeAutoCompleteRoutine();
        _saves.DeleteAutoSavedGameData();
    }

    private void StartNextGame()
    {
        var deal = CurrentGameData;
        var game = _registry.Game = Dictionaries.GamesDictionary[deal.SolitaireType].CreateController(UiManager.Board, this);
        if (deal.SavedGame is { } savedGame)
        {
            game.Load(savedGame);
        }
        else
        {
            if (deal.DealEasyIntroductionGame) Statistics.RecordEasyGameDealt(deal.SolitaireType);
            game.New(deal.SeedNumber);
            DisplayGameExplanationIfNeeded();
            SaveGameData(game, SaveSlotType.RESTART);
        }

        BrivelCommon.LogInfo($"{DealStartedLogLine}: {deal.SolitaireType}, {deal.PlayMode}");

        // A loaded deal starts its own clock, although the player may be elsewhere.
        if (!UiManager.IsPlayerAtTable) UiManager.PauseGame();
        if (deal.SaveSlot != SaveSlotType.ON_EXIT_AUTOSAVE && !OnboardingActive) GameManagerData.TotalDealsSinceInstall++;
        UiManager.ShouldIgnoreClicksOnInGameMenu = false;
        PrepareRewardAd();
        if (OnboardingActive) UiManager.OnboardingStartChapter(deal.OnboardingChapterNumber);
        WatchFirstGameIfNeeded(game);
        game.InGameStats.Changed += DealChanged;

        // From the moment it is dealt, a kill brings this deal back: its autosave takes the place of its description on the
        // disk, with its start.
        DealChanged();
        _saves.DeleteChosenDeal();
        Stage.FlushSoon();

        // Kept while its win waited for the player's name: the win goes on from there.
        game.FinishIfWon();
    }
}
