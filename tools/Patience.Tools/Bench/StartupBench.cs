using System.Diagnostics;
using System.Globalization;

namespace Patience.Tools.Bench;

/// <summary>Starts a packaged game and the bare loop by turns, and compares their start-up and their memory.</summary>
public static class StartupBench
{
    public const string BareLoopOption = "--bare-loop";

    private const int Rounds = 3;

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan RestingTime = TimeSpan.FromSeconds(5);

    // Moments of the start, each known by the line that the game logs for it.
    private static readonly (string Name, string LogLine)[] Milestones =
    [
        ("first frame, ms", DesktopHost.FirstFrameLogLine),
        ("first deal, ms", GameManager.DealStartedLogLine),
    ];

    public static void Print(string program)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: MeasureBareLoop(), Game: MeasureGame(program))).ToArray();

        Console.WriteLine($"{"packaged program",-30}{"bare",9}{"ours",9}{"ratio",8}");
        foreach (var (name, logLine) in Milestones)
        {
            PrintRow(name, rounds.Median(round => round.Bare.FirstFrameMs), rounds.Median(round => round.Game.MillisecondsTo(logLine)));
        }
        PrintRow("peak memory, MiB", rounds.Median(round => round.Bare.PeakBytes >> 20), rounds.Median(round => round.Game.PeakBytes >> 20));
        Console.WriteLine($"{"at rest, % of a core",-39}{rounds.Median(round => round.Game.RestingLoad * 100),9:F1}");
    }

    private static void PrintRow(string name, double bare, double ours) => Console.WriteLine($"{name,-30}{bare,9:F0}{ours,9:F0}{ours / bare,8:F2}");

    private static (double FirstFrameMs, long PeakBytes) MeasureBareLoop()
    {
        var clock = Stopwatch.StartNew();
        string[] arguments = [typeof(BareLoop).Assembly.Location, BenchCommand.Command.Name, BareLoopOption];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        process.StandardOutput.ReadLine();
        var figures = (clock.Elapsed.TotalMilliseconds, long.Parse(process.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture));
        process.WaitForExit();
        return figures;
    }

    private static GameRun MeasureGame(string program)
    {
        var data = Directory.CreateTempSubdirectory("patience-bench-").FullName;
        var started = DateTimeOffset.UtcNow;
        using var game = Process.Start(program, ["--data-dir", data, "--size", $"{Swarm.WindowSize.Width}x{Swarm.WindowSize.Height}"]);
        try
        {
            Thread.Sleep(SettlingTime);
            var busyBefore = game.TotalProcessorTime;
            Thread.Sleep(RestingTime);
            game.Refresh();
            var load = (game.TotalProcessorTime - busyBefore) / RestingTime;
            return new GameRun(started, File.ReadAllLines(Path.Combine(data, "log.txt")), game.PeakWorkingSet64, load);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    private sealed record GameRun(DateTimeOffset Started, string[] Log, long PeakBytes, double RestingLoad)
    {
        public double MillisecondsTo(string logLine)
        {
            var time = Log.First(line => line.Contains(logLine, StringComparison.Ordinal)).Split(' ')[0];
            return (DateTimeOffset.Parse(time, CultureInfo.InvariantCulture) - Started).TotalMilliseconds;
        }
    }
}
