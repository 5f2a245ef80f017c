namespace Patience.Engine.Storage;

/// <summary>
/// Takes what is written to the preferences to the disk soon after, so that a crash or a kill costs at most about a
/// second: once the writes have paused for a moment, or a little after the first of a stream that goes on. The disk work
/// is done off the main thread. While the disk refuses, it tries again every few seconds; while nothing is written, it
/// sleeps.
/// </summary>
internal sealed class FlushSchedule(IPreferences store, Action wake)
{
    public const double QuietSeconds = 0.2;
    public const double LongestWaitSeconds = 0.5;
    public const double RetrySeconds = 5;

    private long _seenChanges;
    private double _firstUnflushed = double.PositiveInfinity;
    private double _lastChange;
    private double _notBefore;
    private Task<bool>? _flush;

    /// <summary>Raised when a flush fails after the one before it did not.</summary>
    public event Action? Failed;

    public bool IsFailing { get; private set; }

    public double DueTime => _flush is null && !double.IsPositiveInfinity(_firstUnflushed)
        ? Math.Max(_notBefore, Math.Min(_lastChange + QuietSeconds, _firstUnflushed + LongestWaitSeconds))
        : double.PositiveInfinity;

    /// <summary>Called at the end of every frame.</summary>
    public void Update(double now)
    {
        if (store.IsReadOnly) return;
        if (_flush is { IsCompleted: true } done) Finish(done.Result, now);
        if (store.Changes != _seenChanges)
        {
            _seenChanges = store.Changes;
            _lastChange = now;
            _firstUnflushed = Math.Min(_firstUnflushed, now);
        }
        if (now >= DueTime) Start(now);
    }

    private void Start(double now)
    {
        _firstUnflushed = double.PositiveInfinity;
        _flush = store.BeginFlush();
        if (_flush.IsCompleted) Finish(_flush.Result, now);
        else _flush.ContinueWith(_ => wake(), TaskScheduler.Default);
    }

    private void Finish(bool succeeded, double now)
    {
        _flush = null;
        if (!succeeded)
        {
            _firstUnflushed = Math.Min(_firstUnflushed, now);
            _notBefore = now + RetrySeconds;
            if (!IsFailing) Failed?.Invoke();
        }
        IsFailing = !succeeded;
    }
}
