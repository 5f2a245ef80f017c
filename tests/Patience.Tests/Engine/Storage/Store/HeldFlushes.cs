namespace Patience.Tests.Engine.Storage;

/// <summary>Preferences in memory whose flushes, begun off the main thread, end only when the test says how.</summary>
internal sealed class HeldFlushes : ForwardedPreferences
{
    private readonly MemoryPreferences _memory;
    private readonly Queue<(TaskCompletionSource<bool> Ending, Dictionary<string, int?> Values)> _running = [];

    public HeldFlushes() : this(new MemoryPreferences())
    {
    }

    private HeldFlushes(MemoryPreferences memory) : base(memory) => _memory = memory;

    /// <summary>How many flushes have begun.</summary>
    public int Begun { get; private set; }

    public int Running => _running.Count;

    /// <summary>What the last flush that succeeded took to the disk.</summary>
    public Dictionary<string, int?> Flushed { get; private set; } = [];

    public override Task<bool> BeginFlush()
    {
        Begun++;
        var ending = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _running.Enqueue((ending, _memory.Keys.ToDictionary(key => key, _memory.GetInt)));
        return ending.Task;
    }

    /// <summary>Ends the oldest flush under way, as a worker thread would; what it took reaches the disk only if it succeeds.</summary>
    public void End(bool succeeded)
    {
        var (ending, values) = _running.Dequeue();
        if (succeeded) Flushed = values;
        Task.Run(() => ending.SetResult(succeeded)).Wait();
    }
}
