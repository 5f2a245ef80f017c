/*
 * Holds the whole store in memory: the constructor reads it once, getters and setters touch only
 * the dictionary, and Flush writes it all out when something has changed. Reading tries the main
 * file, then the last good copy, then starts empty. Files that failed to parse or open wait in a
 * list until they are renamed, which is tried at the start and again before each save. Disk
 * failures are logged and turned into a false result, so the pending flag stays set and the next
 * Flush tries again.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Patience.Engine.Storage;

/// <summary>
/// Preferences in one JSON file. A flush swaps in a complete new file and keeps the one before as the last good copy,
/// so a kill at any moment leaves the old store or the new. A file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly ILog _log;
    private readonly Dictionary<string, object> _values;
    private readonly List<string> _unreadable = [];
    private bool _hasPendingWrites;

    public FilePreferences(string path, ILog log)
    {
        (_path, _log) = (path, log);
        var current = TryRead(path);
        _values = current ?? TryRead(LastGoodPath) ?? [];
        // Values taken from the last good copy count as unsaved, since no readable main file holds
        // them; an empty start has nothing to write.
        _hasPendingWrites = current is null && _values.Count > 0;
        if (_hasPendingWrites) log.Info("Using the last good copy of the preferences.");
        TryOnDisk(SetAsideUnreadable);
    }

    private string LastGoodPath => _path + ".bak";

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    /// <summary>
    /// Null for a missing key and also for a value held as text.
    /// </summary>
    public int? GetInt(string key) => _values.GetValueOrDefault(key) as int?;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => _hasPendingWrites |= _values.Remove(key);

    public bool Flush()
    {
        if (_hasPendingWrites) _hasPendingWrites = !TryOnDisk(Save);
        return !_hasPendingWrites;
    }

    // One odd value is no reason to lose the others: whoever reads it finds a text that it cannot use.
    private static object ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString()!,
        JsonValueKind.Number when json.TryGetInt32(out var number) => number,
        _ => json.GetRawText(),
    };

    private void Set(string key, object value)
    {
        // Setting an equal value asks for no write, but 1 and "1" differ. The |= keeps an earlier
        // unsaved change pending.
        _hasPendingWrites |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!Path.Exists(path)) return null;
        try
        {
            using var file = File.OpenRead(path);
            using var json = JsonDocument.Parse(file);
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
            // A root that is no object, such as [], throws InvalidOperationException above and
            // counts as unreadable too.
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsDiskFailure())
        {
            _log.Error($"Cannot read {path}: {error.Message}");
            _unreadable.Add(path);
            return null;
        }
    }

    private void SetAsideUnreadable()
    {
        foreach (var path in _unreadable.ToArray())
        {
            var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
            if (Path.Exists(path)) File.Move(path, aside);
            // Forgotten only after the move, so a path whose move throws stays listed for the next
            // save.
            _unreadable.Remove(path);
            _log.Info($"Kept the unreadable file as {aside}.");
        }
    }

    private void Save()
    {
        // Must come before the swap, which would otherwise put a damaged main file over the last
        // good copy.
        SetAsideUnreadable();
        var temporary = _path + ".tmp";
        using (var file = File.Create(temporary))
        {
            WriteJson(file);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(_path)) File.Replace(temporary, _path, LastGoodPath);
        else File.Move(temporary, _path);
    }

    private void WriteJson(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            // Values are only int or string, so the cast holds; a true read from the file is saved
            // as the text "true".
            if (value is int number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    private bool TryOnDisk(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            _log.Error($"Cannot save the preferences: {error.Message}");
            return false;
        }
    }
}
