using System.Text.Json;

namespace Patience.Game.App;

/// <summary>The one way to the preferences store. Nothing that it finds there can stop the game from starting.</summary>
public sealed partial class SaveLoadManager(IPreferences store)
{
    /// <summary>The text of a record that could not be read is kept under its key with this ending.</summary>
    public const string DamagedSuffix = "_DAMAGED";

    private int _holds;
    private TaskCompletionSource<bool>? _heldFlush;

    /// <summary>Whether attribution data has arrived; null while it has not.</summary>
    public int? AttributionFlag => store.GetInt(Constants.ATT_ALREADY_SET_PREF_KEY);

    public bool Exists(string key) => store.HasKey(key);

    /// <summary>
    /// The stored record, repaired; null when there is none or it is damaged, so that the caller starts a new one.
    /// </summary>
    public T? Load<T>() where T : class, IStoredRecord<T>
    {
        var key = T.Key;
        if (!store.HasKey(key)) return null;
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

    /// <summary>Writes a record, which the next <see cref="Flush"/> takes to the disk.</summary>
    public void Save<T>(T record) where T : class, IStoredRecord<T> =>
        store.SetString(T.Key, JsonSerializer.Serialize(record, T.Json));

    public void Delete(string key) => store.DeleteKey(key);

    public void SetAttributionFlag() => store.SetInt(Constants.ATT_ALREADY_SET_PREF_KEY, 1);

    /// <summary>
    /// Takes every write so far to the disk, off this thread. The task is false when the disk refused. While flushes are
    /// held, it is done once they are released.
    /// </summary>
    public Task<bool> Flush() => _holds == 0 ? store.BeginFlush() : (_heldFlush ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    /// <summary>
    /// Until the result is disposed, flushes wait and then are made as one: a sequence that writes several records, each with
    /// its flush, reaches the disk whole, and a kill in the middle leaves none of it there.
    /// </summary>
    public IDisposable HoldFlushes()
    {
        _holds++;
        return new HeldFlushes(this);
    }

    private void ReleaseFlushes()
    {
        if (--_holds > 0 || _heldFlush is not { } held) return;
        _heldFlush = null;
        store.BeginFlush().ContinueWith(flush =>
        {
            if (flush.Exception is { } error) held.SetException(error.InnerExceptions);
            else held.SetResult(flush.Result);
        }, TaskScheduler.Default);
    }

    public void Debug_Print(string key) => BrivelCommon.LogInfoInParts(TextOf(key));

    private string TextOf(string key) => store.GetString(key) ?? $"{store.GetInt(key)}";

    private void SetAside(string key)
    {
        store.SetString(key + DamagedSuffix, TextOf(key));
        store.DeleteKey(key);
    }

    private sealed class HeldFlushes(SaveLoadManager saves) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (_isReleased) return;
            _isReleased = true;
            saves.ReleaseFlushes();
        }
    }
}
