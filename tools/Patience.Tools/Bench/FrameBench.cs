using System.Diagnostics;

namespace Patience.Tools.Bench;

/// <summary>Times scenarios. Bare and engine frames take turns in one window, so that a busy machine slows both alike.</summary>
public static class FrameBench
{
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 240;

    public static void Print(IEnumerable<Scenario> scenarios)
    {
        Console.WriteLine($"{"frames at 1920x1080",-30}{"bare ms",9}{"ours ms",9}{"ratio",8}{"worst",8}{"bytes",9}{"drawn",10}");
        foreach (var scenario in scenarios) Console.WriteLine(Measure(scenario));
    }

    private static unsafe string Measure(Scenario scenario)
    {
        var log = new HeadlessDevices();
        using var host = new DesktopHost("Bench", Swarm.WindowSize, RendererChoice.Cpu, new MemoryPreferences(), log);
        using var bare = new BareLoop(host.Window.Handle, scenario.Yardstick);
        var prepareFrame = scenario.Prepare(host);

        var samples = new List<Sample>();
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            bare.RunFrame(frame);
            var (middle, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            prepareFrame(frame);
            var hasDrawn = host.RunFrame();
            var sample = new Sample(Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds,
                Stopwatch.GetElapsedTime(middle).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, hasDrawn);
            if (frame >= WarmUpFrames) samples.Add(sample);
        }

        if (log.Errors is [var error, ..]) throw new InvalidOperationException($"{scenario.Name}: {error}");
        var (bareMs, ourMs) = (samples.Median(sample => sample.BareMs), samples.Median(sample => sample.OurMs));
        return $"{scenario.Name,-30}{bareMs,9:F2}{ourMs,9:F2}{ourMs / bareMs,8:F2}{samples.Max(sample => sample.OurMs) / bareMs,8:F1}"
            + $"{samples.Median(sample => sample.Bytes),9:F0}{$"{samples.Count(sample => sample.HasDrawn)}/{TimedFrames}",10}";
    }

    private readonly record struct Sample(double BareMs, double OurMs, long Bytes, bool HasDrawn);
}
