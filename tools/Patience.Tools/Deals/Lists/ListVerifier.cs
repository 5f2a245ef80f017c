/*
 * Reads the number files back from disk and runs the solver on their deals, once for each variant
 * that reads them, so a number that two variants share counts twice in the total. Verify gathers
 * one variant's numbers, and CountFailures solves them in parallel, prints the losses and timings
 * and returns how many were lost. A deal counts as lost when the solver returns null.
 */
using System.Diagnostics;

namespace Patience.Tools.Deals;

/// <summary>Solves and replays every listed deal in every variant that reads it.</summary>
internal static class ListVerifier
{
    /// <summary>Prints a line for each variant and for each deal that was not won, and tells whether all were.</summary>
    public static bool Verify(IEnumerable<SolitaireType> variants)
    {
        var (total, failures) = (0, 0);
        foreach (var variant in variants)
        {
            // The harder lists repeat numbers from the winnable list, so duplicates are dropped
            // before solving.
            var numbers = DealList.All.Where(list => list.Variants.Contains(variant))
                .SelectMany(list => list.ReadDeals(DealList.Folder)).Distinct().ToArray();
            // CountFailures reads the median and the last time, which an empty array does not
            // have.
            if (numbers.Length > 0)
            {
                total += numbers.Length;
                failures += CountFailures(variant, numbers);
            }
        }

        Console.WriteLine($"{total - failures} of {total} deals won");
        return failures == 0;
    }

    private static int CountFailures(SolitaireType variant, int[] numbers)
    {
        // Each parallel pass writes only its own index, so no lock is needed.
        var (isWon, milliseconds) = (new bool[numbers.Length], new double[numbers.Length]);
        Parallel.For(0, numbers.Length, i =>
        {
            var start = Stopwatch.GetTimestamp();
            isWon[i] = Solver.Solve(variant, numbers[i]) is not null;
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });

        var failures = numbers.Where((_, i) => !isWon[i]).ToList();
        failures.ForEach(number => Console.WriteLine($"{variant} {number}: no win found"));
        // Sorting cuts the tie between times and numbers; from here on the times serve only as
        // statistics.
        Array.Sort(milliseconds);
        Console.WriteLine($"{variant,-24}{numbers.Length - failures.Count,5} of {numbers.Length} won, "
            + $"median {milliseconds[numbers.Length / 2]:F1} ms, slowest {milliseconds[^1]:F0} ms");
        return failures.Count;
    }
}
