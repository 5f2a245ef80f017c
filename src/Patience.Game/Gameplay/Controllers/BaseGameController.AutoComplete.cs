namespace Patience.Game.Gameplay;

// Cards that go up by themselves: autoplay after a move, and auto-complete, one card for each finished flight.
public abstract partial class BaseGameController
{
    /// <summary>Whether auto-complete can play the stock and the waste; otherwise both must be empty first.</summary>
    protected virtual bool CanAutoCompleteThroughStock => false;

    public bool IsAutoCompletePossible() =>
        Rules.IsAutoCompleteAllowed
        && GameState == SolitaireGameState.DURING_GAME
        && !IsOnboarding
        && (CanAutoCompleteThroughStock || (Stock?.TopCard is null && Waste?.TopCard is null))
        && Piles.All(IsRevealedAndInDescendingOrder);

    public void StartAutoComplete()
    {
        // There is no way back from auto-complete, so it must never start on a table that it cannot finish.
        if (!AcceptsInput || !IsAutoCompletePossible())
        {
            RefreshAutoCompleteOffer();
            return;
        }

        GameState = SolitaireGameState.AUTO_COMPLETE;
        Board.ShowAutoComplete(false);
        Board.AutoCompleteStarted();
        RunAutoComplete();
    }

    /// <summary>The board calls this when a move that was queued during auto-complete has landed.</summary>
    public void AutoCompleteMoveCompleted()
    {
        if (GameState == SolitaireGameState.AUTO_COMPLETE)
            RunAutoComplete();
    }

    protected virtual void RunAutoComplete() => AttemptToMoveCardToFoundation([.. Cells, .. Piles]);

    /// <summary>Sends up the first top card of these containers that a foundation takes, and tells whether there was one.</summary>
    protected bool AttemptToMoveCardToFoundation(IEnumerable<BaseSolitaireObject> origins)
    {
        foreach (var origin in origins)
        {
            if (origin.TopCard is { } card && GetFoundationsThatTake(card).FirstOrDefault() is { } foundation)
            {
                MoveCardToContainer(foundation, card);
                return true;
            }
        }
        return false;
    }

    private static bool IsRevealedAndInDescendingOrder(Pile pile) =>
        pile.Cards.Zip(pile.Cards.Skip(1)).All(pair => pair.First.IsFacingFront && pair.First.Rank >= pair.Second.Rank);

    private void RefreshAutoCompleteOffer()
    {
        if (GameState == SolitaireGameState.DURING_GAME)
            Board.ShowAutoComplete(IsAutoCompletePossible());
    }

    // The move's own follow-up tries the next card, so autoplay goes on until no obvious move is left.
    private void TryToAutoplayObviousMove()
    {
        if (Options.IsAutoplayObviousMovesOn
            && GameState == SolitaireGameState.DURING_GAME
            && Rules.HighestAutoplayRank is { } highestRank
            && _hintManager.SuggestHints() is [var best, ..]
            && best.HasFilter(HintFilter.MOVE_TO_FOUNDATION)
            && best.Card.Rank <= highestRank)
        {
            MoveCardToContainer(best.DropZone, best.Card);
        }
    }
}
