/*
 * Runs the loop that coaches the player through a chapter. AutoHint looks at the table at short
 * intervals until the chapter is won and asks ChapterHints for a step, which Advise turns into
 * ghost cards, a highlighted stock or a new text. Two fields tie the looks together: _lastHintTime
 * spaces the hints out, and _currentHintId keeps a line that already stands in the bubble from
 * fading in again.
 */
namespace Patience.Game.Screens;

// Watches the chapter's table and, whenever the player pauses, says and shows the next move.
public sealed partial class OnboardingUiManager
{
    private const float MIN_DELAY_BEFORE_FIRST_HINT_IN_SECONDS = 3;
    private const float MIN_DELAY_BETWEEN_HINTS_IN_SECONDS = 1;
    private const float MIN_DELAY_FROM_PLAYER_TAP_IN_SECONDS = 1;
    private const float SecondsBetweenLooks = 0.15f;

    private readonly Singletons _registry = Singletons.Instance;
    private double _startChapterTime;
    private double _lastHintTime;
    private int _currentHintId = -1;

    private BaseGameController Game => _registry.Game!;

    private ChapterHints Hints => new(Game, _uiData.ChapterNumber, _registry.OptionsManager.IsRightHanded);

    private IEnumerator<Wait> AutoHint()
    {
        _startChapterTime = Stage.Time;
        var cardsInChapter = Game.Containers.Sum(container => container.CardsCount);
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
            if (_uiData.CurrentChapterWon) yield break;
            // Goes back to the wait at the top of the loop, so a busy table is simply looked at
            // again later.
            if (UiManager.IsBoardBusy || WindowManager.IsGameTimeStopped) continue;

            _progress.FillCircle((float)Game.HowManyCardsInFoundations() / cardsInChapter);
            if (!ShouldNotShowHint() && Hints.NextStep() is { } step) Advise(step);
        }
    }

    private bool ShouldNotShowHint() =>
        Stage.Time - _startChapterTime < MIN_DELAY_BEFORE_FIRST_HINT_IN_SECONDS
        || Stage.Time - _lastHintTime < MIN_DELAY_BETWEEN_HINTS_IN_SECONDS
        || Stage.Time - Game.LastPlayerTapTime < MIN_DELAY_FROM_PLAYER_TAP_IN_SECONDS;

    private void Advise(GuidedStep step)
    {
        // The hint must come before SetText. IsPausing compares the line with the one in the
        // bubble, and if the new line were set first, its very first tap could be held back as a
        // repeat.
        if (step is GuidedStep.PlayCard play) ShowHint(play.Card, play.Target);
        else if (step is GuidedStep.TapStock tap && !IsPausing(tap)) ShowHintStock();

        if (step.Line is { } line) SetText(line);
        if (step.HidesBubble) _guide.Bubble.FadeInOutMessage(null);
    }

    /// <summary>
    /// With a pause of 4, a repeat 3 seconds after the last hint is held back, and one after 4.1
    /// seconds is shown.
    /// </summary>
    private bool IsPausing(GuidedStep.TapStock tap) =>
        tap.Line?.Id == _currentHintId && Stage.Time - _lastHintTime <= tap.PauseSeconds;

    private void SetText(GuideLine line)
    {
        if (line.Id == _currentHintId) return;
        _currentHintId = line.Id;
        _guide.Bubble.FadeInOutMessage(line.Text);
    }

    private void ShowHint(Card? card, BaseSolitaireObject? target)
    {
        // Counts even if no card can fly, so advice that is only spoken also delays the next.
        _lastHintTime = Stage.Time;
        if (card is not null && target is not null && Game.IsDraggable(card)) FlyGhosts(card, target);
    }

    private void ShowHintStock()
    {
        if (Game is not { Stock: { } stock, Waste: { } waste } || (stock.IsEmpty && waste.IsEmpty)) return;
        _lastHintTime = Stage.Time;
        if (stock.TopCard is { } card) FlyGhosts(card, waste);
        else UiManager.Board.HighlightStock();
    }

    /// <summary>Flies copies of a card and of those on it to a container.</summary>
    private void FlyGhosts(Card card, BaseSolitaireObject target)
    {
        var origin = Game.GetCardContainerObject(card);
        foreach (var (index, member) in origin.GetCardsUntilTop(card).Index())
        {
            // On a pile of three cards the ghosts land at positions 3, 4 and so on; elsewhere they
            // count from 0.
            UiManager.Board.AddMove(new Move(MoveType.HINT, member)
            {
                OriginContainer = origin,
                Destination = target,
                CardPositionInDestination = (target is Pile ? target.CardsCount : 0) + index,
                HintMoveNumber = 1,
                TotalHintMoves = 1,
                HintCardId = 1,
            });
        }
        UiManager.Board.FlushMovement();
    }
}
