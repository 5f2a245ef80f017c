using System.Diagnostics;

namespace Patience.Tools.Bench;

/// <summary>
/// The store that a scenario plays on: an empty one in memory, or a long-time player's in a real file. It counts writes
/// and the flushes begun, so that the bench can pick out the frames that did either.
/// </summary>
public sealed class BenchStore : ForwardedPreferences, IDisposable
{
    private const string FileName = GameNames.Preferences;
    private const int TimedFlushes = 21;

    private readonly IPreferences _store;
    private readonly TemporaryFolder? _folder;

    private BenchStore(IPreferences store, TemporaryFolder? folder) : base(store) => (_store, _folder) = (store, folder);

    /// <summary>Goes up with every write and with every flush begun.</summary>
    public long Activity => _store.Changes + Flushes;

    private long Flushes { get; set; }

    public static BenchStore InMemory() => new(new MemoryPreferences(), null);

    public static BenchStore LongTimePlayers()
    {
        var folder = new TemporaryFolder();
        // A thread runs one game, so the store is made on another.
        Task.Run(RichStore.Make).Result.WriteFile(folder[FileName]);
        return new(new FilePreferences(folder[FileName], new HeadlessDevices()), folder);
    }

    /// <summary>The size of the file, and the median time of the disk work of one flush: writing, syncing and swapping it in.</summary>
    public (long Bytes, double FlushMs) MeasureFile()
    {
        var times = new List<double>();
        for (var flush = 0; flush < TimedFlushes; flush++)
        {
            // A flush with nothing new to write does no disk work.
            _store.SetInt("bench", flush);
            var start = Stopwatch.GetTimestamp();
            if (!_store.Flush()) throw new UsageException("the bench could not write its store");
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (new FileInfo(_folder![FileName]).Length, times.Median(time => time));
    }

    public override Task<bool> BeginFlush()
    {
        Flushes++;
        return base.BeginFlush();
    }

    public void Dispose() => _folder?.Dispose();
}
