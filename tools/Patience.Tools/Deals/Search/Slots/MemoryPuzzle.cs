namespace Patience.Tools.Deals;

/// <summary>Memory. With every card known there is nothing to choose: the first card left pairs with its first match.</summary>
internal sealed class MemoryPuzzle(Opening opening, Weights weights) : SlotPuzzle(opening, weights)
{
    public override void ListSteps(in SlotPosition position, List<Step> steps)
    {
        var first = BitOperations.TrailingZeroCount(position.Slots);
        var match = first + 1;
        while (!position.Slots.Has(match) || SlotRanks[match] != SlotRanks[first])
        {
            match++;
        }

        steps.Add(Step.Of(first, first, match));
    }

    protected override void Remove(ref SlotPosition position, Step step)
    {
        Transcript?.AddRange([Name(step.From), Name(step.To)]);
        position.Slots &= ~(1UL << step.From | 1UL << step.To);
    }
}
