namespace Patience.Tools.Driver;

/// <summary>A store that hands everything to another, for a stand-in that watches or holds back its flushes.</summary>
public abstract class ForwardedPreferences(IPreferences store) : IPreferences
{
    public long Changes => store.Changes;

    public bool IsReadOnly => store.IsReadOnly;

    public bool HasKey(string key) => store.HasKey(key);

    public string? GetString(string key) => store.GetString(key);

    public int? GetInt(string key) => store.GetInt(key);

    public virtual void SetString(string key, string value) => store.SetString(key, value);

    public void SetInt(string key, int value) => store.SetInt(key, value);

    public void DeleteKey(string key) => store.DeleteKey(key);

    public bool Flush() => store.Flush();

    public virtual Task<bool> BeginFlush() => store.BeginFlush();
}
