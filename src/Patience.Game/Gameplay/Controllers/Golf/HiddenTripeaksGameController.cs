/*
 * Deals the upper rows face down and, after each move from the table, turns up the cards that no
 * other card covers any longer.
 */
namespace Patience.Game.Gameplay;

/// <summary>Tripeaks in which a card lies face down until it is uncovered.</summary>
public sealed class HiddenTripeaksGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : TripeaksGameController(solitaireType, board, host)
{
    private const int FIRST_SLOT_OF_BOTTOM_ROW = 18;

    protected override void DealTable(Deck deck)
    {
        // Slots 0 to 17 start face down, and those from 18 on face up.
        foreach (var cell in Cells)
            DealCard(cell, deck.DrawTopCard(), isFacingFront: cell.Id >= FIRST_SLOT_OF_BOTTOM_ROW);
    }

    protected override void TryToMakeFollowUpMove(BaseSolitaireObject destination)
    {
        // Searches all slots, since the destination does not tell which card was uncovered.
        foreach (var cell in Cells.Where(cell => cell.TopCard is { IsFacingFront: false } card && !IsCardOverlappedInPyramid(card)))
        {
            RevealUncoveredCard(cell);
            Board.FlushMovement();
        }
    }
}
