using System.Text.Json;

namespace Patience.Game.App;

/// <summary>
/// The one way to the preferences store. Nothing that it finds there can stop the game from starting.
/// The records that it keeps are written into the store whenever the stage asks for what changed (<see cref="Stage.Storing"/>),
/// and so reach the disk within about a second: whoever changes a kept record needs to do nothing more.
/// </summary>
public sealed partial class SaveLoadManager(IPreferences store)
{
    /// <summary>The text of a record that could not be read is kept under its key with this ending.</summary>
    public const string DamagedSuffix = "_DAMAGED";

    private readonly IPreferences _store = store;
    private readonly Dictionary<string, Kept> _kept = [];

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
    /// Keeps a live record in the store under its key from now on, in place of any kept before it. A record that the store
    /// lacks is first written when it changes: as it stands now, it counts as written. To write such a record at once,
    /// <see cref="Store"/> it.
    /// </summary>
    /// <param name="changes">
    /// For a record too large to be compared at every pass: a count that its owner raises whenever the record may have
    /// changed. It is then written only when the count has moved.
    /// </param>
    public T Keep<T>(T record, Func<long>? changes = null) where T : class, IStoredRecord<T>
    {
        var isStored = _store.HasKey(T.Key);
        _kept[T.Key] = changes is null ? ValuesChanged(new(T.Json), record, isStored) : CountMoved(changes, record, isStored);
        return record;
    }

    /// <summary>Writes a record into the store now. A kept one then counts as written as it stands.</summary>
    public void Store<T>(T record) where T : class, IStoredRecord<T>
    {
        Write(record);
        if (_kept.TryGetValue(T.Key, out var kept)) kept.HasChanged();
    }

    /// <summary>
    /// Writes every kept record that changed into the store, and whatever goes with them. A pass in which nothing changed
    /// writes no text: each record is compared with what it held when it was last written.
    /// </summary>
    public void StoreChanges(bool isFlushing)
    {
        var before = _store.Changes;
        Storing?.Invoke(isFlushing);
        foreach (var kept in _kept.Values)
        {
            if (kept.HasChanged()) kept.Write();
        }
        if (_store.Changes != before) Stored?.Invoke();
    }

    public void Delete(string key) => _store.DeleteKey(key);

    public void SetAttributionFlag() => _store.SetInt(Constants.ATT_ALREADY_SET_PREF_KEY, 1);

    public void Debug_Print(string key) => BrivelCommon.LogInfoInParts(TextOf(key));

    private Kept ValuesChanged<T>(RecordValues written, T record, bool isStored) where T : class, IStoredRecord<T>
    {
        if (!isStored) written.Take(record);
        return new(() => written.Take(record), () => Write(record));
    }

    private Kept CountMoved<T>(Func<long> changes, T record, bool isStored) where T : class, IStoredRecord<T>
    {
        long? written = isStored ? null : changes();
        return new(() =>
        {
            var count = changes();
            if (count == written) return false;
            written = count;
            return true;
        }, () => Write(record));
    }

    private void Write<T>(T record) where T : class, IStoredRecord<T> => _store.SetString(T.Key, JsonSerializer.Serialize(record, T.Json));

    private string TextOf(string key) => _store.GetString(key) ?? $"{_store.GetInt(key)}";

    /// <summary>A kept record: whether it changed since it was last written, which takes it as written now, and its write.</summary>
    private sealed record Kept(Func<bool> HasChanged, Action Write);

    private void SetAside(string key)
    {
        _store.SetString(key + DamagedSuffix, TextOf(key));
        _store.DeleteKey(key);
    }
}
