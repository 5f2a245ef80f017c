namespace Patience.Tools.Deals;

/// <summary>Pyramid: two cards leave together when they add up to thirteen, a king alone.</summary>
internal sealed class PyramidPuzzle(Opening opening, Weights weights) : SlotPuzzle(opening, weights)
{
    private const int WastePlace = 62;
    private const int FoundationPlace = 63;
    private const int RanksOfAPair = Face.King - 1;

    // Where redeals are unlimited the search still has to end, and it has nothing else to stop it.
    private const int MostRedeals = 5;

    private readonly int _redeals = Math.Min(opening.Rules.NumberOfStockRedeals(), MostRedeals);

    public override void ListSteps(in SlotPosition position, List<Step> steps)
    {
        var playable = UncoveredSlots(position) | (position.Talon.Top >= 0 ? 1UL << WastePlace : 0);
        for (var places = playable; places != 0; places &= places - 1)
        {
            var place = BitOperations.TrailingZeroCount(places);
            var rank = RankAt(position, place);
            if (rank == Face.King)
            {
                // A king is only ever in the way, so nothing else needs trying first.
                steps.Clear();
                steps.Add(Step.Of(place, place, FoundationPlace));
                return;
            }

            for (var others = places & (places - 1); others != 0; others &= others - 1)
            {
                var other = BitOperations.TrailingZeroCount(others);
                if (rank + RankAt(position, other) == RanksOfAPair)
                {
                    steps.Add(Step.Of(other, other, place));
                }
            }
        }

        if (position.Talon.CanTap(_redeals))
        {
            steps.Add(Step.Deal);
        }
    }

    protected override void Remove(ref SlotPosition position, Step step)
    {
        Transcript?.Add($"{(step.From == WastePlace ? "w" : Name(step.From))}-{(step.To == FoundationPlace ? "f0" : Name(step.To))}");
        position.Slots &= ~(1UL << step.From | 1UL << step.To);
        if (step.From == WastePlace)
        {
            position.Talon.Take();
        }
    }

    private int RankAt(in SlotPosition position, int place) => place == WastePlace ? StockRanks[position.Talon.Top] : SlotRanks[place];
}
