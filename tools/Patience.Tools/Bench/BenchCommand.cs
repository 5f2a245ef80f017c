/*
 * Reads the bench command's options and runs its two parts: the scenarios, through FrameBench, and
 * then the figures of the packaged program, through StartupBench. With StartupBench's bare-loop
 * option, the process runs only the bare loop and ends. Bad options and failed launches both leave
 * as a UsageException.
 */
using System.Runtime.InteropServices;

namespace Patience.Tools.Bench;

/// <summary>The bench command: the engine and the game against a bare loop, in one run.</summary>
public static class BenchCommand
{
    public static Command Command { get; } = new("bench", """
        bench [--only TEXT]
          Times the engine against a bare loop (a window, a background, 104 cached pictures), both on the processor.
          For each scenario: the median frames and their ratio, our worst frame in bare frames, the bytes that a
          frame allocates, and how many frames were drawn. "a move's store writes" plays on a long-time player's store in
          a file and times the frames that write it or begin its flush; it also gives the file's size and the median
          time of writing it to disk (write, sync and swap). Then, if ./package has been run for this machine,
          the "packaged program": its start-up and its peak memory, and, beside the bare loop waiting for events,
          the processor time that it takes a minute at rest, measured for three minutes once a minute has passed.
          --only keeps the scenarios with TEXT in their name.
        """, Run);

    private static int Run(string[] args)
    {
        // These options are absent from the help text and must be matched first, since the switch
        // below would refuse them. The second one makes the loop rest after its first frame.
        if (args is [StartupBench.BareLoopOption] or [StartupBench.BareLoopOption, StartupBench.RestingOption])
        {
            BareLoop.RunAlone(rests: args.Length == 2);
            return 0;
        }

        var only = args switch
        {
            [] => "",
            ["--only", var text] => text,
            _ => throw new UsageException("bench takes no option but --only TEXT"),
        };
        // Matches any part of a name and ignores case, so "SCROLL" finds "progress: scroll ranks".
        bool IsWanted(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);

        try
        {
            FrameBench.Print(Scenarios.All.Where(scenario => IsWanted(scenario.Name)));
        }
        catch (LaunchException error)
        {
            throw new UsageException(error.Message);
        }

        // The figures are filtered like a scenario of this name: "--only packaged" prints them,
        // and "--only scroll" leaves them out.
        if (IsWanted("packaged program")) PrintPackagedFigures();
        return 0;
    }

    private static void PrintPackagedFigures()
    {
        // The tool runs from artifacts/bin/Patience.Tools/release.
        var root = Path.GetFullPath("../../../..", AppContext.BaseDirectory);
        // An identifier such as linux-x64, which also names the package's folder under dist.
        var system = RuntimeInformation.RuntimeIdentifier;
        var program = Path.Combine(root, "dist", system, OperatingSystem.IsWindows() ? "patience.exe" : "patience");
        Console.WriteLine();
        // A package that was never built is no error: a hint is printed and the status stays 0.
        if (File.Exists(program)) StartupBench.Print(program);
        else Console.WriteLine($"For the start-up, memory and at-rest figures, run ./package {system} first.");
    }
}
