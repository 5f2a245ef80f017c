using System.Collections.Concurrent;
using Patience.Engine.Storage;

namespace Patience.Engine.Scene;

/// <summary>
/// One running scene and its frame loop. A host sets <see cref="Time"/>, feeds in input, calls <see cref="Update"/>,
/// draws if <see cref="NeedsDraw"/>, and sleeps until <see cref="NextWakeTime"/>.
/// </summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Action _refreshInput;
    private readonly FlushSchedule _flushes;
    private bool _isTouched;

    public Stage(Machine machine, int width, int height)
    {
        _current = this;
        Machine = machine;
        Pointer = new(this);
        Keyboard = new(this);
        _refreshInput = (Action)Pointer.Refresh + Keyboard.Refresh;
        Rasters = new(this);
        _flushes = new(machine.Preferences, storeChanges: isFlushing => Guard(() => Storing?.Invoke(isFlushing)),
            wake: () => Post(static () => { }));
        _flushes.Failed += () => SavingFailed?.Invoke();
        Root = new Node { Pivot = Anchor.TopLeft, ClipsChildren = true };
        Root.RefreshLife();
        Resize(width, height);
    }

    /// <summary>Raised, on any thread, when a sleeping host should run a frame.</summary>
    public event Action? Woken;

    /// <summary>
    /// Raised after a frame that ran more than watches (<see cref="Node.Watch"/>) for whatever the game keeps in memory to
    /// be written into the preferences: at the end of the frame, or within a fifth of a second when the last time was very
    /// recent, and before every flush and at the quit.
    /// What it writes reaches the disk within about half a second. The flag says that a flush follows at once, so that
    /// nothing may be left for later.
    /// </summary>
    public event Action<bool>? Storing;

    /// <summary>Raised when the preferences could not be saved, once for each time that saving starts to fail.</summary>
    public event Action? SavingFailed;

    /// <summary>The stage of this thread. A thread runs one game, so that tests can run many side by side.</summary>
    public static Stage Current => _current ?? throw new InvalidOperationException("This thread has no stage.");

    public Machine Machine { get; }

    /// <summary>The canvas: the node that everything else hangs from.</summary>
    public Node Root { get; }

    public PointerInput Pointer { get; }

    public KeyboardInput Keyboard { get; }

    /// <summary>Seconds since the start. It stands still within a frame.</summary>
    public double Time { get; set; }

    public long FrameCount { get; private set; }

    /// <summary>Someone is watching: keep frames coming, even if a picture is late or stretched for a moment.</summary>
    public bool IsRealTime { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>The time of the next frame with work to do; in the past while something moves.</summary>
    public double NextWakeTime => _posted.IsEmpty && Starting.Count == 0 ? Math.Min(Scheduler.NextDueTime, _flushes.DueTime) : 0;

    /// <summary>The latest flush of the preferences failed; it is being tried again.</summary>
    public bool IsSavingFailing => _flushes.IsFailing;

    internal Scheduler Scheduler { get; } = new();

    internal Queue<Node> Starting { get; } = new();

    /// <summary>Queues an action for the next frame. The one member that other threads may call.</summary>
    public void Post(Action action)
    {
        _posted.Enqueue(action);
        Wake();
    }

    public void Update()
    {
        FrameCount++;

        // Whatever ran since the last frame, other than the watches, may have changed what the game keeps.
        var hasWorked = _isTouched || !_posted.IsEmpty || Starting.Count > 0;
        _isTouched = false;
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--) Guard(action);
        while (Starting.TryDequeue(out var node)) node.Start();
        hasWorked |= Scheduler.Resume(atEndOfFrame: false);
        UpdateLayout();
        hasWorked |= Scheduler.Resume(atEndOfFrame: true);
        UpdateLayout();
        Guard(_refreshInput);
        _flushes.Update(Time, hasWorked);
    }

    /// <summary>
    /// Flushes the preferences at the end of this frame, with what <see cref="Storing"/> writes then, or as soon as a flush
    /// that is under way has ended. The task tells whether that flush reached the disk.
    /// </summary>
    public Task<bool> FlushSoon() => _flushes.FlushSoon();

    /// <summary>Called while <see cref="Storing"/> runs, by whoever left something to write a moment later.</summary>
    public void StoreAgainSoon() => _flushes.StoreAgainSoon();

    /// <summary>Lays out now what would otherwise be laid out at the end of the frame.</summary>
    public void UpdateLayout()
    {
        try
        {
            Root.UpdateLayout();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void SetFocus(bool hasFocus)
    {
        Touch();
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        if (!hasFocus) Pointer.Cancel();
        Root.NotifyFocus(hasFocus);
    }

    /// <summary>Runs the quit hooks, once, and stores and flushes what they leave. The host then leaves its loop.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Pointer.Cancel();
        Root.NotifyQuit();
        _flushes.FlushNow();
    }

    /// <summary>Runs an action; if it throws, that is logged and the game goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Dispose()
    {
        Root.Destroy();
        Rasters.Dispose();
        _paint.Dispose();
        if (_current == this) _current = null;
    }

    internal void Report(Exception error) => Machine.Log.Error($"Unhandled exception: {error}");

    internal void Wake() => Woken?.Invoke();

    /// <summary>Called by every way in which the host hands the game something, before any of the game's code runs for it.</summary>
    internal void Touch() => _isTouched = true;
}
