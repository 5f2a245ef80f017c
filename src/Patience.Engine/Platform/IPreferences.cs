namespace Patience.Engine.Platform;

/// <summary>A store of texts and integers by key. Writes are seen at once, and survive a crash once flushed.</summary>
public interface IPreferences
{
    /// <summary>Counts the writes that changed something. The stage watches it to flush soon after each.</summary>
    long Changes { get; }

    /// <summary>Nothing can be written where the store is kept: it tries no flush, and every flush fails.</summary>
    bool IsReadOnly { get; }

    bool HasKey(string key);

    /// <summary>The stored text; null when the key is absent or holds an integer.</summary>
    string? GetString(string key);

    /// <summary>The stored integer; null when the key is absent or holds a text.</summary>
    int? GetInt(string key);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void DeleteKey(string key);

    /// <summary>Makes all writes durable before it returns. False when that failed; the writes then stay pending.</summary>
    bool Flush();

    /// <summary>Makes all writes so far durable, off this thread where it can. The task is false when that failed.</summary>
    Task<bool> BeginFlush();
}
