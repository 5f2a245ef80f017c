/*
 * Changes which cards may join in a pile and the order in which automatic moves try the piles; the
 * deal and the drop zones are inherited.
 */
namespace Patience.Game.Gameplay;

/// <summary>Alaska: Yukon built in suit, up or down. A tap prefers building down.</summary>
public sealed class AlaskaSolitaireGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : YukonGameController(solitaireType, board, host)
{
    /// <summary>
    /// The ranks must differ by exactly one, so a king and an ace do not join.
    /// </summary>
    public override bool CanMoveCardOverAnotherInNonEmptyPile(Card topPileCard, Card newCard) =>
        topPileCard.Suit == newCard.Suit && Math.Abs(topPileCard.Rank - newCard.Rank) == 1;

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones)
    {
        var piles = dropZones.OfType<Pile>().ToList();
        // An empty pile's missing rank makes both comparisons false, so it is reached only by the
        // last choice.
        return ChooseFoundation(card, dropZones)
            ?? GetNextPileDropZoneForAutoMove(card, piles.Where(pile => pile.TopCard?.Rank > card.Rank))
            ?? GetNextPileDropZoneForAutoMove(card, piles.Where(pile => pile.TopCard?.Rank < card.Rank))
            ?? GetNextEmptyPile(card, piles);
    }
}
