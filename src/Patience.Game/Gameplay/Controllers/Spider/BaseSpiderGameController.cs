/*
 * Lets a card go onto any card one rank higher, but steers automatic moves towards its own suit.
 * Those moves first look for a pile where the suit becomes complete, then for the longest run of
 * the suit, then for whatever else is allowed. After a move, the follow-up lifts complete suits
 * off the destination pile.
 */
namespace Patience.Game.Gameplay;

/// <summary>Spider: runs are built down in the piles, and a full suit leaves for a foundation by itself.</summary>
public class BaseSpiderGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGameController(solitaireType, board, host)
{
    /// <summary>
    /// An empty pile has no top card, so the test falls back to true and it takes any card.
    /// </summary>
    public override List<BaseSolitaireObject> GetDropZones(Card card) =>
        [.. Piles.Where(pile => pile.TopCard?.IsOneRankAbove(card) ?? true)];

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones)
    {
        var origin = GetCardContainerObject(card);
        // Another suit is considered only when no run of the card's own suit continues below it,
        // so automatic moves do not break up runs.
        var mayChangeSuit = (isForHint || Options.IsSpiderAutoMoveOnDifferentSuit) && origin.SuitRunBelow(card) == 0;
        var zones = dropZones.Where(zone => mayChangeSuit || zone.IsEmpty || zone.TopCard?.Suit == card.Suit).ToList();

        if (origin.TopCard?.Rank == Rank.ACE && zones.Find(zone => WillCompleteFullSuitStreakInPile(card, zone)) is { } completing)
            return completing;

        // Piles that tie for the longest run stay together: of runs 3, 5 and 5, both fives go on
        // to the final choice. With no pile of the suit the result is null, and all zones are
        // used.
        var longestRunsOfSuit = zones
            .Where(zone => zone.TopCard?.Suit == card.Suit)
            .GroupBy(zone => zone.NumberOfRevealedCardsOrderedBySuit())
            .MaxBy(group => group.Key);
        return ChooseDropZoneForAutoMoveInPiles(card, longestRunsOfSuit ?? zones.AsEnumerable());
    }

    protected override void DealCards(Deck deck)
    {
        foreach (var pile in Piles)
            Deal(deck, pile, faceDown: pile.Id < 4 ? 5 : 4, faceUp: 1);
        DealRestToStock(deck);
    }

    protected override bool ExistsFullStreakToGoToFoundation(BaseSolitaireObject destination) =>
        destination is Pile && destination.NumberOfRevealedCardsOrderedBySuit() == Constants.CARDS_IN_SUIT;

    protected override void TryToMakeFollowUpMove(BaseSolitaireObject destination)
    {
        // Stops when the pile has no full suit left or no foundation is empty.
        while (ExistsFullStreakToGoToFoundation(destination) && GetEmptyFoundation() is { } foundation)
            MoveStreakToFoundation(destination, foundation);
    }

    private Foundation? GetEmptyFoundation() => Foundations.FirstOrDefault(foundation => foundation.IsEmpty);

    private void MoveStreakToFoundation(BaseSolitaireObject pile, Foundation foundation)
    {
        var suit = TakeCardsForFoundation(pile, foundation, Constants.CARDS_IN_SUIT, ScoreableAction.FULL_SUIT_TO_FOUNDATION);
        // The card below becomes the top card only after the suit has been taken off.
        RevealUncoveredCard(pile);
        AddCardsToTop(foundation, suit, shouldPlaySFX: true);
        Board.FlushMovement();
        Board.UpdateAfterMoveCompleted();
    }
}
