namespace Patience.Engine.Storage;

/// <summary>
/// Takes what the game holds in memory to the disk soon after it changes, so that a crash or a kill costs at most about
/// a second. After a frame that ran more than watches the game is asked to write what changed into the preferences: at
/// the end of that frame, or a moment later when it came soon after the last time or the game left something for later,
/// and always before a flush.
/// The preferences are flushed once the writes have paused for a moment, or a little after the first of a stream that
/// goes on, off the main thread. While the disk refuses, it tries again every few seconds; while nothing happens, it
/// sleeps.
/// </summary>
internal sealed class FlushSchedule(IPreferences store, Action<bool> storeChanges, Action wake)
{
    private const double QuietSeconds = 0.2;
    private const double LongestWaitSeconds = 0.5;
    private const double RetrySeconds = 5;

    // The game's records can be large: they are written at most this often.
    private const double StoringGapSeconds = 0.2;

    private long _seenChanges;
    private double _lastStored = double.NegativeInfinity;
    private double _firstUnstored = double.PositiveInfinity;
    private double _firstUnflushed = double.PositiveInfinity;
    private double _lastChange;
    private double _notBefore;
    private bool _isStoringAgain;
    private Task<bool>? _flush;
    private TaskCompletionSource<bool>? _asked;
    private TaskCompletionSource<bool>? _running;

    /// <summary>Raised when a flush fails after the one before it did not.</summary>
    public event Action? Failed;

    public bool IsFailing { get; private set; }

    public double DueTime => Math.Min(StoringTime, FlushTime);

    private double StoringTime => Math.Max(_lastStored + StoringGapSeconds, _firstUnstored);

    private double FlushTime => _flush is not null ? double.PositiveInfinity
        : _asked is not null ? 0
        : double.IsPositiveInfinity(_firstUnflushed) ? double.PositiveInfinity
        : Math.Max(_notBefore, Math.Min(_lastChange + QuietSeconds, _firstUnflushed + LongestWaitSeconds));

    /// <summary>
    /// Flushes at the end of this frame, with what the game writes then, or as soon as a flush that is under way has ended.
    /// The task tells whether that flush reached the disk.
    /// </summary>
    public Task<bool> FlushSoon() =>
        store.IsReadOnly ? Task.FromResult(false) : (_asked ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    /// <summary>Has the game write what changed, and makes all of it durable before it returns. False when that failed.</summary>
    public bool FlushNow()
    {
        storeChanges(true);
        return store.Flush();
    }

    /// <summary>Asked while the game writes what changed, when it leaves something for a moment later.</summary>
    public void StoreAgainSoon() => _isStoringAgain = true;

    /// <summary>Called at the end of every frame.</summary>
    /// <param name="hasWorked">The frame ran more than watches, and may have changed what the game keeps.</param>
    public void Update(double now, bool hasWorked)
    {
        // Where nothing can be kept, and the player has been told so, no write is tried.
        if (store.IsReadOnly) return;
        if (_flush is { IsCompleted: true } done) Finish(done.Result, now);

        if (hasWorked) _firstUnstored = Math.Min(_firstUnstored, now);
        NoteChanges(now, since: now);
        if (now >= StoringTime || now >= FlushTime)
        {
            // A change that the pass finds may be old enough to be flushed at once: then nothing may be left for later.
            var since = _firstUnstored;
            var isFlushing = now >= FlushTime || (_flush is null && now >= Math.Max(_notBefore, since + LongestWaitSeconds));
            (_firstUnstored, _lastStored, _isStoringAgain) = (double.PositiveInfinity, now, false);
            storeChanges(isFlushing);
            NoteChanges(now, since);
            if (_isStoringAgain) _firstUnstored = since;
        }
        if (now >= FlushTime) Start(now);
    }

    /// <param name="since">The earliest frame whose changes these may be.</param>
    private void NoteChanges(double now, double since)
    {
        if (store.Changes == _seenChanges) return;
        _seenChanges = store.Changes;
        _lastChange = now;
        _firstUnflushed = Math.Min(_firstUnflushed, since);
    }

    private void Start(double now)
    {
        _firstUnflushed = double.PositiveInfinity;
        (_running, _asked) = (_asked, null);
        _flush = store.BeginFlush();
        if (_flush.IsCompleted) Finish(_flush.Result, now);
        else _flush.ContinueWith(_ => wake(), TaskScheduler.Default);
    }

    private void Finish(bool succeeded, double now)
    {
        _flush = null;
        _running?.SetResult(succeeded);
        _running = null;
        if (!succeeded)
        {
            _firstUnflushed = Math.Min(_firstUnflushed, now);
            _notBefore = now + RetrySeconds;
            if (!IsFailing) Failed?.Invoke();
        }
        IsFailing = !succeeded;
    }
}
