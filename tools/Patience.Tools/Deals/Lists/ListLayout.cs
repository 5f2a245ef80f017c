namespace Patience.Tools.Deals;

/// <summary>Turns rated deals into the numbers of a list.</summary>
public static class ListLayout
{
    private const int WinnableDeals = 1200;
    private const int HarderDeals = 300;
    private const int DealsADay = Constants.NUMBER_OF_DAILY_CHALLENGES_PER_DAY;
    private const int Days = 366;
    private const int DealsALevel = Constants.NUMBER_OF_CHALLENGES_IN_MASTERS_WAY_LEVEL;
    private const int Levels = 400;

    /// <summary>How many deals a list is made from. The two harder lists are picked from the winnable list's.</summary>
    public static int DealsNeeded(ListKind kind) => kind switch
    {
        ListKind.Daily => Days * DealsADay,
        ListKind.Ladder => Levels * DealsALevel,
        _ => WinnableDeals,
    };

    public static IEnumerable<int> Arrange(ListKind kind, IReadOnlyList<RatedDeal> deals) => kind switch
    {
        ListKind.Winnable => Numbers(deals),
        ListKind.Harder => Numbers(EasiestFirst(deals).SkipLast(HarderDeals).TakeLast(HarderDeals)),
        ListKind.Hardest => Numbers(EasiestFirst(deals).TakeLast(HarderDeals)),
        ListKind.Daily => Numbers(deals.Chunk(DealsADay).SelectMany(EasiestFirst)),
        _ => Ladder(deals),
    };

    /// <summary>The deals whose places in the order of difficulty differ least between two games that play the same numbers.</summary>
    public static List<RatedDeal> EquallyHard(IEnumerable<RatedDeal> deals, IEnumerable<RatedDeal> inOtherGame, int count)
    {
        var otherPlaces = EasiestFirst(inOtherGame).Index().ToDictionary(other => other.Item.Number, other => other.Index);
        var closestFirst = EasiestFirst(deals).Index().OrderBy(own => Math.Abs(own.Index - otherPlaces[own.Item.Number]));
        return [.. closestFirst.Take(count).Select(own => own.Item)];
    }

    private static IEnumerable<int> Numbers(IEnumerable<RatedDeal> deals) => deals.Select(deal => deal.Number);

    private static IEnumerable<RatedDeal> EasiestFirst(IEnumerable<RatedDeal> deals) =>
        deals.OrderByDescending(deal => deal.Wins).ThenBy(deal => deal.Effort);

    /// <summary>Every deal is followed by its level's win percentage.</summary>
    private static IEnumerable<int> Ladder(IEnumerable<RatedDeal> deals) =>
        from level in EasiestFirst(deals).GroupBy(deal => deal.Wins).SelectMany(WithShares).Chunk(DealsALevel)
        let percent = Math.Clamp((int)Math.Round(100 * level.Average(deal => deal.Share)), 1, 99)
        from deal in level
        from number in new[] { deal.Number, percent }
        select number;

    /// <summary>A small team measures in coarse steps, so deals with equal wins are spread over their step by effort.</summary>
    private static IEnumerable<(int Number, double Share)> WithShares(IGrouping<int, RatedDeal> equals)
    {
        double count = equals.Count();
        return equals.Select((deal, index) => (deal.Number, (deal.Wins + 1 - (index + 0.5) / count) / (SimulatedPlayers.Count + 1)));
    }
}
