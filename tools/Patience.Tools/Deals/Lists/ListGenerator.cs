namespace Patience.Tools.Deals;

/// <summary>Rebuilds lists. A variant's winnable, daily and ladder lists share no deal.</summary>
internal static class ListGenerator
{
    private const string WorkFolder = "artifacts/deals";

    private static readonly ListKind[] PoolOrder = [ListKind.Winnable, ListKind.Daily, ListKind.Ladder];

    public static void Generate(IEnumerable<SolitaireType> variants)
    {
        Directory.CreateDirectory(WorkFolder);
        var owners = variants.SelectMany(variant => DealList.All.Where(list => list.Variants.Contains(variant)))
            .Select(list => list.Owner).Distinct().ToList();
        owners.ForEach(Generate);

        // Left behind, they would bring today's deals into a run with another solver.
        owners.ForEach(owner => File.Delete(WorkFile(owner)));
    }

    private static void Generate(SolitaireType owner)
    {
        var lists = DealList.All.Where(list => list.Owner == owner).ToList();
        var kinds = PoolOrder.Where(kind => lists.Exists(list => list.Kind == kind)).ToList();
        var needed = kinds.Sum(ListLayout.DealsNeeded);
        var borrowers = lists.SelectMany(list => list.Variants).Except([owner]).ToList();
        var pool = new DealPool(owner, borrowers, WorkFile(owner))
            .Gather(needed, found => Console.Error.WriteLine($"{owner}: {found} of {needed} deals"));

        foreach (var list in lists)
        {
            var source = PoolOrder.Contains(list.Kind) ? list.Kind : ListKind.Winnable;
            var start = kinds.TakeWhile(kind => kind != source).Sum(ListLayout.DealsNeeded);
            list.Write(DealList.Folder, ListLayout.Arrange(list.Kind, pool.GetRange(start, ListLayout.DealsNeeded(source))));
        }

        Console.WriteLine($"{owner}: wrote {string.Join(", ", lists.Select(list => list.Name))}");
    }

    private static string WorkFile(SolitaireType owner) => Path.Combine(WorkFolder, $"{owner}.txt");
}
