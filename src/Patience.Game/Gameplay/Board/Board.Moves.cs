/*
 * Hands the game's moves to the deal's MovementManager and answers its events with sounds, notices
 * and the next auto-complete step. InitializeForGame makes a manager for each deal and ClearTable
 * drops it, so AddMove and FlushMovement throw while the table is empty, but ending movement or
 * hints then does nothing.
 */
namespace Patience.Game.Gameplay;

public sealed partial class Board
{
    private MovementManager? _movement;
    private Routine? _reveal;

    public bool IsMovementInProcess => _movement is { IsMovementInProgress: true };

    private MovementManager Movement => _movement ?? throw new InvalidOperationException("There is no deal on the table.");

    public void AddMove(Move move) => Movement.AddMove(move);

    public void FlushMovement() => Movement.FlushMovement();

    /// <summary>Cuts every flight, flip and hint short; the cards go straight to their places.</summary>
    public void TerminateAllMovement() => _movement?.TerminateAllMovement();

    public void TerminateHintsAndNotifications()
    {
        if (_table is null) return;
        Movement.TerminateAllHints();
        Table.Stock?.StopHighlight();
        _host.StopShowingNotification();
    }

    public void HighlightStock() => Table.Stock?.HighlightSelf();

    public void AutoCompleteStarted() => _audio.AutocompleStarted();

    public void RevealCards(Card first, Card second, float delayInSeconds, Action callback)
    {
        // _reveal holds one wait, so an earlier one is stopped before its handle is lost.
        CancelRevealCards();
        ChangeCardImage(first);
        ChangeCardImage(second);
        _reveal = Table.Run(Wait.Seconds(delayInSeconds), callback);
    }

    public void CancelRevealCards() => _reveal?.Stop();

    public void RedrawPlayAreaWithDelay(float delayInSeconds, Action callback)
    {
        Table.Run(Wait.Seconds(delayInSeconds), () =>
        {
            // TakeLast gives fewer than two cards, or none, when the foundation is that short. The
            // callback follows the flush call directly.
            foreach (var card in Game.Foundations[0].Cards.TakeLast(2)) FlyHome(card);
            FlushMovement();
            callback();
        });
    }

    private MovementManager CreateMovementManager()
    {
        // Passed as a function, so that a change of the option or of onboarding during the deal
        // still counts.
        var movement = new MovementManager(Table, areHintsSlow: () => !_options.IsFastHintsOn || _host.OnboardingActive);
        movement.MoveStarted += MoveStarted;
        movement.MoveCompleted += MoveCompleted;
        return movement;
    }

    /// <summary>Queues the flight of a picture to where its card already is.</summary>
    private void FlyHome(Card card)
    {
        var container = Table.ContainerOf(card);
        // Origin and destination are the same container and the index is the card's present one,
        // so the game's own order stays as it is.
        AddMove(new Move(MoveType.CHANGE_CONTAINER, card)
        {
            OriginContainer = container,
            Destination = container,
            CardPositionInDestination = container.IndexOf(card),
        });
    }

    private void MoveStarted(Move move)
    {
        if (move.SoundableActions is { } sound) PlaySFX(sound);
        // Only the hint move with HintCardId 0 goes on to the hint sound and notice, so the others
        // of the same hint do not repeat them.
        if (move is not { MoveType: MoveType.HINT, HintCardId: 0 } || _host.OnboardingActive) return;
        PlaySFX(SoundableActions.HINT);
        if (move.Origin == ContainerType.STOCK) _host.ShowNotification(NotificationType.DEAL_FROM_STOCK);
        else _host.ShowHintNumber(move.HintMoveNumber, move.TotalHintMoves);
    }

    private void MoveCompleted(Move move)
    {
        // While other movement is still in process the notice stays up.
        if (move.MoveType == MoveType.HINT && !IsMovementInProcess) _host.StopShowingNotification();
        // This keeps auto-complete going: each landed move makes the game look for the next card.
        if (move.IsAutoComplete) Game.AutoCompleteMoveCompleted();
    }
}
