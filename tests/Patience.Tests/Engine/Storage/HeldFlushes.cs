namespace Patience.Tests.Engine.Storage;

/// <summary>Preferences in memory whose flushes, begun off the main thread, end only when the test says how.</summary>
internal sealed class HeldFlushes : IPreferences
{
    private readonly MemoryPreferences _store = new();
    private readonly Queue<(TaskCompletionSource<bool> Ending, Dictionary<string, int?> Values)> _running = [];

    public long Changes => _store.Changes;

    public bool IsReadOnly => false;

    /// <summary>How many flushes have begun.</summary>
    public int Begun { get; private set; }

    public int Running => _running.Count;

    public bool HasKey(string key) => _store.HasKey(key);

    public string? GetString(string key) => _store.GetString(key);

    public int? GetInt(string key) => _store.GetInt(key);

    public void SetString(string key, string value) => _store.SetString(key, value);

    public void SetInt(string key, int value) => _store.SetInt(key, value);

    public void DeleteKey(string key) => _store.DeleteKey(key);

    public bool Flush() => _store.Flush();

    public Task<bool> BeginFlush()
    {
        Begun++;
        var ending = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _running.Enqueue((ending, _store.Keys.ToDictionary(key => key, _store.GetInt)));
        return ending.Task;
    }

    /// <summary>Ends the oldest flush under way, as a worker thread would; what it took reaches the disk only if it succeeds.</summary>
    public void End(bool succeeded)
    {
        var (ending, values) = _running.Dequeue();
        if (succeeded) Flushed = values;
        Task.Run(() => ending.SetResult(succeeded)).Wait();
    }

    /// <summary>What the last flush that succeeded took to the disk.</summary>
    public Dictionary<string, int?> Flushed { get; private set; } = [];
}
