using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Patience.Desktop.Host;

/// <summary>Runs a stage in a window, in real time. It draws only when something has changed, and otherwise sleeps.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    public const string FirstFrameLogLine = "First frame shown.";

    private const double LongestSleepSeconds = 3600;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly DesktopAudio _audio;
    private readonly EventTranslator _events;
    private readonly Action<SKCanvas> _draw;
    private readonly PosixSignalRegistration[] _signals;
    private double _earliestFrame;

    public DesktopHost(string title, SKSizeI? size, RendererChoice renderer, IPreferences preferences, ILog log)
    {
        SdlLibrary.Start(title);
        Window = new DesktopWindow(title, size, renderer);
        log.Info($"Drawing with {Window.Renderer.Name}.");
        _audio = new DesktopAudio(log);
        var machine = new Machine
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Preferences = preferences,
            Resources = new AssetFolder(),
            Http = new WebClient(),
            Audio = _audio,
            Display = Window,
            Links = new LinkOpener(),
            Log = log,
            Locale = SdlLibrary.PreferredLocale(),
            SystemName = RuntimeInformation.OSDescription,
        };
        Stage = new Stage(machine, Window.PixelSize.Width, Window.PixelSize.Height) { IsRealTime = true };
        Stage.Woken += InterruptSleep;
        _draw = Stage.Draw;
        _events = new EventTranslator(Stage, Window);
        _events.FollowWindowSize();
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    public Stage Stage { get; }

    public DesktopWindow Window { get; }

    public long FramesDrawn { get; private set; }

    private double Now => _clock.Elapsed.TotalSeconds;

    private bool ShouldDraw => Stage.NeedsDraw && !Window.IsMinimized;

    /// <summary>Runs frames until the stage quits.</summary>
    public void Run()
    {
        while (!Stage.HasQuit)
        {
            SleepUntilNeeded();
            var hasDrawn = RunFrame();

            // Vsync does the pacing, but some drivers stop waiting for it while the window is covered.
            var rate = hasDrawn && Window.Renderer.HasVsync ? 2 * Math.Max(60, Window.RefreshRate) : Window.FrameRateCap;
            var interval = 1.0 / Math.Max(1, rate);
            var keptThePace = Stage.Time - _earliestFrame < interval;
            _earliestFrame = (keptThePace ? _earliestFrame : Stage.Time) + interval;
        }
    }

    /// <summary>Takes the waiting input, updates the scene and draws it if it has changed. True when it drew.</summary>
    public bool RunFrame()
    {
        Stage.Time = Now;
        for (SDL_Event e; !Stage.HasQuit && SDL_PollEvent(&e);) _events.Dispatch(e);
        if (Stage.HasQuit) return false;

        Stage.Update();
        if (!ShouldDraw) return false;

        Window.Renderer.Present(_draw);
        if (FramesDrawn++ == 0) Stage.Machine.Log.Info(FirstFrameLogLine);
        return true;
    }

    public void Dispose()
    {
        Stage.Woken -= InterruptSleep;
        Stage.Dispose();
        _audio.Dispose();
        Window.Dispose();
        SDL_Quit();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private static void InterruptSleep()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private void SleepUntilNeeded()
    {
        if (_earliestFrame - Now is > 0 and var early) SDL_DelayNS((ulong)(early * 1e9));
        if (!ShouldDraw && Stage.NextWakeTime - Now is > 0 and var idle)
        {
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Min(idle, LongestSleepSeconds) * 1000));
        }
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Stage.Post(Stage.Quit);
    });
}
