using System.Globalization;

namespace Patience.Tools.Deals;

/// <summary>
/// Gathers proven deals for one variant's lists. It tries the same numbers in the same order on every run and notes each find in a
/// work file, so a run that was stopped goes on where it was and ends with the same deals. The numbers passed over are those that
/// lists of other variants already hold, where one game reads both.
/// </summary>
public sealed class DealPool(
    SolitaireType owner, IReadOnlyList<SolitaireType> borrowers, string workFile, IReadOnlySet<int>? passedOver = null)
{
    private const int BatchSize = 500;

    public List<RatedDeal> Gather(int count, Action<int> showProgress)
    {
        var finds = File.Exists(workFile) ? File.ReadLines(workFile).Select(Parse).ToList() : [];
        var next = finds.Count == 0 ? 0 : finds[^1].Index + 1;
        for (; Deals().Count() < count; next += BatchSize)
        {
            showProgress(Deals().Count());
            var batch = new RatedDeal?[BatchSize];
            Parallel.For(0, BatchSize, i => batch[i] = ProveAndRate(Candidate(next + i)));
            var found = batch.Index().Where(tried => tried.Item.HasValue)
                .Select(tried => (next + tried.Index, tried.Item!.Value)).ToList();
            File.AppendAllText(workFile, string.Concat(found.Select(Format)));
            finds.AddRange(found);
        }

        return [.. Deals().Take(count)];

        IEnumerable<RatedDeal> Deals() =>
            finds.Select(find => find.Deal).Where(deal => passedOver?.Contains(deal.Number) != true).DistinctBy(deal => deal.Number);
    }

    /// <summary>Null when the solver does not win the deal within the variant's budget for listed deals.</summary>
    public static RatedDeal? ProveAndRate(SolitaireType variant, int number) => Prove(variant, number) is { } solution
        ? new RatedDeal(number, SimulatedPlayers.CountWins(variant, number), solution.Positions)
        : null;

    // Scattered, because neighbouring numbers start with related cards.
    private int Candidate(int index) =>
        1 + (int)(Hashing.Mix((ulong)owner << 32 | (uint)index) % (Constants.MAXIMUM_SEED_NUMBER - 1));

    private RatedDeal? ProveAndRate(int number) =>
        borrowers.All(borrower => Prove(borrower, number) is not null) ? ProveAndRate(owner, number) : null;

    private static Solution? Prove(SolitaireType variant, int number) =>
        Solver.Solve(variant, number, Strategy.Of(variant).ListingBudget);

    private static string Format((int Index, RatedDeal Deal) find) =>
        $"{find.Index} {find.Deal.Number} {find.Deal.Wins} {find.Deal.Effort}\n";

    private static (int Index, RatedDeal Deal) Parse(string line)
    {
        var fields = Array.ConvertAll(line.Split(' '), field => int.Parse(field, CultureInfo.InvariantCulture));
        return (fields[0], new RatedDeal(fields[1], fields[2], fields[3]));
    }
}
