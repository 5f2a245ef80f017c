/*
 * Plays cards from the table to a single foundation by rank alone, whatever their suit.
 * GetDropZones offers that foundation or nothing, so the automatic choice only has to take the
 * first zone. The stock deals to the same foundation without the rank test.
 */
namespace Patience.Game.Gameplay;

/// <summary>Golf: a free card goes to the one foundation when it is a rank above or below that foundation's top card.</summary>
public class BaseGolfGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGameController(solitaireType, board, host)
{
    public override List<BaseSolitaireObject> GetDropZones(Card card) =>
        IsDraggable(card) && IsCardSequentialToFoundationTopCard(Foundations[0], card) ? [Foundations[0]] : [];

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones) =>
        dropZones is [var foundation, ..] ? foundation : null;

    protected override void DealCards(Deck deck)
    {
        DealTable(deck);
        // Counted after the table is dealt: with 17 cards left, 16 go to the stock and the last
        // starts the foundation.
        Deal(deck, Stock!, faceDown: deck.Cards.Count - 1);
        Deal(deck, Foundations[0], faceUp: 1);
    }

    protected virtual void DealTable(Deck deck)
    {
        foreach (var pile in Piles)
            Deal(deck, pile, faceUp: 5);
    }

    /// <summary>
    /// Unlike the base rule, this leaves a tap on the foundation's own top card unanswered.
    /// </summary>
    protected override bool ShouldShowNonDraggableAnimation(Card card) => card.ContainerType == ContainerType.PILE;

    private bool IsCardSequentialToFoundationTopCard(Foundation foundation, Card card)
    {
        if (foundation.TopCard is not { } top)
            return false;

        // An eight takes a seven or a nine. Ace and king lie the full span of ranks apart, which
        // counts only under the wrapping rule.
        var distance = Math.Abs(top.Rank - card.Rank);
        return distance == 1
            || (distance == Rank.KING - Rank.ACE && Rules.GolfSequenceRule == GolfSequenceRule.ACES_AND_KING_ARE_SEQUENCE);
    }
}
