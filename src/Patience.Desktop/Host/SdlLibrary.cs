using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Patience.Desktop.Host;

/// <summary>
/// Starts SDL the way a quiet desktop game wants it, and asks it about the system. Every start and quit of SDL's subsystems is
/// made here, one at a time: SDL counts them with no lock of its own.
/// </summary>
public static unsafe partial class SdlLibrary
{
    // Held for each start and quit, and by the speaker's thread for as long as it is in the sound library, which a quit would
    // close under it. The quit waits for it a moment at most: a device that never answers may keep a thread in for good.
    private static readonly Lock Subsystems = new();

    // Long enough for a speaker's thread that has just been woken to go in and out, and for the sound system to be quit; a device
    // that opens takes longer.
    private static readonly TimeSpan LongestQuitWait = TimeSpan.FromSeconds(1);

    // A display that is up may turn a connection away on a busy machine: one that is named is tried again after each pause.
    private static readonly TimeSpan[] PausesBeforeTryingAgain = [.. new[] { 0.1, 0.2, 0.4, 0.8 }.Select(TimeSpan.FromSeconds)];

    private static readonly TimeSpan LongestWait = PausesBeforeTryingAgain.Aggregate(TimeSpan.Zero, (sum, pause) => sum + pause);

    // Whether SDL is started and not quit; changed under the lock, and read without it only by the thread that changes it.
    private static volatile bool _isStarted;

    /// <summary>
    /// For the main thread: starts SDL with its video, and with that its events. A display that is named but does not open is
    /// tried again for a moment before the start is refused, with SDL's reason in the line and in the log.
    /// </summary>
    public static void Start(string appName, ILog log)
    {
        var display = NamedDisplay;
        for (var attempt = 1; !TryStart(appName); attempt++)
        {
            var reason = SDL_GetError();
            if (display is null || attempt > PausesBeforeTryingAgain.Length)
            {
                var refusal = display is null
                    ? $"no display to open a window on (SDL: {reason})"
                    : $"no display to open a window on: {display} did not open in {attempt} attempts over {LongestWait.TotalSeconds} s (SDL: {reason})";
                // The terminal is told the line too, and is where the log's errors go when it cannot be written.
                log.Info($"The start is refused: {refusal}");
                throw new LaunchException(refusal);
            }
            log.Info($"{display} did not open at attempt {attempt} (SDL: {reason}); trying again.");
            Thread.Sleep(PausesBeforeTryingAgain[attempt - 1]);
        }
    }

    /// <summary>For the main thread: starts SDL as <see cref="Start"/> does. False where no display opens, with SDL's reason in SDL_GetError.</summary>
    public static bool TryStart(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to choose, SDL would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsWaylandSession ? "wayland,x11" : "x11");

        // A thread in the sound library holds the lock only while SDL is started, and may then hold it for good; any other
        // holder finds SDL not started and lets go at once.
        if (!Subsystems.TryEnter())
        {
            if (_isStarted) throw new LaunchException("the sound system of an earlier window still holds SDL");
            Subsystems.Enter();
        }

        try
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return false;
            _isStarted = true;
            return true;
        }
        finally
        {
            Subsystems.Exit();
        }
    }

    /// <summary>
    /// For the main thread, once nothing is to go into the sound library again: quits SDL within a moment, whatever the sound
    /// device does. Closing a device waits for the device's thread, which one that takes no more data, such as a pipe that
    /// nobody reads or a frozen sound server, holds in the driver for good; so the sound system is quit first, by a thread
    /// of its own. Where that thread is not out in a moment, or a thread of the speaker's is in the sound library still, SDL
    /// is left to the system, and the process may end with it. True when it quit.
    /// </summary>
    public static bool Quit()
    {
        var waited = Stopwatch.StartNew();
        var isSoundQuit = false;
        var soundQuit = new Thread(() => isSoundQuit = QuitSound()) { Name = "Sound quit", IsBackground = true };
        soundQuit.Start();
        var isOut = soundQuit.Join(LongestQuitWait) && isSoundQuit;
        var left = LongestQuitWait - waited.Elapsed;
        if (!isOut || !Subsystems.TryEnter(left > TimeSpan.Zero ? left : TimeSpan.Zero)) return false;
        try
        {
            SDL_Quit();
            _isStarted = false;
        }
        finally
        {
            Subsystems.Exit();
        }
        return true;
    }

    /// <summary>
    /// For the main thread, as the program ends with the status given, once the store is written and the data folder let go:
    /// where a quit left SDL to the system, ends the process there and then, with that status. The C library's own end writes
    /// out what it holds for files, the disk sound device's among them, and would wait for good on a device that takes no more.
    /// </summary>
    public static int End(int status)
    {
        // Windows has nothing of SDL's to write out: SDL writes its files there without the C library.
        if (_isStarted && !OperatingSystem.IsWindows()) EndAtOnce(status);
        return status;
    }

    /// <summary>
    /// For a thread other than the main one, as it goes into the sound library: keeps SDL from being started or quit until the
    /// scope ends, and waits while it is. Ask <see cref="HasEvents"/> inside, for SDL may be quit already, or not yet started.
    /// </summary>
    public static Lock.Scope EnterSound() => Subsystems.EnterScope();

    /// <summary>Whether the main thread has started SDL's events and not quit; to be asked inside <see cref="EnterSound"/>.</summary>
    public static bool HasEvents => (SDL_WasInit(SDL_InitFlags.SDL_INIT_EVENTS) & SDL_InitFlags.SDL_INIT_EVENTS) != 0;

    /// <summary>
    /// Starts the sound system, inside <see cref="EnterSound"/> and once SDL's events are started. It then only counts them
    /// once more, and leaves them to the main thread: started here, they would take this thread for SDL's main one.
    /// </summary>
    public static void StartSound()
    {
        if (!Subsystems.IsHeldByCurrentThread || !HasEvents)
        {
            throw new InvalidOperationException("The sound system is started only inside EnterSound, once SDL's events are started.");
        }
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// Quits the sound system, unless a thread is in the sound library still after a moment. SDL counts each start of it, and
    /// quits it at the last quit. True when it is quit, or was never started.
    /// </summary>
    private static bool QuitSound()
    {
        if (!Subsystems.TryEnter(LongestQuitWait)) return false;
        try
        {
            while ((SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) & SDL_InitFlags.SDL_INIT_AUDIO) != 0) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return true;
        }
        finally
        {
            Subsystems.Exit();
        }
    }

    /// <summary>The user's first language, such as "pt-BR"; empty when the system names none.</summary>
    public static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "";
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return string.IsNullOrEmpty(country) ? language ?? "" : $"{language}-{country}";
    }

    /// <summary>
    /// Shows a message box until the player closes it; where there is no display to show it on, nothing. It starts no
    /// subsystem, with SDL started or not.
    /// </summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndAtOnce(int status);

    /// <summary>The variables that name a display, as "DISPLAY=:0"; null where none does.</summary>
    private static string? NamedDisplay => string.Join(" and ", new[] { "WAYLAND_DISPLAY", "DISPLAY" }
        .Select(name => (name, value: Environment.GetEnvironmentVariable(name))).Where(named => !string.IsNullOrEmpty(named.value))
        .Select(named => $"{named.name}={named.value}")) is { Length: > 0 } named ? named : null;

    private static bool IsWaylandSession => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
