namespace Patience.Engine.Platform;

/// <summary>Preferences kept in memory, which remember what was flushed so that a crash can be played.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private Dictionary<string, object> _values = [];
    private Dictionary<string, object> _flushed = [];

    /// <summary>While set, flushing fails as it does on a full disk.</summary>
    public bool IsDiskFull { get; set; }

    public bool IsReadOnly { get; set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public long Changes { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public int? GetInt(string key) => _values.GetValueOrDefault(key) as int?;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Changes++;
    }

    /// <summary>Raised after each flush that succeeded: a kill from then on leaves what <see cref="Flushed"/> gives.</summary>
    public event Action? HasFlushed;

    public bool Flush()
    {
        if (IsDiskFull || IsReadOnly) return false;
        _flushed = new(_values);
        HasFlushed?.Invoke();
        return true;
    }

    public Task<bool> BeginFlush() => Task.FromResult(Flush());

    /// <summary>What a crash would leave under the key: its text or integer as of the last flush.</summary>
    public object? Flushed(string key) => _flushed.GetValueOrDefault(key);

    /// <summary>Forgets every write since the last flush, as a crash would.</summary>
    public void LoseUnflushed() => _values = new(_flushed);

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key))) return;
        _values[key] = value;
        Changes++;
    }
}
