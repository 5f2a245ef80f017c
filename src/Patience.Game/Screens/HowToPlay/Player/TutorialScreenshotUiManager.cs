/*
 * Plays a small script of moves on a scaled picture, in laps that repeat until it is stopped.
 * Setting IsPlaying resets the pieces and starts MoveElements, which runs Play for one step after
 * another and then rewinds behind the curtain. The resting state of the pieces is captured once,
 * in the constructor, and ResetCardsData brings it back, so the picture has to arrive unplayed.
 * ScaleFor serves both measuring and layout, which keeps the height asked for in line with the
 * scale drawn.
 */
namespace Patience.Game.Screens;

/// <summary>Shows a screenshot on a felt panel, as large as fits, and while it plays runs its steps over and over.</summary>
public sealed class TutorialScreenshotUiManager : Node
{
    private const float MovementSeconds = 0.6f;
    private const float TapSeconds = 0.26f;
    private const float FadeOutSeconds = 0.25f;
    private const float SecondsBeforeLap = 0.8f;
    private const float SecondsAfterLap = 1.6f;
    private const float PressedScale = 0.9f;
    private const float LargestScale = 1.3f;
    private const float Margin = 30;

    private static readonly Box Felt = new(Palette.Felt, Metrics.Corner - 4);

    private readonly TutorialAllAnimations _script;
    private readonly float _maxHeight;
    private readonly Home[] _homes;
    private readonly Node _curtain = new Node { Opacity = 0 }.Stretched().Backed(Felt);
    private Routine? _loop;

    public TutorialScreenshotUiManager(TutorialAllAnimations script, float maxHeight)
    {
        (_script, _maxHeight, Background) = (script, maxHeight, Felt);
        // Goes two levels down, so a piece must be a direct child of a layer to be reset. The
        // order is that of the layer's children, and ResetCardsData relies on it.
        _homes = [.. script.Picture.Children.SelectMany(layer => layer.Children).Select(Home.Of)];
        this.With(script.Picture, _curtain);
    }

    /// <summary>Stopping puts every piece back, so that a screenshot which comes into view is seen from its beginning.</summary>
    public bool IsPlaying
    {
        get => _loop is { IsRunning: true };
        set
        {
            // A script without steps never starts, so IsPlaying stays false however it is set.
            if (value == IsPlaying || _script.Animations.Count == 0) return;
            _loop?.Stop();
            ResetCardsData();
            _curtain.Opacity = 0;
            if (value) _loop = Run(MoveElements());
        }
    }

    /// <summary>Whether the last step is over, and the next lap has not begun.</summary>
    public bool ShowsOutcome { get => field || _script.Animations.Count == 0; private set; }

    protected override Vector2 MeasureContent(float availableWidth) =>
        new(availableWidth, _script.Picture.Size.Y * ScaleFor(availableWidth) + 2 * Margin);

    protected override void OnLayout() => _script.Picture.Scale = new(ScaleFor(Size.X));

    /// <summary>
    /// DISAPPEAR has no case of its own: its pieces go by the step's end effect, and with the
    /// default STAY_VISIBLE the step would only wait.
    /// </summary>
    private static IEnumerator<Wait> Play(TutorialStepAnimations step)
    {
        switch (step.AnimationType)
        {
            case TutorialAnimationType.MOVEMENT:
                yield return Move(step);
                break;
            case TutorialAnimationType.TAP:
                yield return ChangeScaleGradually(step, TapSeconds / 2, 1, PressedScale);
                yield return ChangeScaleGradually(step, TapSeconds / 2, PressedScale, 1);
                break;
            case TutorialAnimationType.APPEAR:
                foreach (var animation in step.StepAnimations) animation.Piece.Position = animation.OriginPosition;
                SetOpacity(step, 1);
                break;
        }

        if (step.EndMovementEffectType == TutorialEndAnimationEffect.DISAPPEAR_INSTANTLY) SetOpacity(step, 0);
        if (step.EndMovementEffectType == TutorialEndAnimationEffect.DISAPPEAR_WITH_FADE)
            yield return Tween.Over(FadeOutSeconds, t => SetOpacity(step, 1 - t));
        if (step.Interval > 0) yield return Wait.Seconds(step.Interval);
    }

    private static Wait Move(TutorialStepAnimations step)
    {
        // The cards set off stacked as they lay, and take their new order and side half way, where a turning card is edge on.
        var cards = step.Pieces.OfType<SceneCard>().ToList();
        // Intersect keeps the layer's order, so the cards rise above the rest without changing
        // places among themselves. The list is a copy, since BringToFront reorders the children
        // being read.
        if (cards is [{ Parent: { } layer }, ..]) layer.Children.Intersect(cards).ToList().ForEach(card => card.BringToFront());

        // Listed before the start, because Advance changes Look half way and a lazy query would
        // then lose the turning cards.
        var turning = step.StepAnimations
            .Where(move => move.Piece is SceneCard card && card.Look.ShowsFace != move.Look.ShowsFace)
            .Select(move => move.Piece).ToList();
        var isPastHalf = false;
        return Tween.Over(MovementSeconds, Advance, Ease.Smoother);

        void Advance(float t)
        {
            // True in just one call, the first at 0.5 or beyond: with t going 0.46, 0.53, 0.6 it
            // is the one at 0.53. A frame that skips 0.5 still turns the cards.
            var isHalfWay = !isPastHalf && t >= 0.5f;
            isPastHalf |= isHalfWay;
            // Goes up to 90 degrees and back down, 45 at t = 0.25 and again at 0.75, so the new
            // side is not shown mirrored.
            foreach (var card in turning) card.RotationY = 180 * Math.Min(t, 1 - t);
            foreach (var (piece, origin, destination, look) in step.StepAnimations)
            {
                piece.Position = Vector2.Lerp(origin, destination, t);
                if (!isHalfWay || piece is not SceneCard card) continue;
                card.BringToFront();
                card.Look = look;
            }
        }
    }

    private static Wait ChangeScaleGradually(TutorialStepAnimations step, float duration, float oldScale, float newScale) =>
        Tween.Over(duration, t =>
        {
            foreach (var piece in step.Pieces) piece.Scale = new(float.Lerp(oldScale, newScale, t));
        });

    private static void SetOpacity(TutorialStepAnimations step, float opacity)
    {
        foreach (var piece in step.Pieces) piece.Opacity = opacity;
    }

    /// <summary>
    /// The smaller of the two fits, capped at 1.3. For a 600 by 300 picture, a width of 460 and a
    /// height limit of 360 give 400 / 600 = 0.67 and 300 / 300 = 1, so 0.67.
    /// </summary>
    private float ScaleFor(float width)
    {
        var fit = (new Vector2(width, _maxHeight) - new Vector2(2 * Margin)) / _script.Picture.Size;
        return Math.Min(LargestScale, Math.Min(fit.X, fit.Y));
    }

    private IEnumerator<Wait> MoveElements()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBeforeLap);
            foreach (var step in _script.Animations) yield return Wait.For(Play(step));
            // Stays true through the pause and the fade, until the reset clears it.
            ShowsOutcome = true;
            yield return Wait.Seconds(SecondsAfterLap);

            // Behind a curtain, or the cards' jump home would look like one more move.
            yield return Tween.Fade(_curtain, to: 1, FadeOutSeconds);
            ResetCardsData();
            yield return Tween.Fade(_curtain, to: 0, FadeOutSeconds);
        }
    }

    private void ResetCardsData()
    {
        ShowsOutcome = false;
        foreach (var (piece, position, opacity, look) in _homes)
        {
            (piece.Position, piece.Opacity, piece.Scale, piece.RotationY) = (position, opacity, Vector2.One, 0);
            if (piece is not SceneCard card) continue;
            card.Look = look;
            // Done in the captured order, which restores the first stacking within each layer.
            card.BringToFront();
        }
    }

    private readonly record struct Home(Node Piece, Vector2 Position, float Opacity, CardLook Look)
    {
        public static Home Of(Node piece) => new(piece, piece.Position, piece.Opacity, (piece as SceneCard)?.Look ?? default);
    }
}
