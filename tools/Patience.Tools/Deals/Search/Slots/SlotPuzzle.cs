/*
 * Keeps the table as a bit set of filled slots, with the covers of each slot and its share of the
 * cost worked out once in the constructor. Play passes a step to Deal or Remove, which derived
 * games supply or extend, and then Appraise renews cost and hash from scratch. Derived games list
 * their steps from UncoveredSlots.
 */
namespace Patience.Tools.Deals;

/// <summary>Golf, Tripeaks, Pyramid and Memory: cards in slots that cover each other. Golf's piles count as such slots.</summary>
internal abstract class SlotPuzzle : Puzzle<SlotPosition>
{
    private readonly Opening _opening;
    private readonly Weights _weights;
    /// <summary>
    /// For each slot, all the slots that must be empty before it is free, indirect covers included.
    /// </summary>
    private readonly ulong[] _coveredBy;
    /// <summary>
    /// A slot costs its card plus the hidden weight for each slot it blocks: the last card in a
    /// pile of five costs Card + 4 * Hidden.
    /// </summary>
    private readonly int[] _costs;

    protected SlotPuzzle(Opening opening, Weights weights)
    {
        (_opening, _weights) = (opening, weights);
        SlotRanks = [.. opening.Piles.SelectMany(pile => pile).Concat(opening.Cells).Select(Face.RankOf)];
        StockRanks = [.. opening.Stock.Select(Face.RankOf)];
        _coveredBy = new ulong[SlotRanks.Length];
        _costs = [.. SlotRanks.Select(_ => weights.Card)];

        // Backwards, because a slot is covered only by later ones.
        for (var slot = SlotRanks.Length - 1; slot >= 0; slot--)
        {
            foreach (var cover in CoversOf(slot))
            {
                _coveredBy[slot] |= 1UL << cover;
                _costs[cover] += weights.Hidden;
            }
        }
    }

    protected int[] SlotRanks { get; }

    protected int[] StockRanks { get; }

    public sealed override SlotPosition Start()
    {
        // The shift needs fewer than 64 slots; at 64 it would wrap and give an empty set.
        var position = new SlotPosition
        {
            Slots = (1UL << SlotRanks.Length) - 1,
            Talon = new Talon(StockRanks.Length),
            FoundationRank = Face.RankOf(_opening.Foundations.LastOrDefault()),
        };
        Appraise(ref position);
        return position;
    }

    public sealed override void Play(ref SlotPosition position, Step step)
    {
        if (step.IsDeal)
        {
            Transcript?.Add("s");
            Deal(ref position);
        }
        else
        {
            Remove(ref position, step);
        }

        Appraise(ref position);
    }

    protected virtual void Deal(ref SlotPosition position) => position.Talon.Tap(1);

    /// <summary>
    /// Must clear the slots that the step empties; cost and hash are renewed by the caller.
    /// </summary>
    protected abstract void Remove(ref SlotPosition position, Step step);

    protected ulong UncoveredSlots(in SlotPosition position)
    {
        var uncovered = 0UL;
        for (var slots = position.Slots; slots != 0; slots &= slots - 1)
        {
            var slot = BitOperations.TrailingZeroCount(slots);
            // A slot is free once none of its covers is still filled.
            uncovered |= (_coveredBy[slot] & position.Slots) == 0 ? 1UL << slot : 0;
        }

        return uncovered;
    }

    /// <summary>
    /// Dividing by the first pile's length relies on piles of equal length: with five cards each,
    /// slot 12 is in p2.
    /// </summary>
    protected string Name(int slot) => _opening.Piles is [var pile, ..] ? $"p{slot / pile.Length}" : $"c{slot}";

    /// <summary>Every slot that must be cleared before this one.</summary>
    private IEnumerable<int> CoversOf(int slot) => _opening.Piles is [var pile, ..]
        ? Enumerable.Range(slot + 1, pile.Length - 1 - slot % pile.Length)
        : _opening.Rules.PyramidStructure!.OverlappingCells(slot)
            .SelectMany(cover => SlotsIn(_coveredBy[cover]).Append(cover)).Distinct();

    private IEnumerable<int> SlotsIn(ulong set) => Enumerable.Range(0, SlotRanks.Length).Where(slot => set.Has(slot));

    private void Appraise(ref SlotPosition position)
    {
        var talon = position.Talon;
        position.Cost = BitOperations.PopCount(talon.Cards) * _weights.Talon;
        for (var slots = position.Slots; slots != 0; slots &= slots - 1)
        {
            position.Cost += _costs[BitOperations.TrailingZeroCount(slots)];
        }

        // Packs three small numbers side by side: 3 waste cards, 1 redeal and rank 5 give 3 + 256
        // + 327680 = 327939.
        var progress = (ulong)(BitOperations.PopCount(talon.Waste) | talon.Redeals << 8 | position.FoundationRank << 16);
        position.Hash = Hashing.Mix(Hashing.Mix(position.Slots) ^ talon.Cards ^ progress << 32);
    }
}
