namespace Patience.Game.Gameplay;

// The player's taps, drags and requests.
public abstract partial class BaseGameController
{
    /// <summary>The engine time of the player's last tap or drag start.</summary>
    public float LastPlayerTapTime { get; private set; }

    // While a card is held, the table must not change under it.
    protected bool AcceptsInput => GameState == SolitaireGameState.DURING_GAME && !Board.IsDragInProcess;

    public void MoveWasAttempted()
    {
        LastPlayerTapTime = Host.Now;
        _firstTouchWasMade = true;
        Board.TerminateHintsAndNotifications();
        ResumeGame();
    }

    public virtual void CardClicked(Card card)
    {
        if (!AcceptsInput)
            return;

        if (card == Stock?.TopCard)
        {
            DealFromStock(Stock);
            return;
        }

        InGameStats.RecordTap();
        if (!Options.DisableTap)
            MoveTappedCard(card);
    }

    /// <summary>A tap on the place of the empty stock.</summary>
    public void StockClicked()
    {
        if (AcceptsInput && Stock is { IsEmpty: true })
            RedealStock(Stock);
    }

    public void RecordDrag() => InGameStats.RecordDrag();

    /// <summary>Where a dropped card goes, of the legal destinations that it overlaps.</summary>
    public BaseSolitaireObject? ChooseDropZoneAfterDrag(Card draggedCard, IReadOnlyList<BaseSolitaireObject> dropZones) =>
        dropZones.Count == 0 ? null : ChooseDropZoneForAutoMove(isForHint: false, draggedCard, dropZones) ?? dropZones[0];

    public void PerformUndo()
    {
        if (!AcceptsInput || !Rules.IsUndoAllowed)
            return;

        UndoManager.PerformUndo();
        Board.UpdateAfterMoveCompleted();
        RefreshAutoCompleteOffer();
    }

    public void ShowHints() => _hintManager.ShowHints();

    /// <summary>Whether a tap on this card, which has nowhere to go, deserves an answer.</summary>
    protected virtual bool ShouldShowNonDraggableAnimation(Card card) =>
        card.IsTopCard || card is { IsFacingFront: true, ContainerType: ContainerType.PILE };

    private void MoveTappedCard(Card card)
    {
        var dropZones = GetDropZones(card);
        if (dropZones.Count == 0 || !IsDraggable(card))
        {
            if (ShouldShowNonDraggableAnimation(card))
                ReportUnmoveable(card);
        }
        else if (ChooseDropZoneForAutoMove(isForHint: false, card, dropZones) is { } destination)
        {
            MoveCardToContainer(destination, card);
        }
        else
        {
            ReportUnmoveable(card);
        }
    }

    private void ReportUnmoveable(Card card)
    {
        InGameStats.RecordUnmoveable();
        Board.NonDraggableCardClicked(card);
    }
}
