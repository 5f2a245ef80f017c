/*
 * Sets the deal, the legal destinations and the preferred destination for games with open piles,
 * leaving run and group rules to the base class.
 */
namespace Patience.Game.Gameplay;

/// <summary>Forty Thieves and Josephine: two packs, ten open piles and one pass through the stock.</summary>
public sealed class BaseFortyThievesGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGameController(solitaireType, board, host)
{
    public override List<BaseSolitaireObject> GetDropZones(Card card) =>
        [.. GetPilesDropZonesForCard(card), .. GetFoundationsDropZonesForCard(card)];

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones)
    {
        // When the option is off, a tap leaves a waste card where it is if only empty piles take
        // it. A drag still works, because ChooseDropZoneAfterDrag falls back on the first legal
        // zone.
        var mayFillEmptyPile = card.ContainerType != ContainerType.WASTE || Options.IsAutoMoveFromWasteToEmptyPileInFortyThieves;
        return ChooseFoundation(card, dropZones)
            ?? ChooseDropZoneForAutoMoveInPiles(card, dropZones.Where(zone => mayFillEmptyPile || !zone.IsEmpty));
    }

    protected override void DealCards(Deck deck)
    {
        // Ten piles of four use 40 of the 104 cards, so 64 go to the stock.
        foreach (var pile in Piles)
            Deal(deck, pile, faceUp: 4);
        DealRestToStock(deck);
    }
}
