/*
 * Deals the whole pack onto the piles and offers piles and foundations as drop zones, with
 * automatic moves trying foundations first.
 */
namespace Patience.Game.Gameplay;

/// <summary>Yukon and Russian Solitaire: no stock, and any face-up card moves with all above it.</summary>
public class YukonGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGameController(solitaireType, board, host)
{
    public override List<BaseSolitaireObject> GetDropZones(Card card) =>
        [.. GetPilesDropZonesForCard(card), .. GetFoundationsDropZonesForCard(card)];

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones) =>
        ChooseFoundation(card, dropZones) ?? ChooseDropZoneForAutoMoveInPiles(card, dropZones);

    protected override void DealCards(Deck deck)
    {
        // Pile 0 gets one card and pile 6 six hidden and five open; seven piles hold 1 + 6 + 7 + 8
        // + 9 + 10 + 11 = 52.
        foreach (var pile in Piles)
            Deal(deck, pile, faceDown: pile.Id, faceUp: pile.Id == 0 ? 1 : 5);
    }
}
