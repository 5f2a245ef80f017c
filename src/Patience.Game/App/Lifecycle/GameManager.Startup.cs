namespace Patience.Game.App;

public sealed partial class GameManager
{
    private readonly bool _isFirstAppRun;

    /// <summary>The application record was made in this run: a first run, or the stored one was damaged.</summary>
    private readonly bool _isNewRecord;

    private StartupLanguagePopup _startupLanguagePopup;

    /// <summary>The interface is up: resume the deal that was left, or deal the one chosen last time, or a new one.</summary>
    public void UIReady()
    {
        StartGameRequested(_saves.LoadGameData(SaveSlotType.ON_EXIT_AUTOSAVE) ?? _saves.LoadChosenDeal()
            ?? GameStartupData.SetNewGame(GameManagerData.NextGameType));

        // Written whether they changed or not: the application record's presence tells the next start that this one ran.
        _saves.Store(GameManagerData);
        _saves.Store(GameManagerSnapshotData);
        if (!GameManagerData.DidPlayerChangedLanguageManually && _startupLanguagePopup != StartupLanguagePopup.DONT_SHOW)
        {
            UiManager.DisplayChooseLanguagePopup(_startupLanguagePopup);
            GameManagerData.DidPlayerChangedLanguageManually = true;
        }
        WatchSaving();
        Run(InitializeAppComponentManagers());
        Run(ExpiredAdsMonitor());
    }

    protected override void OnWake()
    {
        if (ShouldFollowDeviceLanguage()) InitAppLanguage();
    }

    protected override void OnStart() => Run(StartApplication());

    private IEnumerator<Wait> StartApplication()
    {
        if (GameManagerData.CachedRegion == "") UpgradeGameManagerDataToV119();
        CreateManagers();
        if (GameManagerData.Puuid == "") UpgradeGameManagerDataToV115();
        if (GameManagerData.LastGameStartEpoch == 0) UpgradeGameManagerDataToV117();

        // No focus event announces that a window has opened with the focus.
        if (Stage.HasFocus) OnFocusGained();
        CreateAdsManager();

        // Lets the loading screen be drawn before the heavy work begins.
        yield return Wait.Frame;
        UiManager.InitializeApp(_isFirstAppRun);
        if (_isNewRecord) RecordInstallation();
    }

    /// <summary>Each manager may look up those made before it.</summary>
    private void CreateManagers()
    {
        PrepareForDeals();
        CreateServiceManagers();
        CreateProgressManagers();
        _ = new DevIvereveManager(GameManagerData.WasDevIvereveIntroShown);
        _endGameManager = new EndGameManager();
    }

    private void RecordInstallation()
    {
        GameManagerData.OrigAppVersion = BuildVersion.Text;
        GameManagerData.OrigAndroidApiLevel = _registry.Handset.ApiLevel;
        RememberDeviceLanguage();
        SetPlayerNameFromOptions(Texts.DefaultPlayerNameInCurrentLanguage, isFirstRun: true);
    }
}
