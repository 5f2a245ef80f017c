/*
 * Answers a hint request only while the deal is being played, and Memory gets just a message. Each
 * move found is sent to the board as ghost cards, one batch per hint. When the search finds
 * nothing, the advice tries an empty pile, an empty cell, the stock and a redeal in that order,
 * and otherwise says there are no hints.
 */
namespace Patience.Game.Gameplay;

// Answering the player's request: ghosts for the moves found, or general advice when there are none.
public sealed partial class BaseHintManager
{
    public void ShowHints()
    {
        if (game.GameState != SolitaireGameState.DURING_GAME)
            return;

        if (game is MemoryGameController)
        {
            board.ShowNotification(NotificationType.FLIP_A_CARD);
            return;
        }

        // Counted before the search, so a request that finds no move counts too.
        game.InGameStats.RecordHintRequested();
        var hints = SuggestHints();
        if (hints.Count == 0 && game.GetAllDraggableCards().Any())
            ShowGeneralHints();

        foreach (var (index, hint) in hints.Index())
        {
            // The hinted card travels with all the cards above it. On a zone of four cards, a
            // group of three is shown at positions 4, 5 and 6.
            var group = game.GetCardContainerObject(hint.Card).GetCardsUntilTop(hint.Card);
            SendHintMovesToUI(group.Select((card, i) => (card, hint.DropZone, hint.DropZone.CardsCount + i)), index + 1, hints.Count);
        }
    }

    private void ShowGeneralHints()
    {
        // The first advice that applies wins. Empty cells are passed over in a pyramid-shaped
        // layout, and the stock's ghosts show one top card on each container it would deal to.
        if (IsEmptyPileWorthFilling())
            board.ShowNotification(NotificationType.MOVE_CARDS_TO_EMPTY_PILE);
        else if (!game.Rules.IsPyramidShapedLayout && game.Cells.Any(cell => cell.IsEmpty))
            board.ShowNotification(NotificationType.MOVE_CARDS_TO_EMPTY_CELL);
        else if (game.Stock?.TopCard is { } card)
            SendHintMovesToUI(game.GetStockDealDestinations().Select(zone => (card, zone, zone.CardsCount)), number: 1, total: 1);
        else if (game.CanRedealStock)
            ShowRedealHint();
        else
            board.ShowNotification(NotificationType.NO_HINTS);
    }

    private bool IsEmptyPileWorthFilling()
    {
        // When every pile of a Spider game is one run, only new cards can help.
        var needsNewCards = game is BaseSpiderGameController { Stock: not null }
            && game.Piles.All(pile => pile.NumberOfRevealedCardsOrderedBySuit() == pile.CardsCount);
        // An empty pile is recommended only if the rules let any sequence move there, and not when
        // a Spider game with a stock needs new cards.
        return game.Rules.MovingCardToEmptyPileRule == MovingCardToEmptyPileRule.ANY_SEQUENCE
            && game.Piles.Any(pile => pile.IsEmpty)
            && !needsNewCards;
    }

    private void ShowRedealHint()
    {
        // An empty stock has no card to show as a ghost, so the stock itself is highlighted.
        board.HighlightStock();
        board.ShowNotification(NotificationType.DEAL_FROM_STOCK);
        board.PlaySFX(SoundableActions.HINT);
    }

    // Each hint is a sequence of its own, so the hints play one after another.
    private void SendHintMovesToUI(IEnumerable<(Card Card, BaseSolitaireObject Zone, int Position)> ghosts, int number, int total)
    {
        // The index numbers the cards within one hint from 0, while the hint's own number counts
        // from 1.
        foreach (var (index, ghost) in ghosts.Index())
        {
            board.AddMove(new Move(MoveType.HINT, ghost.Card)
            {
                OriginContainer = game.GetCardContainerObject(ghost.Card),
                Destination = ghost.Zone,
                CardPositionInDestination = ghost.Position,
                HintMoveNumber = number,
                TotalHintMoves = total,
                HintCardId = index,
            });
        }
        board.FlushMovement();
    }
}
