namespace Patience.Engine.Platform;

/// <summary>
/// The texts and integers of a store of preferences by key, as its readers and writers see them at once, and the count of
/// the writes that changed one. A store adds where they are kept and how they are flushed.
/// </summary>
public abstract class PreferenceValues
{
    public long Changes { get; protected set; }

    protected Dictionary<string, object> Values { get; set; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string? GetString(string key) => Values.GetValueOrDefault(key) as string;

    public int? GetInt(string key) => Values.GetValueOrDefault(key) as int?;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Changes++;
    }

    private void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key))) return;
        Values[key] = value;
        Changes++;
    }
}
