using System.Text.Encodings.Web;
using System.Text.Json;

namespace Patience.Engine.Storage;

/// <summary>
/// Preferences in one JSON file. A flush swaps in a complete new file and keeps the one before as the last good copy,
/// so a kill at any moment leaves the old store or the new. A file that is damaged is set aside, never overwritten, and
/// one that this user may not open is left as it is.
/// Flushes may come from several threads: each writes a copy of the values taken when it was asked for, one at a time.
/// Where nothing can be written, it reads what is there and tries no write at all; a damaged file there is no failure of
/// this run, but what the start may tell in its own words.
/// </summary>
public sealed class FilePreferences : PreferenceValues, IPreferences
{
    // Far beyond any store that the game writes; a larger file is damage, and would not fit in memory to be read.
    private const long MostBytes = 64 << 20;

    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly ILog _log;
    private readonly List<string> _unreadable = [];
    private readonly Lock _disk = new();

    // Guarded by _disk: how many changes the file holds, and whether the last attempt failed.
    private long _durableChanges;
    private bool _isFailing;

    /// <exception cref="IOException">Something other than a regular file has the name of the store or of its last good copy,
    /// or a folder has the name of its temporary copy: it could be neither read nor set aside nor removed, and every flush
    /// would fail.</exception>
    /// <exception cref="RefusedFileException">The store or its last good copy is there, but this user may not open it: nothing
    /// is known of the progress that it holds, which must not be set aside or replaced.</exception>
    public FilePreferences(string path, ILog log, bool isReadOnly = false)
    {
        (_path, _log, IsReadOnly) = (path, log, isReadOnly);
        RegularFile.Check(path);
        RegularFile.Check(LastGoodPath);
        if (new DirectoryInfo(TemporaryPath) is { Exists: true, LinkTarget: null }) throw new IOException($"{TemporaryPath} is a folder");
        var current = TryRead(path);
        if (current is not null) CheckOpens(LastGoodPath);
        Values = current ?? TryRead(LastGoodPath) ?? [];
        if (current is null && Values.Count > 0)
        {
            // It becomes the store at the next flush.
            Changes = 1;
            log.Info("Using the last good copy of the preferences.");
        }
        if (!isReadOnly) lock (_disk) TryOnDisk(SetAsideUnreadable);
    }

    public bool IsReadOnly { get; }

    private string LastGoodPath => GameNames.LastGood(_path);

    private string TemporaryPath => GameNames.Temporary(_path);

    /// <summary>Where nothing can be written, the files of the store that could not be read, which are left as they are; elsewhere none.</summary>
    public IReadOnlyList<string> LeftUnread => IsReadOnly ? _unreadable : [];

    /// <summary>The files that a flush of the store at the path replaces: the store, its last good copy and its temporary copy.</summary>
    public static IReadOnlyList<string> FilesOf(string path) => [path, GameNames.LastGood(path), GameNames.Temporary(path)];

    public bool Flush() => Write(new(new(Values), Changes));

    public Task<bool> BeginFlush()
    {
        var copy = new Copy(new(Values), Changes);
        return Task.Run(() => Write(copy));
    }

    // One odd value is no reason to lose the others: whoever reads it finds a text that it cannot use.
    private static object ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString()!,
        JsonValueKind.Number when json.TryGetInt32(out var number) => number,
        _ => json.GetRawText(),
    };

    private bool Write(Copy copy)
    {
        lock (_disk)
        {
            // A later copy may have reached the disk first.
            if (copy.Changes <= _durableChanges) return true;
            if (IsReadOnly) return false;
            if (!TryOnDisk(() => Save(copy.Values))) return false;
            _durableChanges = copy.Changes;
            return true;
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!Path.Exists(path)) return null;
        try
        {
            using var file = RegularFile.OpenRead(path);
            if (file.Length > MostBytes) throw new IOException($"it is larger than {MostBytes >> 20} MB");
            using var json = JsonDocument.Parse(file);
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new RefusedFileException(path, refusal);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsDiskFailure())
        {
            // Where nothing can be written the log may be the terminal, which would hear the parser's words ahead of why.
            if (IsReadOnly) _log.Info($"Cannot read {path}, which is left as it is: {error.Message}");
            else _log.Error($"Cannot read {path}: {error.Message}");
            _unreadable.Add(path);
            return null;
        }
    }

    /// <summary>The next flush would replace the last good copy, which may be all that is left of someone's progress.</summary>
    private static void CheckOpens(string path)
    {
        if (!Path.Exists(path)) return;
        try
        {
            RegularFile.OpenRead(path).Dispose();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new RefusedFileException(path, refusal);
        }
    }

    private void SetAsideUnreadable()
    {
        foreach (var path in _unreadable.ToArray())
        {
            var aside = Enumerable.InfiniteSequence(1, 1).Select(number => GameNames.SetAside(path, number)).First(name => !Path.Exists(name));
            if (Path.Exists(path)) DurableFile.Move(path, aside, _log);
            _unreadable.Remove(path);
            _log.Info($"Kept the unreadable file as {aside}.");
        }
    }

    private void Save(Dictionary<string, object> values)
    {
        SetAsideUnreadable();

        // What an earlier kill left there is thrown away, and a link that someone put there is never written through.
        DurableFile.Write(_path, TemporaryPath, file => WriteJson(file, values), LastGoodPath, _log);
    }

    private static void WriteJson(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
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
            if (_isFailing) _log.Info("The preferences are saved again.");
            _isFailing = false;
            return true;
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            // Flushes are tried again and again while the disk refuses; one line says so.
            if (!_isFailing) _log.Error($"Cannot save the preferences: {error.Message}");
            _isFailing = true;
            return false;
        }
    }

    private readonly record struct Copy(Dictionary<string, object> Values, long Changes);
}
