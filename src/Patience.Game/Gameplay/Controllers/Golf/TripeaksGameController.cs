/*
 * Lays one card in each slot instead of dealing piles, and keeps Golf's foundation rule; the base
 * class holds back covered cards.
 */
namespace Patience.Game.Gameplay;

/// <summary>Tripeaks: Golf on three peaks of overlapping cards.</summary>
public class TripeaksGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGolfGameController(solitaireType, board, host)
{
    protected override void DealTable(Deck deck)
    {
        foreach (var cell in Cells)
            Deal(deck, cell, faceUp: 1);
    }

    /// <summary>
    /// The container test is needed because IsCardOverlappedInPyramid is false for cards outside
    /// the slots.
    /// </summary>
    protected override bool ShouldShowNonDraggableAnimation(Card card) =>
        card.ContainerType == ContainerType.CELL && !IsCardOverlappedInPyramid(card);
}
