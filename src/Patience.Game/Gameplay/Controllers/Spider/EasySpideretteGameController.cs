namespace Patience.Game.Gameplay;

/// <summary>Spiderette: one-suit Spider on Klondike's staircase, with an empty first pile.</summary>
public sealed class EasySpideretteGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseSpiderGameController(solitaireType, board, host)
{
    protected override void DealCards(Deck deck)
    {
        foreach (var pile in Piles.Skip(1))
            Deal(deck, pile, faceDown: pile.Id - 1, faceUp: 1);
        DealRestToStock(deck);
    }
}
