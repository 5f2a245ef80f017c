namespace Patience.Desktop.Rendering;

/// <summary>A parallel loop for work that is done in every frame: unlike Parallel.For, a run leaves no garbage.</summary>
internal sealed class RepeatedJob(Action<int> doPart) : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private int _unfinished;
    private int _untaken;

    /// <summary>Does the parts on this thread and the pool's, and returns when all are done.</summary>
    public void Run(int parts)
    {
        _unfinished = parts;
        Volatile.Write(ref _untaken, parts);
        for (var helper = 1; helper < parts; helper++) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Execute();
        lock (_gate)
        {
            while (_unfinished > 0) Monitor.Wait(_gate);
        }
    }

    /// <summary>A thread that comes late finds nothing left, or helps with the next run.</summary>
    public void Execute()
    {
        while (Interlocked.Decrement(ref _untaken) is >= 0 and var part)
        {
            doPart(part);
            lock (_gate)
            {
                if (--_unfinished == 0) Monitor.Pulse(_gate);
            }
        }
    }
}
