using static Patience.Tools.Deals.PilePosition;

namespace Patience.Tools.Deals;

// Writing a move as the player's actions.
internal sealed partial class PilePuzzle
{
    private string[] Describe(PilePosition position, int card, int from, int to)
    {
        if (to == FoundationPlace)
        {
            return [$"{Name(from)}-f{FoundationFor(position, card)}"];
        }

        var count = 1;
        for (var above = from < FirstCell ? position.Top[from] : card; above != card; above = position.Beneath[above])
        {
            count++;
        }

        return count == 1 || _pickUp == MovingCardFromPileRule.ONLY_TOP_CARD
            ? CardByCard(count, from, to, [.. Enumerable.Range(0, _piles).Where(pile => pile != to && position.Top[pile] == Nothing)])
            : [$"{Name(from)}-{Name(to)}:{count}"];
    }

    /// <summary>Parks the upper half of a run on a spare pile, moves the lower half, and fetches the upper half again.</summary>
    private static string[] CardByCard(int count, int from, int to, int[] spare) => count == 1
        ? [$"{Name(from)}-{Name(to)}"]
        : [
            .. CardByCard(count / 2, from, spare[0], spare[1..]),
            .. CardByCard(count - count / 2, from, to, spare[1..]),
            .. CardByCard(count / 2, spare[0], to, spare[1..]),
        ];

    private static string Name(int place) => place == WastePlace ? "w" : place >= FirstCell ? $"c{place - FirstCell}" : $"p{place}";
}
