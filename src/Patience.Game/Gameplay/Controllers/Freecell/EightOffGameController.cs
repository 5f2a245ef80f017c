namespace Patience.Game.Gameplay;

/// <summary>Eight Off: eight cells, half of them filled by the deal.</summary>
public sealed class EightOffGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseFreecellGameController(solitaireType, board, host)
{
    protected override void DealCards(Deck deck)
    {
        foreach (var pile in Piles)
            Deal(deck, pile, faceUp: 6);
        foreach (var cell in Cells.Take(4))
            Deal(deck, cell, faceUp: 1);
    }
}
