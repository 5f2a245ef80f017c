using System.Diagnostics;
using System.Globalization;

namespace Patience.Tools.Bench;

/// <summary>
/// Starts a packaged game and the bare loop by turns, and compares their start-up and their memory; then lets both rest
/// side by side, and compares the processor time that they take while nothing happens.
/// </summary>
public static class StartupBench
{
    public const string BareLoopOption = "--bare-loop";
    public const string RestingOption = "--rest";

    private const int Rounds = 3;

    private static readonly TimeSpan StartingTime = TimeSpan.FromSeconds(10);

    // Long enough for the work of the start to be over.
    private static readonly TimeSpan SettlingTime = TimeSpan.FromMinutes(1);

    // Watches that wake the game every few seconds each cost little: only minutes of them add up to a figure.
    private static readonly TimeSpan RestingTime = TimeSpan.FromMinutes(3);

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
        var (bare, ours) = MeasureRest(program);
        Console.WriteLine($"{"at rest, processor ms a minute",-30}{bare,9:F1}{ours,9:F1}");
    }

    private static void PrintRow(string name, double bare, double ours) => Console.WriteLine($"{name,-30}{bare,9:F0}{ours,9:F0}{ours / bare,8:F2}");

    private static (double FirstFrameMs, long PeakBytes) MeasureBareLoop()
    {
        var clock = Stopwatch.StartNew();
        using var process = StartBareLoop();
        process.StandardOutput.ReadLine();
        var figures = (clock.Elapsed.TotalMilliseconds, long.Parse(process.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture));
        process.WaitForExit();
        return figures;
    }

    private static GameRun MeasureGame(string program)
    {
        var data = Directory.CreateTempSubdirectory("patience-bench-").FullName;
        var started = DateTimeOffset.UtcNow;
        using var game = StartGame(program, data);
        try
        {
            Thread.Sleep(StartingTime);
            game.Refresh();
            return new GameRun(started, File.ReadAllLines(Path.Combine(data, GameNames.Log)), game.PeakWorkingSet64);
        }
        finally
        {
            End(game);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The processor time a minute of the bare loop and of the game, each over the same minutes of rest.</summary>
    private static (double BareMs, double OursMs) MeasureRest(string program)
    {
        var data = Directory.CreateTempSubdirectory("patience-bench-").FullName;
        using var bare = StartBareLoop(RestingOption);
        using var game = StartGame(program, data);
        try
        {
            bare.StandardOutput.ReadLine();
            Thread.Sleep(SettlingTime);
            var before = (Bare: bare.TotalProcessorTime, Game: game.TotalProcessorTime);
            Thread.Sleep(RestingTime);
            bare.Refresh();
            game.Refresh();
            return (PerMinute(bare.TotalProcessorTime - before.Bare), PerMinute(game.TotalProcessorTime - before.Game));
        }
        finally
        {
            End(bare);
            End(game);
            Directory.Delete(data, recursive: true);
        }
    }

    private static double PerMinute(TimeSpan busy) => busy.TotalMilliseconds / RestingTime.TotalMinutes;

    private static Process StartBareLoop(params string[] options)
    {
        string[] arguments = [typeof(BareLoop).Assembly.Location, BenchCommand.Command.Name, BareLoopOption, .. options];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    private static Process StartGame(string program, string data) =>
        Process.Start(program, ["--data-dir", data, "--size", $"{Swarm.WindowSize.Width}x{Swarm.WindowSize.Height}"]);

    private static void End(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    private sealed record GameRun(DateTimeOffset Started, string[] Log, long PeakBytes)
    {
        public double MillisecondsTo(string logLine)
        {
            var time = Log.First(line => line.Contains(logLine, StringComparison.Ordinal)).Split(' ')[0];
            return (DateTimeOffset.Parse(time, CultureInfo.InvariantCulture) - Started).TotalMilliseconds;
        }
    }
}
