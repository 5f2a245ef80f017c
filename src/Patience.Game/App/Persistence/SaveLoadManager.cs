using System.Text;
using System.Text.Json;

namespace Patience.Game.App;

/// <summary>
/// The one way to the preferences store. Nothing that it finds there can stop the game from starting.
/// The records that it keeps are written into the store whenever the stage asks for what changed (<see cref="Stage.Storing"/>),
/// and so reach the disk within about a second: whoever changes a kept record needs to do nothing more, unless the change
/// must outlive a kill right after it, and asks the stage to flush at the end of the frame (<see cref="Stage.FlushSoon"/>).
/// </summary>
public sealed partial class SaveLoadManager(IPreferences store)
{
    /// <summary>The text of a record that could not be read is kept under its key with this ending.</summary>
    public const string DamagedSuffix = "_DAMAGED";

    private readonly IPreferences _store = store;
    private readonly Dictionary<string, Kept> _kept = [];

    // Holds one record's text at a time, so that a pass that finds nothing changed leaves nothing behind.
    private readonly MemoryStream _text = new();

    /// <summary>
    /// Raised when what changed is written into the store, before the kept records, for whatever else goes with them. The
    /// flag says that a flush follows at once.
    /// </summary>
    public event Action<bool>? Storing;

    /// <summary>Raised when a write has changed the store, after the kept records were written, for what goes along with any change.</summary>
    public event Action? Stored;

    /// <summary>Whether attribution data has arrived; null while it has not.</summary>
    public int? AttributionFlag => _store.GetInt(Constants.ATT_ALREADY_SET_PREF_KEY);

    public bool Exists(string key) => _store.HasKey(key);

    /// <summary>
    /// The stored record, repaired; null when there is none or it is damaged, so that the caller starts a new one.
    /// </summary>
    public T? Load<T>() where T : class, IStoredRecord<T>
    {
        var key = T.Key;
        if (!_store.HasKey(key)) return null;
        try
        {
            var record = Read<T>(key);
            record.Repair();
            return record;
        }
        catch (JsonException error)
        {
            BrivelCommon.LogException(ErrorSource.LOAD_RECORD, error, key);
            SetAside(key);
            return null;
        }
    }

    /// <summary>The record under a key just as it stands, for converting one of an older format.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T Read<T>(string key) where T : class, IStoredRecord<T> => RecordText.Parse(TextOf(key), T.Json);

    /// <summary>
    /// Keeps a live record in the store under its key from now on, in place of any kept before it. It is written whenever
    /// the text that it would write differs from the text last written. A record that the store lacks counts as written as
    /// it stands now, so it first appears when it changes; to write such a record at once, <see cref="Store"/> it.
    /// </summary>
    /// <param name="changes">
    /// For a record too large to be serialized at every pass: a count that its owner raises whenever the record may have
    /// changed. Its text is then looked at only after the count has moved, and at the first pass after it was kept.
    /// </param>
    public T Keep<T>(T record, Func<long>? changes = null) where T : class, IStoredRecord<T>
    {
        var isStored = _store.HasKey(T.Key);
        Kept kept = new(text => JsonSerializer.Serialize(text, record, T.Json), changes);
        kept.MarkWritten(isStored ? Encoding.UTF8.GetBytes(TextOf(T.Key)) : Utf8Text(kept.Serialize));
        if (!isStored) kept.MarkLookedAt();
        _kept[T.Key] = kept;
        return record;
    }

    /// <summary>Writes a record into the store now. A kept one then counts as written as it stands.</summary>
    public void Store<T>(T record) where T : class, IStoredRecord<T>
    {
        var text = Utf8Text(stream => JsonSerializer.Serialize(stream, record, T.Json));
        Write(T.Key, text);
        if (_kept.TryGetValue(T.Key, out var kept)) kept.MarkWritten(text);
    }

    /// <summary>
    /// Writes every kept record that changed into the store, and whatever goes with them. A pass in which nothing changed
    /// writes nothing: each record's text is compared with the text last written.
    /// </summary>
    public void StoreChanges(bool isFlushing)
    {
        var before = _store.Changes;
        Storing?.Invoke(isFlushing);
        foreach (var (key, kept) in _kept)
        {
            if (!kept.MayHaveChanged) continue;
            kept.MarkLookedAt();
            var text = Utf8Text(kept.Serialize);
            if (kept.IsWritten(text)) continue;
            Write(key, text);
            kept.MarkWritten(text);
        }
        if (_store.Changes != before) Stored?.Invoke();
    }

    public void Delete(string key) => _store.DeleteKey(key);

    public void SetAttributionFlag() => _store.SetInt(Constants.ATT_ALREADY_SET_PREF_KEY, 1);

    public void Debug_Print(string key) => BrivelCommon.LogInfoInParts(TextOf(key));

    /// <summary>The text in UTF-8 that a record writes, which holds until the next one is asked for.</summary>
    private ReadOnlySpan<byte> Utf8Text(Action<Stream> serialize)
    {
        _text.SetLength(0);
        serialize(_text);
        return _text.GetBuffer().AsSpan(0, (int)_text.Length);
    }

    private void Write(string key, ReadOnlySpan<byte> text) => _store.SetString(key, Encoding.UTF8.GetString(text));

    private string TextOf(string key) => _store.GetString(key) ?? $"{_store.GetInt(key)}";

    private void SetAside(string key)
    {
        _store.SetString(key + DamagedSuffix, TextOf(key));
        _store.DeleteKey(key);
    }

    /// <summary>
    /// A kept record, by the way it is serialized, the text in UTF-8 that its key was last written with, and, for a large
    /// one, its owner's count of changes when a pass last looked at it.
    /// </summary>
    private sealed class Kept(Action<Stream> serialize, Func<long>? changes)
    {
        private byte[] _written = [];
        private long? _changesLookedAt;

        public Action<Stream> Serialize { get; } = serialize;

        public bool MayHaveChanged => changes is null || changes() != _changesLookedAt;

        public bool IsWritten(ReadOnlySpan<byte> text) => text.SequenceEqual(_written);

        public void MarkWritten(ReadOnlySpan<byte> text) => _written = text.ToArray();

        public void MarkLookedAt() => _changesLookedAt = changes?.Invoke();
    }
}
