namespace Patience.Engine.Platform;

/// <summary>Preferences kept in memory, which remember what was flushed so that a crash can be played.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private Dictionary<string, object> _values = [];
    private Dictionary<string, object> _flushed = [];

    /// <summary>While set, flushing fails as it does on a full disk.</summary>
    public bool IsDiskFull { get; set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public int? GetInt(string key) => _values.GetValueOrDefault(key) as int?;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public bool Flush()
    {
        if (!IsDiskFull) _flushed = new(_values);
        return !IsDiskFull;
    }

    /// <summary>Forgets every write since the last flush, as a crash would.</summary>
    public void LoseUnflushed() => _values = new(_flushed);
}
