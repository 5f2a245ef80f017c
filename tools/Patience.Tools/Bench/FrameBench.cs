/*
 * Times scenarios one after another and prints a row for each. Measure opens one window for both
 * the engine and the bare loop, and runs 300 frames, each a bare frame followed by the engine's;
 * the first 60 are not kept. The row is worked out from the samples of the other 240. A scenario
 * that times store writes is prepared through StoringPasses and gets further lines about its
 * writes and its file.
 */
using System.Diagnostics;

namespace Patience.Tools.Bench;

/// <summary>Times scenarios. Bare and engine frames take turns in one window, so that a busy machine slows both alike.</summary>
public static class FrameBench
{
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 240;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    public static void Print(IEnumerable<Scenario> scenarios)
    {
        Console.WriteLine($"{"frames at 1920x1080",-30}{"bare ms",9}{"ours ms",9}{"ratio",8}{"worst",8}{"bytes",9}{"drawn",10}");
        foreach (var scenario in scenarios) Console.WriteLine(Measure(scenario));
    }

    private static unsafe string Measure(Scenario scenario)
    {
        var log = new HeadlessDevices();
        // These are disposed in reverse order, which matters: the bare loop draws into the
        // window's memory, so it must go before the host, and the host before its store.
        using var store = scenario.TimesStoreWrites ? BenchStore.LongTimePlayers() : BenchStore.InMemory();
        using var host = new DesktopHost("Bench", scenario.WindowSize, RendererChoice.Cpu, store, log);
        using var bare = new BareLoop(host.Window.Handle, scenario.WindowSize, scenario.Yardstick);
        var (passes, prepareFrame) = scenario.TimesStoreWrites
            ? StoringPasses.Around(host, store, scenario.Prepare)
            : (null, scenario.Prepare(host));

        var samples = new List<Sample>();
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            if (passes is not null) passes.IsTiming = frame >= WarmUpFrames;
            var start = Stopwatch.GetTimestamp();
            bare.RunFrame(frame);
            // This timestamp ends the bare frame and starts ours, so the scenario's own step
            // counts as our time. Allocations are counted on this thread only.
            var (middle, allocated, activity) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), store.Activity);
            prepareFrame(frame);
            var hasDrawn = host.RunFrame();
            var sample = new Sample(Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds,
                Stopwatch.GetElapsedTime(middle).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, hasDrawn,
                HasWritten: store.Activity != activity);
            if (frame >= WarmUpFrames) samples.Add(sample);

            // The game runs on the real clock, so a scenario's frames must come at their usual pace.
            if (FrameTime - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest) Thread.Sleep(rest);
        }

        log.Errors.ForEach(Console.Error.WriteLine);
        var drawn = samples.FindAll(sample => sample.HasDrawn);
        var writing = samples.FindAll(sample => sample.HasWritten);
        // Frames that had nothing to draw would pull the median down: if 40 of 240 drew, only
        // those 40 count. When none drew, all samples are used.
        var typical = scenario.TimesStoreWrites ? writing : drawn.Count > 0 ? drawn : samples;
        // Only a store scenario can get here, since the other choices are never empty.
        if (typical.Count == 0) throw new UsageException($"no frame of \"{scenario.Name}\" wrote the store");
        var (bareMs, ourMs) = (samples.Median(sample => sample.BareMs), typical.Median(sample => sample.OurMs));
        // Both ratios divide by the bare median: with 4 ms bare, a median of 6 ms gives 1.50 and a
        // worst frame of 12 ms gives 3.0. The worst is sought among all timed frames, not just the
        // typical ones.
        var row = $"{scenario.Name,-30}{bareMs,9:F2}{ourMs,9:F2}{ourMs / bareMs,8:F2}{samples.Max(sample => sample.OurMs) / bareMs,8:F1}"
            + $"{typical.Median(sample => sample.Bytes),9:F0}{$"{drawn.Count}/{TimedFrames}",10}";
        if (!scenario.TimesStoreWrites) return row;

        var (fileBytes, flushMs) = store.MeasureFile();
        return $"{row}\n  {writing.Count} frames wrote the store or began a flush, the worst in {writing.Max(sample => sample.OurMs) / bareMs:F2}"
            + $" bare frames; the file has {fileBytes:N0} bytes, and writing it to disk takes {flushMs:F1} ms, off the drawing thread"
            + $"\n{passes!.Describe(bareMs)}";
    }

    private readonly record struct Sample(double BareMs, double OurMs, long Bytes, bool HasDrawn, bool HasWritten);
}
