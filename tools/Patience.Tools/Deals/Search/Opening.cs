namespace Patience.Tools.Deals;

/// <summary>The table right after the deal, as <see cref="Face"/> numbers. Piles run upwards, the stock in the order drawn.</summary>
internal sealed record Opening(BaseGameRules Rules, int[][] Piles, int[] FaceDownCounts, int[] Cells, int[] Stock, int[] Foundations)
{
    public static Opening Of(SolitaireType variant, int number)
    {
        var game = new BareGame(variant, number).Controller;
        return new Opening(game.Rules,
            Piles: [.. game.Piles.Select(pile => Faces(pile.Cards))],
            FaceDownCounts: [.. game.Piles.Select(pile => pile.Cards.Count(card => !card.IsFacingFront))],
            Cells: Faces(game.Cells.SelectMany(cell => cell.Cards)),
            Stock: Faces(game.Stock?.Cards.Reverse() ?? []),
            Foundations: Faces(game.Foundations.SelectMany(foundation => foundation.Cards)));
    }

    private static int[] Faces(IEnumerable<Card> cards) => [.. cards.Select(card => Face.Of((int)card.Suit, (int)card.Rank))];
}
