/*
 * Takes each foundation's ace out of the deck before the piles are dealt, so none can be buried.
 */
namespace Patience.Game.Gameplay;

/// <summary>Freecell with the aces already up.</summary>
public sealed class MediumFreecellGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseFreecellGameController(solitaireType, board, host)
{
    protected override void DealCards(Deck deck) => DealInRotation(deck, cardsInEachFoundation: 1);
}
