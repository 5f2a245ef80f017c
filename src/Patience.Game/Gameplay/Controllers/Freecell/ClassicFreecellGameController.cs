namespace Patience.Game.Gameplay;

/// <summary>Freecell, whose deal numbers are those of the classic numbered deals.</summary>
public sealed class ClassicFreecellGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseFreecellGameController(solitaireType, board, host)
{
    protected override void DealCards(Deck deck) => DealInRotation(deck, cardsInEachFoundation: 0);
}
