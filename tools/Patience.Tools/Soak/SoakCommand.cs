/*
 * Turns the options of the command line into one soak and hands it to a SeedRunner, which does the
 * work and writes the report. The exit code is 0 when every run that was made passed, and 1 after
 * a failure. A new kind of soak needs an arm in Run and a paragraph in the help text.
 */
namespace Patience.Tools.Soak;

/// <summary>The <c>soak</c> command: rough treatment of the whole game, to show that nothing is lost.</summary>
public static class SoakCommand
{
    /// <summary>
    /// The actions and kills a seed and the longest lag are read from their constants, but the
    /// defaults at the end are typed in. They must be kept in step by hand with each soak's
    /// UsualCount and with SoakOptions.
    /// </summary>
    public static Command Command { get; } = new("soak", $"""
        tool soak [play|memory|kills|stores] [--count N] [--seed N] [--threads N] [--failures N]
          Treats the whole game roughly. A failure is printed with its last steps and the command that replays it; exits 1.
          play         (the default) random clicks, drags, keys, resizes, changes of focus, date and language, restarts and
                       crashes, {PlaySoak.ActionsInSeed} actions a seed. Fails at a logged error, a lost or misplaced card, a locked table or
                       window, or a record that goes backwards. Lists the windows and variants that it did not reach
          memory       the same actions in one game that is never restarted; fails if the heap grows after warming up
          kills        kills the real program and starts it again, {KillSoak.KillsInSeed} kills a seed, by turns: while it saves, where the
                       table must be one of two; and at a random moment of a random stream of steps, which the game without
                       a window plays alike, where the deal must be as after one of them, with none lost that was sent more
                       than {PlayKills.LongestLagSeconds} s before the kill. Every other record must be as it was. Gives the kills survived
                       and the worst loss
          stores       starts the game on a damaged store, one a seed
          --count      how many actions, kills or stores (default: 100000 actions, 40 kills, 1000 stores)
          --seed       the first seed (default: 1)
          --threads    how many seeds run side by side (default: half the processors)
          --failures   stop after so many failures (default: 1)
        """, args => Run(SoakOptions.Parse(args), Console.Out));

    public static int Run(SoakOptions options, TextWriter report)
    {
        ISoak soak = options.Kind switch
        {
            "play" => new PlaySoak(),
            "memory" => new MemorySoak(),
            "kills" => new KillSoak(),
            "stores" => new StoreSoak(),
            _ => throw new UsageException($"there is no soak called {options.Kind}"),
        };
        // The one soak object serves all seeds, so it can gather its summary across them. The
        // writer is synchronized because the runner's threads report at the same time, and a
        // failure goes out in a single call so that its lines stay together.
        return new SeedRunner(soak, options, TextWriter.Synchronized(report)).Run() ? 0 : 1;
    }
}
