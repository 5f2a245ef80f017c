using System.Diagnostics.CodeAnalysis;

namespace Patience.Game.App;

/// <summary>
/// Stands between the game and what the player sees: it owns the board and the active language, follows the screen and the
/// options, reads the keys, and holds the data of the windows. Each concern has a file of its own.
/// </summary>
public sealed partial class UiManager : Node
{
    private readonly Singletons _registry = Singletons.Instance;
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private bool _isDuringInitialization = true;

    public UiManager()
    {
        _registry.UIManager = this;
        Chrome = new(Stage.Machine.Display, _registry.Handset);
        SetLanguage();
        ApplyOrientationOption();
        Board = Add(new Board(_options, _registry.AudioManager, this));
        Stage.Resized += FollowWindowShape;
    }

    public Board Board { get; }

    /// <summary>The texts of the active language.</summary>
    public BaseLocalization Localization { get; private set; }

    private GameManager GameManager => _registry.GameManager;

    private WindowManager WindowManager => _registry.WindowManager;

    private AnalyticsManager Analytics => _registry.AnalyticsManager;
    private BaseGameController? Game => _registry.Game;

    public void InitializeApp(bool isFirstAppRun)
    {
        if (_options.CompactLandscapeMenu == CompactMenuMode.DEFAULT)
        {
            _options.ChangeCompactLandscapeMenuFromDefault(
                BrivelCommon.IsTablet() ? CompactMenuMode.COMPACT_OFF : CompactMenuMode.COMPACT_ON);
        }

        if (isFirstAppRun)
        {
            _options.SetIsToShowStatusBar(!Chrome.ShouldSetAppDefaultToFullScreenOnFirstOpen);
            GameManager.GameManagerSnapshotData.OriginalCompactMenuMode = _options.CompactLandscapeMenu;
            GameManager.GameManagerSnapshotData.OriginalShowStatusBar = _options.IsToShowStatusBar;
        }

        Watch(FrameRateWatcher());
        Run(Wait.For(AdjustLayoutToStatusBarRoutine()), InitializationFinished);
    }

    /// <summary>Takes up the language of the options. What is on the screen keeps its texts until it is rebuilt.</summary>
    [MemberNotNull(nameof(Localization))]
    public void SetLanguage()
    {
        var settings = _registry.Settings;
        var addresses = new QuotedAddresses(settings.SiteAddress, settings.FeedbackMailAddress, settings.PrivacyMailAddress);
        Localization = new BaseLocalization(_options.Language, settings.Edition, addresses);
    }

    private void InitializationFinished()
    {
        WindowManager.SetOpenGameCanvas();
        Stage.Keyboard.KeyPressed += OnKeyPressed;
        _options.Changed += OnOptionChanged;
        _registry.LoadingScreen.FadeoutAndClose();
        _isDuringInitialization = false;
        GameManager.UIReady();
    }

    private void OnOptionChanged(OptionType option)
    {
        switch (option)
        {
            case OptionType.SHOW_STATUS_BAR:
                Run(AdjustLayoutToStatusBarRoutine());
                break;
            case OptionType.ORIENTATION_MODE:
                ApplyOrientationOption();
                break;
            case OptionType.RIGHT_HANDED or OptionType.COMPACT_LANDSCAPE_MENU
                or OptionType.LANDSCAPE_LARGE_MARGIN or OptionType.DISPLAY_STOCK_SIZE_MODE:
                WindowManager.SetOpenGameCanvas();
                break;
        }
    }
}
