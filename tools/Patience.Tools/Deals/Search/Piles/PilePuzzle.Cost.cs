/*
 * Works out a position's Cost as a weighted sum over its piles, cells, talon, waste, hidden cards
 * and foundations. Appraise takes changedPlaces as a set of bits, one for each pile and one for
 * the waste, and recalculates only those parts; the rest comes from PileCost and WasteCost stored
 * in the position. Whoever changes a position must therefore flag the places affected. A pile's
 * cost also depends on Wanted and Hidden, and a change there reaches only the flagged piles.
 */
using static Patience.Tools.Deals.PilePosition;

namespace Patience.Tools.Deals;

// Judging a position. Each pile's cost is kept in the position and worked out again only when the pile changes.
internal sealed partial class PilePuzzle
{
    // Too small to steer the search: it only keeps a line from going round the stock for nothing.
    private const int TapCost = 1;

    /// <summary>The percentage of <see cref="Weights.Clutter"/> that a pile costs, by the moves needed to clear it.</summary>
    private static readonly int[] ClutterPercent = [0, 30, 51, 66, 76, 83, 88, 92, 95, 97, 99, 100];

    private void Appraise(ref PilePosition position, int changedPlaces)
    {
        if ((changedPlaces >> WastePlace & 1) != 0 && !_stockComesRound)
        {
            position.WasteCost = WasteCost(position.Talon.Waste);
        }

        var cost = position.WasteCost + position.Taps * TapCost + BitOperations.PopCount(position.Hidden) * _weights.Hidden;
        var inTalon = BitOperations.PopCount(position.Talon.Cards);
        // CardsLeft includes the talon's cards, so they are taken out here and each card is
        // charged at one rate only.
        cost += inTalon * _weights.Talon + (position.CardsLeft - inTalon) * _weights.Card;

        var hasEmptyPile = false;
        for (var pile = 0; pile < _piles; pile++)
        {
            if ((changedPlaces >> pile & 1) != 0)
            {
                // Stored as a short, so the weights must keep a single pile's cost within that
                // range.
                position.PileCost[pile] = (short)PileCost(position, position.Top[pile]);
            }

            cost += position.PileCost[pile];
            hasEmptyPile |= position.Top[pile] == Nothing;
        }

        for (var cell = 0; cell < _cells; cell++)
        {
            cost += position.Cells[cell] == Nothing ? 0 : _weights.Cell;
        }

        position.Cost = cost + (hasEmptyPile ? 0 : _weights.Cramp) + (_weights.Spread == 0 ? 0 : Spread(position) * _weights.Spread);
    }

    /// <summary>
    /// Walks from the top card down, comparing each card with the one directly on it and with the
    /// set of all faces above it.
    /// </summary>
    private int PileCost(in PilePosition position, int top)
    {
        if (top == Nothing)
        {
            return 0;
        }

        // These are sets of faces, so an upper card counts once however many lower cards it
        // offends, and two equal faces count as one.
        ulong above = 0, inversions = 0, blockers = 0, knots = 0;
        int breaks = 0, seams = 0, burial = 0, card = top;
        // Depth is the number of cards lying on beneath, so a wanted card under three others adds
        // 3 to burial. After the loop, card is the lowest one reached, which the footing test
        // below needs.
        for (var depth = 1; position.Beneath[card] is not Nothing and var beneath; depth++, card = beneath)
        {
            // A blind judge may not look under face-down cards, so the first one counts as a
            // single break and ends the walk.
            if (_weights.IsBlind && IsHidden(position, beneath))
            {
                breaks++;
                break;
            }

            ref readonly var lower = ref _cards[beneath];
            var upper = _cards[card].Face;
            // Tested before the upper card joins the set, so a knot comes from cards further up,
            // whereas the inversions and blockers below include the card directly on top.
            knots |= above & lower.Run;
            above |= upper;
            inversions |= above & lower.Higher;
            blockers |= above & lower.HigherInSuit;
            breaks += (lower.Takes & upper) == 0 ? 1 : 0;
            seams += (lower.Takes & ~lower.Run & upper) != 0 ? 1 : 0;
            burial += (lower.Face & position.Wanted) != 0 ? depth : 0;
        }

        var weights = _weights;
        // Clutter grows ever more slowly: two breaks and one seam give index 4, or 76 percent, so
        // a weight of 50 adds 38. A pile without either still pays 30 percent, and from index 11
        // on it pays in full.
        return breaks * weights.Break + seams * weights.Seam + burial * weights.Burial
            + BitOperations.PopCount(inversions) * weights.Inversion
            + BitOperations.PopCount(blockers) * weights.Blocker
            + BitOperations.PopCount(knots) * weights.Knot
            + (_cards[card].Rank == Face.King ? 0 : weights.Footing)
            + ClutterPercent[Math.Min(1 + breaks + seams, ClutterPercent.Length - 1)] * weights.Clutter / 100;
    }

    private int WasteCost(ulong waste)
    {
        var (lowness, blockers, blocking) = (0, 0, 0UL);
        // Clears the lowest bit each time, so the cards are visited in rising stock index. A card
        // is a blocker when its face is in the HigherInSuit set of one visited earlier.
        for (; waste != 0; waste &= waste - 1)
        {
            ref readonly var card = ref _cards[_firstOfStock + BitOperations.TrailingZeroCount(waste)];
            lowness += Face.King - card.Rank;
            blockers += (blocking & card.Face) != 0 ? 1 : 0;
            blocking |= card.HigherInSuit;
        }

        return lowness * _weights.WasteLow + blockers * _weights.WasteBlocker;
    }

    /// <summary>
    /// The gap between the tallest and the shortest foundation: heights 5, 3, 3 and 2 give 3.
    /// </summary>
    private int Spread(in PilePosition position)
    {
        int lowest = Face.Ranks, highest = 0;
        for (var foundation = 0; foundation < _foundations; foundation++)
        {
            lowest = Math.Min(lowest, position.Heights[foundation]);
            highest = Math.Max(highest, position.Heights[foundation]);
        }

        return highest - lowest;
    }
}
