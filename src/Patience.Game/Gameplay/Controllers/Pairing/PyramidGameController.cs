namespace Patience.Game.Gameplay;

/// <summary>Pyramid: a card is put on its partner, and the two leave together. A king leaves alone.</summary>
public sealed class PyramidGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BasePairingGameController(solitaireType, board, host)
{
    public override List<BaseSolitaireObject> GetDropZones(Card card) =>
        card is { Rank: Rank.KING, IsTopCard: true } ? [Foundations[0]] : [.. Containers.Where(zone => HoldsPartnerOf(card, zone))];

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones) =>
        ChooseFoundation(card, dropZones)
        ?? dropZones.Where(zone => zone is Cell).MaxBy(slot => NumberOfCellsAndCardsMoveCanFreeInPyramid(card, slot))
        ?? dropZones.OfType<Waste>().FirstOrDefault();

    /// <summary>Of the slots under the move's two cards: how many have no other cover, and how many there are.</summary>
    public (int Cards, int Cells) NumberOfCellsAndCardsMoveCanFreeInPyramid(Card card, BaseSolitaireObject dropZone)
    {
        List<int> slots = [.. SlotsUnder(GetCardContainerObject(card)), .. SlotsUnder(dropZone)];
        return (slots.Count(slot => CardsCoveringSlot(slot) <= 1), slots.Count);
    }

    protected override void DealCards(Deck deck)
    {
        foreach (var cell in Cells)
            Deal(deck, cell, faceUp: 1);
        DealRestToStock(deck);
    }

    protected override void TryToMakeFollowUpMove(BaseSolitaireObject destination)
    {
        if (destination is Foundation)
            return;

        var pair = TakeCardsForFoundation(destination, Foundations[0], count: 2, ScoreableAction.PAIR_TO_FOUNDATION);
        AddCardsToTop(Foundations[0], pair, shouldPlaySFX: true);
        Board.FlushMovement();
        Board.UpdateAfterMoveCompleted();
    }

    // A card dealt onto the waste is not being paired with the one below it.
    protected override void TryToMakeFollowUpMoveFromWaste(Waste waste)
    {
    }

    protected override bool ShouldShowNonDraggableAnimation(Card card) =>
        card.ContainerType is ContainerType.WASTE or ContainerType.CELL && !IsCardOverlappedInPyramid(card);

    private bool HoldsPartnerOf(Card card, BaseSolitaireObject zone) =>
        zone.TopCard is { } partner && IsPairOfCardsCanGoToFoundation(card, partner) && IsDraggable(partner);

    private IReadOnlyList<int> SlotsUnder(BaseSolitaireObject container) =>
        container is Cell ? Rules.PyramidStructure!.OverlappedCells(container.Id) : [];
}
