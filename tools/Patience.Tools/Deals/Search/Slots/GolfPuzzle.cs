/*
 * Plays cards from uncovered slots onto a single foundation, of which only the top rank is kept. A
 * step either removes a slot whose rank is next to that rank or turns a stock card straight onto
 * the foundation, and both replace the rank that the next listing compares with.
 */
namespace Patience.Tools.Deals;

/// <summary>Golf and Tripeaks: a card leaves when it is one rank from the foundation's top card.</summary>
internal sealed class GolfPuzzle(Opening opening, Weights weights) : SlotPuzzle(opening, weights)
{
    private readonly bool _ranksWrap = opening.Rules.GolfSequenceRule == GolfSequenceRule.ACES_AND_KING_ARE_SEQUENCE;

    public override void ListSteps(in SlotPosition position, List<Step> steps)
    {
        for (var slots = UncoveredSlots(position); slots != 0; slots &= slots - 1)
        {
            var slot = BitOperations.TrailingZeroCount(slots);
            var distance = Math.Abs(SlotRanks[slot] - position.FoundationRank);
            // Ranks count from 0, so ace and king lie exactly Face.King apart.
            if (distance == 1 || (_ranksWrap && distance == Face.King))
            {
                steps.Add(Step.Of(slot, slot, 0));
            }
        }

        if (position.Talon.Stock != 0)
        {
            steps.Add(Step.Deal);
        }
    }

    protected override void Deal(ref SlotPosition position)
    {
        // The tap must come first: it puts the card on the waste, from where Take removes it and
        // gives its index in the stock.
        base.Deal(ref position);
        position.FoundationRank = StockRanks[position.Talon.Take()];
    }

    protected override void Remove(ref SlotPosition position, Step step)
    {
        Transcript?.Add($"{Name(step.From)}-f0");
        position.Slots &= ~(1UL << step.From);
        position.FoundationRank = SlotRanks[step.From];
    }
}
