namespace Patience.Game.Gameplay;

/// <summary>Easthaven: Klondike's moves on piles of three, with a stock that deals onto the piles.</summary>
public sealed class EasthavenGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseKlondikeGameController(solitaireType, board, host)
{
    protected override void DealCards(Deck deck)
    {
        foreach (var pile in Piles)
            Deal(deck, pile, faceDown: 2, faceUp: 1);
        DealRestToStock(deck);
    }
}
