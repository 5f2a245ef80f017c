namespace Patience.Game.Gameplay;

/// <summary>Simple Simon: Spider with one pack, all face up and without a stock.</summary>
public sealed class SimpleSimonGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseSpiderGameController(solitaireType, board, host)
{
    protected override void DealCards(Deck deck)
    {
        foreach (var pile in Piles)
            Deal(deck, pile, faceUp: Math.Min(8, 10 - pile.Id));
    }
}
