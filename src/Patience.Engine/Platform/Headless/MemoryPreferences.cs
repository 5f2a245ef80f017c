namespace Patience.Engine.Platform;

/// <summary>Preferences kept in memory, which remember what was flushed so that a crash can be played.</summary>
public sealed class MemoryPreferences : PreferenceValues, IPreferences
{
    private Dictionary<string, object> _flushed = [];

    /// <summary>While set, flushing fails as it does on a full disk.</summary>
    public bool IsDiskFull { get; set; }

    public bool IsReadOnly { get; set; }

    public IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>Raised after each flush that succeeded: a kill from then on leaves what <see cref="Flushed"/> gives.</summary>
    public event Action? HasFlushed;

    public bool Flush()
    {
        if (IsDiskFull || IsReadOnly) return false;
        _flushed = new(Values);
        HasFlushed?.Invoke();
        return true;
    }

    public Task<bool> BeginFlush() => Task.FromResult(Flush());

    /// <summary>What a crash would leave under the key: its text or integer as of the last flush.</summary>
    public object? Flushed(string key) => _flushed.GetValueOrDefault(key);

    /// <summary>Forgets every write since the last flush, as a crash would.</summary>
    public void LoseUnflushed() => Values = new(_flushed);
}
