/*
 * Cuts a soak's work into one run a seed, which threads take from a shared queue until it is empty
 * or enough runs have failed. RunSeed gives each run its own Trail and turns an exception into a
 * printed failure with its replay command. The threads share the soak and the counters, so
 * ISoak.Run must bear calls side by side.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Patience.Tools.Soak;

/// <summary>Shares a soak's seeds among threads, and reports their progress and their failures.</summary>
internal sealed class SeedRunner(ISoak soak, SoakOptions options, TextWriter report)
{
    private const int ProgressLines = 10;

    private readonly int _total = options.Count ?? soak.UsualCount;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _passed;
    private int _failures;

    /// <summary>True when nothing failed.</summary>
    public bool Run()
    {
        // With a count of 6000 and 2500 a seed, the runs are 2500, 2500 and 1000 long, and their
        // indexes 0 to 2 are added to the first seed.
        var runs = new ConcurrentQueue<(int Index, int Count)>(
            Enumerable.Range(0, _total).Chunk(soak.CountInSeed).Select(chunk => chunk.Length).Index());
        var threads = Enumerable.Range(0, options.Threads).Select(_ => new Thread(() =>
        {
            while (_failures < options.Failures && runs.TryDequeue(out var run)) RunSeed(options.Seed + run.Index, run.Count);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        report.WriteLine(soak.Summary);
        report.WriteLine($"{_passed} {soak.Unit} passed in {_watch.Elapsed.TotalSeconds:0} s; {_failures} failures");
        return _failures == 0;
    }

    private void RunSeed(int seed, int count)
    {
        var trail = new Trail();
        try
        {
            soak.Run(seed, count, trail);
        }
        catch (Exception error)
        {
            Interlocked.Increment(ref _failures);
            report.WriteLine($"FAILED: {(error is DriverException ? error.Message : error)}\nafter\n{trail}"
                + $"Replay it with: ./tool soak {options.Kind} --seed {seed} --count {count}\n");
            return;
        }

        var passed = Interlocked.Add(ref _passed, count);
        // Prints when this run crosses a tenth of the total: of 100000, going from 7500 to 10000
        // lifts the quotient from 0 to 1. The casts to long keep the product from overflowing.
        if (passed < _total && (long)passed * ProgressLines / _total > (long)(passed - count) * ProgressLines / _total)
        {
            report.WriteLine($"{passed} {soak.Unit}, {_watch.Elapsed.TotalSeconds:0} s, working set {Environment.WorkingSet >> 20} MB");
        }
    }
}
