namespace Patience.Game.Gameplay;

// What may be picked up and where it may go.
public abstract partial class BaseGameController
{
    /// <summary>The containers that the card, with the cards above it, may go to now.</summary>
    public abstract List<BaseSolitaireObject> GetDropZones(Card card);

    /// <summary>The destination that a tap, a hint or a drop prefers among the given ones; null when it wants none.</summary>
    public abstract BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones);

    public virtual bool IsDraggable(Card card)
    {
        if (!card.IsFacingFront || GameState == SolitaireGameState.GAME_FINISHED)
            return false;

        return card.ContainerType switch
        {
            ContainerType.PILE => CanLeavePile(card),
            ContainerType.FOUNDATION => card.IsTopCard && Rules.AreCardsInFoundationMoveable,
            ContainerType.CELL => card.IsTopCard && !IsCardOverlappedInPyramid(card),
            _ => card.IsTopCard,
        };
    }

    public bool ShouldHighlightCard(Card card) => !Rules.ShouldMarkDraggableCards || IsDraggable(card);

    public IEnumerable<Card> GetAllDraggableCards() => AllCards.Where(IsDraggable);

    public BaseSolitaireObject GetCardContainerObject(Card card) => GetCardContainerObject(card.ContainerType, card.ContainerId);

    public BaseSolitaireObject GetCardContainerObject(ContainerType containerType, int containerId) => containerType switch
    {
        ContainerType.STOCK when Stock is not null => Stock,
        ContainerType.WASTE when Waste is not null => Waste,
        ContainerType.FOUNDATION => Foundations[containerId],
        ContainerType.PILE => Piles[containerId],
        ContainerType.CELL => Cells[containerId],
        _ => throw new ArgumentOutOfRangeException(nameof(containerType), containerType, "The table has no such container."),
    };

    public int HowManyCardsInFoundations() => Foundations.Sum(foundation => foundation.CardsCount);

    /// <summary>The foundations on which the card would be next, whether or not it is free to go.</summary>
    public IEnumerable<Foundation> GetFoundationsThatTake(Card card) => Foundations.Where(foundation =>
        foundation.TopCard is { } top ? top.Suit == card.Suit && card.IsOneRankAbove(top) : card.Rank == Rank.ACE);

    public virtual bool CanMoveCardOverAnotherInNonEmptyPile(Card topPileCard, Card newCard) => ContinuesRun(topPileCard, newCard);

    /// <summary>Whether the card's group and the destination's king-high run of its suit make thirteen cards.</summary>
    public bool WillCompleteFullSuitStreakInPile(Card card, BaseSolitaireObject destination) =>
        destination.Cards.FirstOrDefault(IsDraggable) is { Rank: Rank.KING } king
        && king.Suit == card.Suit
        && destination.CountUntilTop(king) + GetCardContainerObject(card).CountUntilTop(card) == Constants.CARDS_IN_SUIT;

    /// <summary>Whether the card lies in a slot that another card covers.</summary>
    protected bool IsCardOverlappedInPyramid(Card card) =>
        card.ContainerType == ContainerType.CELL && CardsCoveringSlot(card.ContainerId) > 0;

    protected int CardsCoveringSlot(int slotId) =>
        Rules.PyramidStructure?.OverlappingCells(slotId).Count(id => !Cells[id].IsEmpty) ?? 0;

    protected IEnumerable<Foundation> GetFoundationsDropZonesForCard(Card card) => card.IsTopCard ? GetFoundationsThatTake(card) : [];

    protected IEnumerable<Pile> GetPilesDropZonesForCard(Card card) => Piles.Where(pile => CanCardGoToPile(pile, card));

    /// <summary>The first foundation among the zones, unless the card already lies on one.</summary>
    protected static BaseSolitaireObject? ChooseFoundation(Card card, IEnumerable<BaseSolitaireObject> dropZones) =>
        card.ContainerType == ContainerType.FOUNDATION ? null : dropZones.OfType<Foundation>().FirstOrDefault();

    /// <summary>Prefers a pile with cards, and never sends a whole pile to an empty one.</summary>
    protected Pile? ChooseDropZoneForAutoMoveInPiles(Card card, IEnumerable<BaseSolitaireObject> dropZones)
    {
        var piles = dropZones.OfType<Pile>().ToList();
        if (card.ContainerType != ContainerType.PILE)
            return piles.Find(pile => !pile.IsEmpty) ?? piles.FirstOrDefault();

        return GetNextPileDropZoneForAutoMove(card, piles.Where(pile => !pile.IsEmpty)) ?? GetNextEmptyPile(card, piles);
    }

    protected Pile? GetNextEmptyPile(Card card, IEnumerable<Pile> piles) => card == GetCardContainerObject(card).BottomCard
        ? null
        : GetNextPileDropZoneForAutoMove(card, piles.Where(pile => pile.IsEmpty));

    /// <summary>Searches to the right and wraps around, so that repeated taps visit every pile that takes the card.</summary>
    protected static Pile? GetNextPileDropZoneForAutoMove(Card card, IEnumerable<Pile> piles) =>
        piles.FirstOrDefault(pile => pile.Id > card.ContainerId) ?? piles.FirstOrDefault(pile => pile.Id < card.ContainerId);

    private bool CanLeavePile(Card card) => Rules.MovingCardFromPileRule switch
    {
        MovingCardFromPileRule.ONLY_TOP_CARD => card.IsTopCard,
        MovingCardFromPileRule.ONLY_ORDERED_SET or MovingCardFromPileRule.ONLY_ORDERED_SET_WITH_FREECELLS_LIMIT => HeadsRun(card),
        _ => true,
    };

    private bool HeadsRun(Card card)
    {
        var pile = Piles[card.ContainerId];
        for (var i = pile.IndexOf(card) + 1; i < pile.CardsCount; i++)
        {
            if (!ContinuesRun(pile.Cards[i - 1], pile.Cards[i]))
                return false;
        }
        return true;
    }

    private bool ContinuesRun(Card below, Card above) => Rules.OrderedSetInPile switch
    {
        OrderedSetInPile.BY_SUIT => below.IsOneRankAbove(above) && below.Suit == above.Suit,
        OrderedSetInPile.BY_OPPOSITE_COLOR => below.IsOneRankAbove(above) && below.IsRed != above.IsRed,
        _ => false,
    };

    private bool CanCardGoToPile(Pile pile, Card card)
    {
        var origin = GetCardContainerObject(card);
        var fits = pile.TopCard is { } top ? CanMoveCardOverAnotherInNonEmptyPile(top, card) : CanGoToEmptyPile(card);
        return fits && pile != origin && origin.CountUntilTop(card) <= LargestGroupFor(pile);
    }

    private bool CanGoToEmptyPile(Card card) => Rules.MovingCardToEmptyPileRule switch
    {
        MovingCardToEmptyPileRule.NOTHING => false,
        MovingCardToEmptyPileRule.KINGS_ONLY => card.Rank == Rank.KING,
        _ => true,
    };

    // One more card for each free place: an empty pile does not double the limit.
    private int LargestGroupFor(Pile destination) =>
        Rules.MovingCardFromPileRule == MovingCardFromPileRule.ONLY_ORDERED_SET_WITH_FREECELLS_LIMIT
            ? 1 + Cells.Count(cell => cell.IsEmpty) + Piles.Count(pile => pile.IsEmpty && pile != destination)
            : int.MaxValue;
}
