using System.Diagnostics.CodeAnalysis;

namespace Patience.Tools.Driver;

/// <summary>
/// The whole real game on the headless host, for tests and tools. Any error that the game logs fails the next step,
/// unless it was expected. A thread runs one at a time.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    private const double SettlingStep = 0.25;
    private const double LongestSettling = 120;

    private readonly TestSetup _setup;
    private readonly HashSet<ErrorSource> _expectedErrors;
    private int _errorsChecked;

    private TestApp(TestSetup setup)
    {
        _setup = setup;
        _expectedErrors = [.. setup.ExpectedErrors];
        Store = setup.Store ?? new();
        Boot(setup.Size, setup.Now);
    }

    public HeadlessHost Host { get; private set; }
    public MemoryPreferences Store { get; }
    public Singletons Registry { get; private set; }
    public ScriptedServices Services { get; } = new();

    public Stage Stage => Host.Stage;
    public HeadlessDevices Devices => Host.Devices;
    public GameManager GameManager => Registry.GameManager;
    public UiManager Ui => Registry.UIManager;
    public WindowManager Windows => Registry.WindowManager;
    public OptionsManager Options => Registry.OptionsManager;
    public BaseLocalization Texts => Ui.Localization;
    public BaseGameController Game => Registry.Game ?? throw new DriverException("Nothing has been dealt yet.");
    public InGameStatistics Counters => Game.InGameStats;

    /// <summary>The type of the top window; null when the table is free.</summary>
    public WindowType? TopWindow => Windows.TopWindow?.WindowType;

    /// <summary>Starts the game and waits until its first deal lies on the table.</summary>
    public static TestApp Start(TestSetup? setup = null)
    {
        var app = Launch(setup);
        app.AwaitFirstDeal();
        return app;
    }

    /// <summary>Starts the game, and leaves it before its first frame.</summary>
    public static TestApp Launch(TestSetup? setup = null) => new(setup ?? new());

    /// <summary>Closes the window, then starts the game again on the same store.</summary>
    /// <param name="whileAway">Changes the store while the game is closed, as someone might.</param>
    public void Restart(TimeSpan timeAway = default, Action<MemoryPreferences>? whileAway = null)
    {
        Stage.Quit();
        whileAway?.Invoke(Store);
        Reboot(timeAway);
    }

    /// <summary>Kills the game, so that only what was flushed survives, then starts it again.</summary>
    public void Crash()
    {
        Store.LoseUnflushed();
        Reboot(TimeSpan.Zero);
    }

    public void Advance(double seconds) => Do(() => Host.Advance(seconds));

    /// <summary>Lets time pass until a condition holds.</summary>
    public void AdvanceUntil(Func<bool> condition)
    {
        var deadline = Stage.Time + LongestSettling;
        while (!condition())
        {
            if (Stage.Time > deadline) throw new DriverException($"Still waiting after {LongestSettling} seconds.");
            Advance(SettlingStep);
        }
    }

    /// <summary>Lets a requested deal start, the cards land and a window finish opening.</summary>
    public void Settle()
    {
        Advance(SettlingStep);
        AdvanceUntil(() => !Ui.Board.IsMovementInProcess);
    }

    public void Resize(SKSizeI size) => DoAndStep(() => Stage.Resize(size.Width, size.Height));

    public void SetFocus(bool hasFocus) => DoAndStep(() => Stage.SetFocus(hasFocus));

    /// <summary>Opens a window directly, without the way that leads to it.</summary>
    public void Open(WindowType window)
    {
        Windows.OpenWindow(window);
        Settle();
    }

    public void Screenshot(string path) => Do(() => Host.SavePng(path));

    /// <summary>From now on errors of this source fail nothing.</summary>
    public void ExpectError(ErrorSource source) => _expectedErrors.Add(source);

    public bool HasLogged(ErrorSource source) => Devices.Errors.Exists(line => IsFrom(source, line));

    public void Dispose() => Do(Host.Dispose);

    private static bool IsFrom(ErrorSource source, string line) =>
        line.StartsWith(BrivelCommon.ErrorPrefix(source), StringComparison.Ordinal);

    [MemberNotNull(nameof(Host), nameof(Registry))]
    private void Boot(SKSizeI size, DateTimeOffset now)
    {
        Host = new HeadlessHost(size.Width, size.Height, machine => _setup.Equip(machine with
        {
            Preferences = Store,
            Locale = _setup.Locale,
            Clock = new SteppedClock { Now = now },
            Resources = new OverlaidResources(machine.Resources, _setup.Resources),
        }));
        _errorsChecked = 0;
        PatienceGame.Start(Stage, _setup.Settings, _setup.Connect(Services.For(_setup.Settings, Leaderboard)));
        Registry = Singletons.Instance;
        if (_setup.ExplainsNewVariants) return;
        foreach (var type in Enum.GetValues<SolitaireType>()) GameManager.GameManagerData.TutorialShownForSolitaireType(type);
    }

    private void Reboot(TimeSpan timeAway)
    {
        Dispose();
        Boot(Stage.WindowSize, Host.Clock.Now + timeAway);
        AwaitFirstDeal();
    }

    private void AwaitFirstDeal()
    {
        AdvanceUntil(() => Registry.Game is not null);
        if (!_setup.SuggestsGuidedGame) GameManager.StopOnboardingSuggestMonitor();
        Settle();
    }

    private void DoAndStep(Action action)
    {
        action();
        Do(Host.Step);
    }

    private void Do(Action action)
    {
        action();
        var errors = Devices.Errors.Skip(_errorsChecked)
            .Where(line => !_expectedErrors.Any(source => IsFrom(source, line))).ToList();
        _errorsChecked = Devices.Errors.Count;
        if (errors.Count > 0) throw new DriverException($"The game logged: {string.Join('\n', errors)}");
    }
}
