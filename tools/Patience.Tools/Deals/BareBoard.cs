/*
 * Stands in for the board when a game runs without a screen. The controller reports moves and
 * delays here, and work that should follow them is kept until Settle runs it at once, in the order
 * it came. Until then the game stays as it is in mid-flight.
 */
namespace Patience.Tools.Deals;

/// <summary>A board without pictures. What a real board does after a delay or a flight waits here for <see cref="Settle"/>.</summary>
public sealed class BareBoard : IBoard
{
    private readonly Queue<Action> _waiting = new();
    private BaseGameController? _game;
    /// <summary>
    /// Kept apart from the queue, because a reveal can be cancelled. There is one slot, so a new
    /// reveal replaces the one before.
    /// </summary>
    private Action? _endOfReveal;

    public event Action<Move>? MoveAdded;

    public bool IsDragInProcess { get; set; }
    public bool IsAutoCompleteOffered { get; private set; }
    public NotificationType? Notification { get; private set; }

    /// <summary>Lets every flight land and every delay pass, including those that this sets off.</summary>
    public void Settle()
    {
        _endOfReveal?.Invoke();
        _endOfReveal = null;
        // Tests the queue afresh each time, since an action may add more: an auto-complete step
        // can lead to the next move, which queues its own completion.
        while (_waiting.TryDequeue(out var action))
            action();
    }

    public void InitializeForGame(BaseGameController game, LayoutType layoutType) => _game = game;

    public void AddMove(Move move)
    {
        MoveAdded?.Invoke(move);
        // Queued rather than called, so that the controller finishes adding this move before it
        // hears that the move is complete. InitializeForGame must have run by then.
        if (move.IsAutoComplete)
            _waiting.Enqueue(_game!.AutoCompleteMoveCompleted);
    }

    public void ShowAutoComplete(bool shouldShow) => IsAutoCompleteOffered = shouldShow;
    public void ShowNotification(NotificationType notification) => Notification = notification;
    public void TerminateHintsAndNotifications() => Notification = null;
    public void RevealCards(Card first, Card second, float delayInSeconds, Action callback) => _endOfReveal = callback;
    public void CancelRevealCards() => _endOfReveal = null;
    /// <summary>
    /// The length of the delay is ignored; only the order of the callbacks counts.
    /// </summary>
    public void RedrawPlayAreaWithDelay(float delayInSeconds, Action callback) => _waiting.Enqueue(callback);

    // The rest is only seen or heard.
    public void CreateUICard(Card card) { }
    public void HideCard(Card card) { }
    public void ChangeCardImage(Card card) { }
    public void GameReadyForLayout(bool isLoadedGame) { }
    public void UpdateAfterGameStarted() { }
    public void FlushMovement() { }
    public void UpdateAfterMoveCompleted() { }
    public void SetNumberOfStockRedeals() { }
    public void RefreshMovesAndScore() { }
    public void AutoCompleteStarted() { }
    public void NonDraggableCardClicked(Card card) { }
    public void HighlightStock() { }
    public void PlaySFX(SoundableActions action) { }
}
