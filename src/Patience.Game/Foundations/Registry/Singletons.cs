namespace Patience.Game.Foundations;

/// <summary>
/// Where the managers of the running game find each other. It owns nothing: each object enters itself when it is made,
/// in an order that puts it before its first reader. Like the stage, there is one for each thread.
/// </summary>
public sealed class Singletons(GameSettings settings, IHandset handset, OutsideServices outsideServices)
{
    [ThreadStatic]
    private static Singletons? _instance;

    public static Singletons Instance
    {
        get => _instance ?? throw new InvalidOperationException("No game has been started on this thread.");
        set => _instance = value;
    }

    // The application
    public GameSettings Settings { get; } = settings;
    public IHandset Handset { get; } = handset;
    public OutsideServices OutsideServices { get; } = outsideServices;
    public SaveLoadManager SaveLoadManager { get; set; } = null!;
    public OptionsManager OptionsManager { get; set; } = null!;
    public GameManager GameManager { get; set; } = null!;
    public UiManager UIManager { get; set; } = null!;
    public WindowManager WindowManager { get; set; } = null!;

    // Game play
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>The controller of the latest deal; null until the first is dealt.</summary>
    public BaseGameController? Game { get; set; }

    // Progress
    public StatisticsManager StatisticsManager { get; set; } = null!;
    public DailyChallengeManager DailyChallengeManager { get; set; } = null!;
    public RudivozIduManager RudivozIduManager { get; set; } = null!;
    public ServerCommunication ServerCommunication { get; set; } = null!;

    // End of game and albums
    public DevIvereveManager DevIvereveCardsManager { get; set; } = null!;

    // Screens
    public LoadingUiManager LoadingScreen { get; set; } = null!;

    // Services
    public AnalyticsManager AnalyticsManager { get; set; } = null!;
    public RemoteConfigManager RemoteConfigManager { get; set; } = null!;
    public MmpEventsManager MmpEventsManager { get; set; } = null!;
    public SocialManager SocialManager { get; set; } = null!;
    public TargetManager TargetManager { get; set; } = null!;
    public SnapshotManager SnapshotManager { get; set; } = null!;
    public ShareManager ShareManager { get; set; } = null!;
}
