namespace Patience.Game.Gameplay;

/// <summary>Scorpion: any face-up card moves with all above it, onto the next card of its suit.</summary>
public class BaseScorpionGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseSpiderGameController(solitaireType, board, host)
{
    protected virtual int PilesWithHiddenCards => 4;

    public override List<BaseSolitaireObject> GetDropZones(Card card) => [.. GetPilesDropZonesForCard(card)];

    protected override void DealCards(Deck deck)
    {
        foreach (var pile in Piles)
        {
            var hidden = pile.Id < PilesWithHiddenCards ? 3 : 0;
            Deal(deck, pile, faceDown: hidden, faceUp: 7 - hidden);
        }
        DealRestToStock(deck);
    }

    // A full suit can also be uncovered: by the group that left its pile, or by another suit.
    protected override void TryToMakeFollowUpMove(BaseSolitaireObject destination)
    {
        foreach (var pile in Piles)
            base.TryToMakeFollowUpMove(pile);
    }
}
