namespace Patience.Game.Gameplay;

/// <summary>Freecell and Eight Off: every card is face up, and single cards may rest in the cells.</summary>
public abstract class BaseFreecellGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGameController(solitaireType, board, host)
{
    public override bool IsDraggable(Card card) =>
        (card.ContainerType != ContainerType.FOUNDATION || Options.IsFreecellAllowToMoveFromFoundation) && base.IsDraggable(card);

    public override List<BaseSolitaireObject> GetDropZones(Card card) =>
    [
        .. GetPilesDropZonesForCard(card),
        .. GetFoundationsDropZonesForCard(card),
        .. Cells.Where(cell => card.IsTopCard && cell.IsEmpty),
    ];

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones) =>
        ChooseFoundation(card, dropZones) ?? ChooseDropZoneForAutoMoveInPiles(card, dropZones) ?? ChooseCell(card, dropZones);

    /// <summary>Starts each foundation with the lowest cards of its suit, and deals the rest to the piles in rotation.</summary>
    protected void DealInRotation(Deck deck, int cardsInEachFoundation)
    {
        foreach (var foundation in Foundations)
        {
            foreach (var rank in Enum.GetValues<Rank>().Take(cardsInEachFoundation))
                DealCard(foundation, deck.DrawSpecificCard((Suit)foundation.Id, rank), isFacingFront: true);
        }
        foreach (var (index, card) in deck.DrawAllCards().Index())
            DealCard(Piles[index % Piles.Count], card, isFacingFront: true);
    }

    private BaseSolitaireObject? ChooseCell(Card card, IEnumerable<BaseSolitaireObject> dropZones) =>
        Options.IsFreecellOneClickToCells && card.ContainerType != ContainerType.CELL
            ? dropZones.OfType<Cell>().FirstOrDefault()
            : null;
}
