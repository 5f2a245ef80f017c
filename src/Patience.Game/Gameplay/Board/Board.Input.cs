/*
 * Turns clicks and drags on the cards and the stock into calls on the running game. Clicks that
 * play and drags that start go through Attempt first, which tells the game and refuses while a
 * drag is on. A drag runs from DragStarted through CardBeingDragged to DragEnded, and _drag is set
 * only in between; ClearTable drops it too.
 */
namespace Patience.Game.Gameplay;

public sealed partial class Board : IClickHandler
{
    private CardDrag? _drag;

    public bool IsDragInProcess => _drag is not null;

    /// <summary>
    /// With no table the state is null, which equals no game state, so this gives false.
    /// </summary>
    internal bool AcceptsMoves => _table?.Game.GameState == SolitaireGameState.DURING_GAME;

    /// <summary>A click on the bare table.</summary>
    public void OnClick(Vector2 pixel) => TerminateHintsAndNotifications();

    /// <summary>Does what a click on the stock does.</summary>
    public void DealFromStock()
    {
        if (_table?.Game.Stock is not { } stock) return;
        if (stock.TopCard is { } card) CardClicked(Table[card]);
        else StockClicked();
    }

    public void NonDraggableCardClicked(Card card)
    {
        var container = Table.ContainerOf(card);
        if (!_options.IsNonDraggableAnimationOn || Movement.IsThereMovementToOrFromContainer(container)) return;
        PlaySFX(SoundableActions.UNMOVEABLE_CARD_CLICKED);
        // The whole container is stilled first, so that only the group clicked last goes on
        // shaking.
        foreach (var neighbour in container.Cards) Table[neighbour].StopShaking();
        foreach (var view in Table.GroupOf(card)) view.Shake();
    }

    internal bool IsPlayable(Card card) =>
        AcceptsMoves && (card.ContainerType == ContainerType.STOCK || Game is MemoryGameController || Game.IsDraggable(card));

    internal void StockClicked()
    {
        if (Attempt()) Game.StockClicked();
    }

    internal void CardClicked(CardUIConnector view)
    {
        if (!Attempt()) return;
        // A stock that is laid out in steps is still one thing to click.
        if (view.Card.ContainerType == ContainerType.STOCK && !view.IsLifted) view = Table[Game.Stock!.TopCard!];
        if (!view.IsInMovement && !Movement.DoesCardHaveUncompletedMovement(view)) Game.CardClicked(view.Card);
    }

    internal bool DragStarted(CardUIConnector view)
    {
        // Attempt comes first, so a drag that is then refused has still counted as an attempt.
        if (!Attempt() || view.IsInMovement || IsMovementInProcess || !Game.IsDraggable(view.Card)) return false;
        Game.RecordDrag();
        _audio.StopHintSound();
        PlaySFX(SoundableActions.PICKUP_CARD);
        _drag = new CardDrag(Table, view.Card, _options.IsToShowDropZones);
        return true;
    }

    internal void CardBeingDragged(Vector2 offsetFromStart) => _drag?.MoveBy(offsetFromStart);

    internal void DragEnded(bool isCancelled)
    {
        if (_drag is not { } drag) return;
        // Cleared before the game moves the card, so that whatever the move sets off no longer
        // finds a drag in process.
        _drag = null;
        var card = drag.Cards.First();
        // The touched containers are read before Release ends the drag. A cancelled drag, or one
        // that outlasts play, gets no destination, and its cards fly home.
        var destination = isCancelled || !AcceptsMoves ? null : Game.ChooseDropZoneAfterDrag(card, drag.TouchedContainers());
        drag.Release();
        if (destination is not null)
        {
            Game.MoveCardToContainer(destination, card);
            return;
        }
        foreach (var member in drag.Cards) FlyHome(member);
        PlaySFX(SoundableActions.DRAG_REVERTED);
        FlushMovement();
    }

    /// <summary>Counts an attempt to move, which ends hints and starts the clock, and says whether it may go on.</summary>
    private bool Attempt()
    {
        if (!AcceptsMoves) return false;
        Game.MoveWasAttempted();
        // The attempt has been counted by now, even if a drag in process makes the answer no.
        return !IsDragInProcess;
    }
}
