/*
 * Builds the window, the sound and the other services around one stage, then runs that stage's
 * frames on the thread that calls Run. Each turn sleeps until the pace allows a frame and
 * something is due, takes the waiting events, updates the stage and draws if needed. Two paths
 * enter from outside that loop: a watcher that draws during a live resize, and a signal, which
 * posts a quit to the stage. The stage's time is in seconds on a single stopwatch, and
 * InterruptSleep ends a sleep early.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Patience.Desktop.Host;

/// <summary>Runs a stage in a window, in real time. It draws only when something has changed, and otherwise sleeps.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    public const string FirstFrameLogLine = "First frame shown.";

    /// <summary>
    /// Keeps the wait in range: in milliseconds this is 3,600,000, which fits an int, where a wake
    /// time far off or infinite would not.
    /// </summary>
    private const double LongestSleepSeconds = 3600;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly DesktopAudio _audio;
    private readonly EventTranslator _events;
    private readonly Action<SKCanvas> _draw;
    private readonly PosixSignalRegistration[] _signals;
    private GCHandle<DesktopHost> _self;
    private double _earliestFrame;
    private bool _hasShownAFrame;
    private bool _isInFrame;

    public DesktopHost(string title, SKSizeI? size, RendererChoice renderer, IPreferences preferences, ILog log)
    {
        NativeHeap.ReturnLargeBlocksToTheSystem();
        SdlLibrary.Start(title, log);
        Window = new DesktopWindow(title, size, renderer, connectionLost: () => QuitAtOnce(log));
        log.Info($"Drawing with {Window.Renderer.Name}.");
        _audio = new DesktopAudio(log);
        var machine = new Machine
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Preferences = preferences,
            Resources = new AssetFolder(),
            Http = new WebClient(log),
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
        // The stage was made with a pixel size alone; this also gives it the display's scale
        // before the first frame.
        _events.FollowWindowSize();
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        // Native code cannot hold a managed reference, so the watcher gets a handle from which it
        // finds this host again.
        _self = new(this);
        SDL_AddEventWatch(&DrawWhileResizing, GCHandle<DesktopHost>.ToIntPtr(_self));
    }

    public Stage Stage { get; }

    public DesktopWindow Window { get; }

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
            // A 144 Hz screen with vsync gives 288, or 3.5 ms, short enough that vsync still sets
            // the pace; an unknown rate of 0 counts as 60.
            var interval = 1.0 / Math.Max(1, rate);
            // On pace, the next target is counted from the last one, so small delays do not add
            // up; a frame late by an interval or more starts afresh, with no burst to catch up. At
            // 60 a second and a target of 2.000 s, a frame at 2.003 sets 2.017, and one at 2.500
            // sets 2.517.
            var keptThePace = Stage.Time - _earliestFrame < interval;
            _earliestFrame = (keptThePace ? _earliestFrame : Stage.Time) + interval;
        }
    }

    /// <summary>Takes the waiting input, updates the scene and draws it if it has changed. True when it drew.</summary>
    public bool RunFrame()
    {
        Stage.Time = Now;
        for (SDL_Event e; !Stage.HasQuit && SDL_PollEvent(&e);) _events.Dispatch(e);
        return !Stage.HasQuit && UpdateAndDraw();
    }

    public void Dispose()
    {
        // The order matters: a wake pushes an SDL event, so it is unhooked first, and the speaker
        // must be let go and the window destroyed before SDL is quit.
        Stage.Woken -= InterruptSleep;
        Stage.Dispose();
        _audio.Dispose();
        Window.Dispose();
        if (!SdlLibrary.Quit()) Stage.Machine.Log.Info("SDL is left to the system: the sound system did not let go of it within a second.");
        _self.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private static void InterruptSleep()
    {
        // The translator has no case for this event; its being in the queue is what ends the wait,
        // even if it came just before the wait began.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    // Windows and macOS hold up the event loop for as long as a window's edge is dragged, and only call watchers.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool DrawWhileResizing(nint self, SDL_Event* e)
    {
        var isLiveResize = e->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == 1;
        // A frame must not start inside another, which could happen if the event were raised by
        // something the frame itself does.
        if (isLiveResize && GCHandle<DesktopHost>.FromIntPtr(self).Target is { _isInFrame: false, Stage.HasQuit: false } host)
        {
            host.Stage.Time = host.Now;
            host._events.FollowWindowSize();
            host.UpdateAndDraw();
        }
        return true;
    }

    private bool UpdateAndDraw()
    {
        _isInFrame = true;
        Stage.Update();
        // Asked after the update, which may itself call for a draw or quit.
        var draws = ShouldDraw && !Stage.HasQuit;
        if (draws) Window.Renderer.Present(_draw);
        if (draws && !_hasShownAFrame) Stage.Machine.Log.Info(FirstFrameLogLine);
        _hasShownAFrame |= draws;
        _isInFrame = false;
        return draws;
    }

    private void SleepUntilNeeded()
    {
        // The pacing delay runs its full length, whatever arrives; only the idle wait below can be
        // cut short by an event.
        if (_earliestFrame - Now is > 0 and var early) SDL_DelayNS((ulong)(early * 1e9));
        if (!ShouldDraw && Stage.NextWakeTime - Now is > 0 and var idle)
        {
            // With null the event stays in the queue for RunFrame to take. Rounding up makes 0.4
            // ms wait 1 ms, where 0 would spin.
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Min(idle, LongestSleepSeconds) * 1000));
        }
    }

    /// <summary>Stores the game as a quit does, there and then: the process does not outlive this call.</summary>
    private void QuitAtOnce(ILog log)
    {
        log.Error("The connection to the display was lost.");
        // The window's constructor installs the guard that calls this, so the stage may not exist
        // yet.
        if (Stage is { } stage) stage.Guard(stage.Quit);
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancel stops the signal from ending the process by itself. The handler runs on another
        // thread, so the quit is posted to the stage rather than called.
        context.Cancel = true;
        Stage.Post(Stage.Quit);
    });
}
