using System.Diagnostics;

namespace Patience.Tools.Bench;

/// <summary>
/// Times the game's storing passes as the stage asks for them between frames, telling those that wrote the store from
/// those that found nothing changed.
/// </summary>
public sealed class StoringPasses
{
    private readonly List<double> _unchanged = [];
    private readonly List<double> _writing = [];
    private long _start;
    private long _activity;

    /// <summary>Only the passes while this is set are counted.</summary>
    public bool IsTiming { get; set; }

    /// <summary>Prepares a scenario, so that the pass that its game hangs on the stage lies between two of ours.</summary>
    public static (StoringPasses Passes, Action<int> PrepareFrame) Around(
        DesktopHost host, BenchStore store, Func<DesktopHost, Action<int>> prepare)
    {
        var passes = new StoringPasses();
        host.Stage.Storing += _ => (passes._start, passes._activity) = (Stopwatch.GetTimestamp(), store.Activity);
        var prepareFrame = prepare(host);
        host.Stage.Storing += _ =>
        {
            if (!passes.IsTiming) return;
            var list = store.Activity == passes._activity ? passes._unchanged : passes._writing;
            list.Add(Stopwatch.GetElapsedTime(passes._start).TotalMicroseconds);
        };
        return (passes, prepareFrame);
    }

    public string Describe(double bareMs) =>
        $"  the pass: {Figure(_unchanged, bareMs)} with nothing changed, {Figure(_writing, bareMs)} when it wrote";

    private static string Figure(List<double> times, double bareMs)
    {
        if (times.Count == 0) return "no pass";
        var median = times.Median(time => time);
        return $"{median:F0} µs ({median / 1000 / bareMs:F3} bare frames, median of {times.Count})";
    }
}
