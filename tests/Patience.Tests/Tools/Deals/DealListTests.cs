/*
 * Checks the lists of deal numbers that ship with the game against the catalogue in DealList. It
 * compares the files with the catalogue, then each list's size, range and solvability, and then
 * how lists relate: ladders get harder, harder lists are drawn from the winnable ones, and a
 * variant's main lists share no deal. Solving and rating are done on samples, so a pass does not
 * prove every deal.
 */
namespace Patience.Tests.Tools;

public class DealListTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, DealList.Folder);

    public static TheoryData<string> Names => [.. DealList.All.Select(list => list.Name)];

    [Fact]
    public void TheFolderHoldsTheListsThatTheGameReadsAndNoOthers()
    {
        Assert.Equal(DealList.All.Select(list => $"{list.Name}.txt").Order(), Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        // One count for each kind, in the order of the enum's values, 95 lists in all. Adding or
        // removing a list means changing its count here.
        Assert.Equal([25, 7, 7, 29, 27], Enum.GetValues<ListKind>().Select(kind => DealList.All.Count(list => list.Kind == kind)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AListHasItsShapeAndItsDealsCanBeWon(string name)
    {
        var list = DealList.All.Single(list => list.Name == name);
        var numbers = list.ReadNumbers(Folder);
        var deals = list.ReadDeals(Folder);

        // A daily list holds 3 numbers for each of 366 days, 1098 in all, and a ladder 8 for each
        // of 400 levels, 3200 in all. The other kinds have only a lower limit.
        var (fewest, most) = list.Kind switch
        {
            ListKind.Winnable => (1000, int.MaxValue),
            ListKind.Daily => (366 * 3, 366 * 3),
            ListKind.Ladder => (400 * 8, 400 * 8),
            _ => (300, int.MaxValue),
        };
        Assert.InRange(numbers.Length, fewest, most);
        Assert.All(numbers, number => Assert.InRange(number, 1, 9_999_999));
        Assert.Equal(deals.Length, deals.Distinct().Count());

        // The first, middle and last deal are solved in each variant that the list serves.
        int[] samples = [deals[0], deals[deals.Length / 2], deals[^1]];
        Assert.All(list.Variants, variant => Assert.All(samples, number => Assert.NotNull(Solver.Solve(variant, number))));
    }

    [Fact]
    public void EveryLadderRises() => Assert.All(DealList.All.Where(list => list.Kind == ListKind.Ladder), list =>
    {
        // The second number of each level's eight is its percentage. It may stay level or fall but
        // not rise, and must drop at least 10 points over the ladder.
        var percentages = list.ReadNumbers(Folder).Chunk(8).Select(level => level[1]).ToList();

        Assert.All(percentages, percentage => Assert.InRange(percentage, 1, 99));
        Assert.Equal(percentages.OrderDescending(), percentages);
        Assert.True(percentages[0] >= percentages[^1] + 10);
    });

    [Fact]
    public void TheSharedLadderRisesInBothItsGames()
    {
        const int sample = 12;
        var ladder = DealList.All.Single(list => list is { Kind: ListKind.Ladder, Variants.Count: > 1 });
        var deals = ladder.ReadDeals(Folder);

        // With 12 deals at each end, the first must have at least 12 more wins in total, an
        // average of one more per deal.
        Assert.All(ladder.Variants, variant => Assert.True(Wins(variant, deals[..sample]) >= Wins(variant, deals[^sample..]) + sample));

        static int Wins(SolitaireType variant, int[] numbers) => numbers.Sum(number => DealPool.ProveAndRate(variant, number)!.Value.Wins);
    }

    [Fact]
    public void TheHarderListsHoldTheHardestQuartersOfTheWinnableList() => Assert.All(
        DealList.All.Where(list => list.Kind == ListKind.Harder), harder =>
        {
            // Keyed by kind, so an owner with two lists of one kind would throw here.
            var lists = DealList.All.Where(list => list.Owner == harder.Owner)
                .ToDictionary(list => list.Kind, list => list.ReadDeals(Folder));
            Assert.Subset(lists[ListKind.Winnable].ToHashSet(), lists[ListKind.Harder].Concat(lists[ListKind.Hardest]).ToHashSet());

            // Samples are evenly spaced: 1000 deals and a count of 40 take every 25th. A list
            // shorter than its count would divide by zero. Wins fill the high half of a rank,
            // negated, so 9 wins rank below 8 whatever the effort, as long as effort stays under
            // 2^32. The parallel order is not kept, which Min, Max and Count do not need.
            var (winnable, harderOnes, hardestOnes) = (Ranks(lists[ListKind.Winnable], 40), Ranks(lists[ListKind.Harder], 20),
                Ranks(lists[ListKind.Hardest], 20));
            Assert.True(harderOnes.Max() <= hardestOnes.Min(), harder.Name);
            // Ten of the 40 samples is a quarter of the winnable list that must be easier than
            // every sampled harder deal.
            Assert.True(winnable.Count(rank => rank < harderOnes.Min()) >= 10, harder.Name);

            // Fewer wins, and then more effort, come later.
            long[] Ranks(int[] deals, int count) => [.. deals.Where((_, i) => i % (deals.Length / count) == 0).Take(count)
                .AsParallel().Select(number => DealPool.ProveAndRate(harder.Owner, number)!.Value)
                .Select(deal => ((long)-deal.Wins << 32) + deal.Effort)];
        });

    [Fact]
    public void AVariantsWinnableDailyAndLadderListsShareNoDeal() => Assert.All(
        DealList.All.Where(list => list.Kind is not (ListKind.Harder or ListKind.Hardest))
            .SelectMany(list => list.Variants, (list, variant) => (list, variant)).GroupBy(read => read.variant, read => read.list), lists =>
        {
            var deals = lists.SelectMany(list => list.ReadDeals(Folder)).ToList();
            Assert.Equal(deals.Count, deals.Distinct().Count());
        });
}
