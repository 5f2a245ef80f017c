namespace Patience.Tools.Deals;

/// <summary>
/// Rebuilds lists. The winnable, daily and ladder lists that a game reads share no deal, also where some of them are another
/// game's: the lists of the variant that comes later pass over the deals of the earlier one's, and are rebuilt after them.
/// </summary>
internal static class ListGenerator
{
    private const string WorkFolder = "artifacts/deals";
    private const int CandidatesForSharedDeal = 4;

    public static void Generate(IEnumerable<SolitaireType> variants)
    {
        Directory.CreateDirectory(WorkFolder);
        var owners = variants.SelectMany(variant => DealList.All.Where(list => list.Variants.Contains(variant)))
            .Select(list => list.Owner).ToHashSet();
        while (owners.SelectMany(LaterNeighbours).Except(owners).ToList() is [_, ..] more)
            owners.UnionWith(more);
        var inOrder = owners.Order().ToList();
        inOrder.ForEach(Generate);

        // Left behind, they would bring today's deals into a run with another solver.
        inOrder.ForEach(owner => File.Delete(WorkFile(owner)));
    }

    private static void Generate(SolitaireType owner)
    {
        var lists = DealList.All.Where(list => list.Owner == owner).ToList();
        var sources = lists.Where(list => !IsPickedFromWinnable(list)).OrderBy(list => list.Kind).ToList();
        var needed = sources.Sum(CandidatesNeeded);
        var borrowers = lists.SelectMany(list => list.Variants).Except([owner]).ToList();
        var taken = SharingReaders(owner).Where(list => list.Owner < owner).SelectMany(list => list.ReadDeals(DealList.Folder));
        var pool = new DealPool(owner, borrowers, WorkFile(owner), taken.ToHashSet())
            .Gather(needed, found => Console.Error.WriteLine($"{owner}: {found} of {needed} deals"));

        foreach (var list in lists)
        {
            var source = IsPickedFromWinnable(list) ? sources[0] : list;
            var candidates = pool.GetRange(sources.TakeWhile(other => other != source).Sum(CandidatesNeeded), CandidatesNeeded(source));
            list.Write(DealList.Folder, ListLayout.Arrange(list.Kind, Choose(list, candidates)));
        }
        Console.WriteLine($"{owner}: wrote {string.Join(", ", lists.Select(list => list.Name))}");
    }

    private static bool IsPickedFromWinnable(DealList list) => list.Kind is ListKind.Harder or ListKind.Hardest;

    /// <summary>The lists of other variants that a game reads beside this variant's winnable, daily or ladder lists.</summary>
    private static IEnumerable<DealList> SharingReaders(SolitaireType owner)
    {
        var readers = DealList.All.Where(list => list.Owner == owner && !IsPickedFromWinnable(list)).SelectMany(list => list.Variants);
        return DealList.All.Where(list => list.Owner != owner && !IsPickedFromWinnable(list) && list.Variants.Intersect(readers).Any());
    }

    private static IEnumerable<SolitaireType> LaterNeighbours(SolitaireType owner) =>
        SharingReaders(owner).Select(list => list.Owner).Where(other => other > owner);

    private static bool IsSharedLadder(DealList list) => list is { Kind: ListKind.Ladder, Variants.Count: > 1 };

    private static int CandidatesNeeded(DealList list) =>
        ListLayout.DealsNeeded(list.Kind) * (IsSharedLadder(list) ? CandidatesForSharedDeal : 1);

    // A ladder that two games share must rise in both, and a number that is hard in one says nothing about the other.
    private static List<RatedDeal> Choose(DealList list, List<RatedDeal> candidates)
    {
        if (!IsSharedLadder(list))
            return candidates;

        var inBorrower = candidates.AsParallel().AsOrdered()
            .Select(deal => DealPool.ProveAndRate(list.Variants[1], deal.Number)!.Value).ToList();
        return ListLayout.EquallyHard(candidates, inBorrower, ListLayout.DealsNeeded(list.Kind));
    }

    private static string WorkFile(SolitaireType owner) => Path.Combine(WorkFolder, $"{owner}.txt");
}
