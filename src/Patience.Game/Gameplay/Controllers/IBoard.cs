namespace Patience.Game.Gameplay;

/// <summary>What a controller asks of whatever shows its table. The model is always ahead of the picture.</summary>
public interface IBoard
{
    bool IsDragInProcess { get; }

    /// <summary>A deal begins on this controller, whose containers exist and are still empty.</summary>
    void InitializeForGame(BaseGameController game, LayoutType layoutType);

    /// <summary>A card has come into being: in the deck for a new deal, in its container for a loaded one.</summary>
    void CreateUICard(Card card);

    /// <summary>The card takes no part in this deal.</summary>
    void HideCard(Card card);

    /// <summary>Shows the card's present face at once, without a flip animation.</summary>
    void ChangeCardImage(Card card);

    /// <summary>All containers and cards exist, and can be laid out.</summary>
    void GameReadyForLayout(bool isLoadedGame);

    void UpdateAfterGameStarted();

    /// <summary>Queues a move in the open sequence. For a hint the board flies a ghost of the card.</summary>
    void AddMove(Move move);

    /// <summary>Closes the open sequence; sequences play one after another.</summary>
    void FlushMovement();

    void UpdateAfterMoveCompleted();

    void SetNumberOfStockRedeals();

    void RefreshMovesAndScore();

    /// <summary>Shows or hides the auto-complete button. Called after every move, mostly without a change.</summary>
    void ShowAutoComplete(bool shouldShow);

    /// <summary>Auto-complete begins: its sounds start afresh and the stock takes no more taps.</summary>
    void AutoCompleteStarted();

    /// <summary>A tapped card cannot move. The controller has already counted the tap.</summary>
    void NonDraggableCardClicked(Card card);

    void HighlightStock();

    void PlaySFX(SoundableActions action);

    void ShowNotification(NotificationType notification);

    void TerminateHintsAndNotifications();

    /// <summary>Shows the faces of two cards, then calls back, unless <see cref="CancelRevealCards"/> comes first.</summary>
    void RevealCards(Card first, Card second, float delayInSeconds, Action callback);

    void CancelRevealCards();

    /// <summary>After the delay, redraws the first foundation and calls back.</summary>
    void RedrawPlayAreaWithDelay(float delayInSeconds, Action callback);
}
