namespace Patience.Game.Gameplay;

/// <summary>
/// Plays the moves of one deal. The moves of a sequence play together, and sequences one after another.
/// After each sequence every card with no move to come goes to the place that the model gives it.
/// </summary>
/// <param name="areHintsSlow">Asked at the start of each hint.</param>
internal sealed class MovementManager(TableView table, Func<bool> areHintsSlow) : Node
{
    private const float SEQUENCES_WAITING_WITHOUT_HURRY = 3;

    private readonly List<List<QueuedMove>> _waiting = [];
    private List<QueuedMove> _open = [];
    private List<QueuedMove> _playing = [];

    public event Action<Move>? MoveStarted;
    public event Action<Move>? MoveCompleted;

    public bool IsMovementInProgress => _playing.Count > 0 || _waiting.Count > 0;
    public bool IsShowingHints => Unfinished.Any(queued => queued.IsHint);

    private IEnumerable<QueuedMove> Unfinished => _playing.Concat(_waiting.SelectMany(sequence => sequence)).Concat(_open);

    public void AddMove(Move move)
    {
        var view = table[move.Card];
        _open.Add(new(move, view, DestinationOf(move)));
        // The next click on the stock is meant for the next card, however soon it comes.
        if (move is { MoveType: MoveType.CHANGE_CONTAINER, Origin: ContainerType.STOCK }) view.IsHitTarget = false;
    }

    public void FlushMovement()
    {
        if (_open.Count > 0) _waiting.Add(_open);
        _open = [];
        PlayNextSequence();
    }

    public bool DoesCardHaveUncompletedMovement(CardUIConnector view) =>
        Unfinished.Any(queued => queued.View == view && !queued.IsHint);

    public bool IsThereMovementToOrFromContainer(BaseSolitaireObject container) =>
        Unfinished.Any(queued => queued.Move.OriginContainer == container || queued.Move.Destination == container);

    public void TerminateAllMovement() => Terminate(_ => true);

    public void TerminateAllHints() => Terminate(queued => queued.IsHint);

    /// <summary>Aims the unfinished flights at their places in a new layout.</summary>
    public void AdjustToLayout()
    {
        foreach (var queued in Unfinished) queued.Destination = DestinationOf(queued.Move);
    }

    /// <summary>Slides every card that is not on its way somewhere to its place.</summary>
    public void Settle()
    {
        var busy = Unfinished.Where(queued => !queued.IsHint).Select(queued => queued.View).ToHashSet();
        foreach (var (view, place) in table.CardPlaces())
        {
            if (view.IsLifted || busy.Contains(view)) continue;
            view.SlideTo(place);
            view.IsHitTarget = true;
            if (busy.Count == 0) view.BringToFront();
        }
    }

    private Vector2 DestinationOf(Move move) =>
        move.Destination is { } container ? table.Layout.GetCardPosition(container, move.CardPositionInDestination) : default;

    private void PlayNextSequence()
    {
        if (_playing.Count > 0 || _waiting is not [var sequence, ..]) return;
        _waiting.RemoveAt(0);
        _playing = [.. sequence];
        foreach (var queued in sequence)
        {
            MoveStarted?.Invoke(queued.Move);
            queued.Animation = Run(Wait.For(AnimationOf(queued)), () => Complete(queued));
        }
    }

    private IEnumerator<Wait> AnimationOf(QueuedMove queued) => queued.Move.MoveType switch
    {
        MoveType.FLIP => queued.View.Flip(),
        MoveType.HINT => FlyGhost(queued),
        _ => FlyCard(queued),
    };

    private IEnumerator<Wait> FlyCard(QueuedMove queued)
    {
        var pace = queued.Move switch
        {
            { Origin: ContainerType.DECK } => CardTimings.Dealing,
            { IsAutoComplete: true, Destination: Waste } => CardTimings.AutoCompleteToWaste,
            { IsAutoComplete: true } => CardTimings.AutoComplete,
            _ => CardTimings.Play,
        };
        // A whole deck leaves one spot at once, and its shadows would make a black blot.
        if (queued.Move.Origin == ContainerType.DECK) queued.View.HideShadow();
        // A held key queues moves faster than they play, so the pictures hurry to catch up.
        var haste = Math.Max(1, _waiting.Count / SEQUENCES_WAITING_WITHOUT_HURRY);
        yield return Fly(queued.View, queued, pace, 1 / haste);
        queued.View.Lay();
    }

    private IEnumerator<Wait> FlyGhost(QueuedMove queued)
    {
        var ghost = queued.Ghost = table.CardLayer.Add(queued.View.Copy());
        ghost.BecomeGhost();
        yield return Fly(ghost, queued, CardTimings.Hint, areHintsSlow() ? CardTimings.SLOW_HINT_FACTOR : 1);
        yield return Wait.Seconds(CardTimings.HINT_PAUSE_SECONDS);
        yield return Tween.Fade(ghost, to: 0, CardTimings.HINT_FADE_SECONDS);
        ghost.Destroy();
    }

    private Wait Fly(CardUIConnector view, QueuedMove queued, Pace pace, float timeFactor)
    {
        view.Lift();
        var origin = view.TablePosition;
        var seconds = timeFactor * pace.SecondsFor(Vector2.Distance(origin, queued.Destination) / table.Size.Length());
        return Tween.Over(seconds, t => view.TablePosition = Vector2.Lerp(origin, queued.Destination, t), Ease.Smoother);
    }

    private void Complete(QueuedMove queued)
    {
        _playing.Remove(queued);
        if (_playing.Count == 0) Settle();
        MoveCompleted?.Invoke(queued.Move);
        PlayNextSequence();
    }

    private void Terminate(Predicate<QueuedMove> isCut)
    {
        var cut = Unfinished.Where(queued => isCut(queued)).ToList();
        if (cut.Count == 0) return;
        foreach (var sequence in _waiting.Append(_playing).Append(_open)) sequence.RemoveAll(isCut);
        _waiting.RemoveAll(sequence => sequence.Count == 0);
        foreach (var queued in cut)
        {
            queued.Animation?.Stop();
            queued.Ghost?.Destroy();
            if (queued.IsHint) continue;
            queued.View.RotationY = 0;
            queued.View.ChangeCardImage();
            queued.View.Lay();
        }
        Settle();
        PlayNextSequence();
    }
}
