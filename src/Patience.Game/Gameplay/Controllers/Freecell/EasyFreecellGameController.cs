namespace Patience.Game.Gameplay;

/// <summary>Freecell with the aces, twos and threes already up.</summary>
public sealed class EasyFreecellGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseFreecellGameController(solitaireType, board, host)
{
    protected override void DealCards(Deck deck) => DealInRotation(deck, cardsInEachFoundation: 3);
}
