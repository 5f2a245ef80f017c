/*
 * Draws two slanted white bands whose place follows from one number, the travel from 0 to 1. A
 * single sweep tweens that number and can be run on its own; the repeating mode first stops the
 * node's routines, so that two loops don't move the same glint. Nothing is painted at either end
 * of the travel.
 */
namespace Patience.Game.EndGame;

/// <summary>A glint that slides across its parent, to draw the eye to a button or to polish a card.</summary>
public sealed class SlideboxAnimationUiConnector : Node
{
    private const float TransitionSeconds = 0.6f;
    private const float SecondsBeforeFirstSlide = 2;
    private const float SecondsBetweenSlides = 6;
    private const int Slides = 100;
    private const float Slant = 0.45f;

    private readonly float _corner;
    private float _travel;

    /// <param name="corner">The radius of the parent's corners.</param>
    public SlideboxAnimationUiConnector(float corner)
    {
        _corner = corner;
        this.Stretched();
    }

    /// <summary>Slides again and again; only the first time is heard.</summary>
    public void RunSlideboxAnimation()
    {
        StopRoutines();
        Run(SlideRepeatedly());
    }

    public IEnumerator<Wait> Slide(bool shouldPlaySfx)
    {
        if (shouldPlaySfx) Singletons.Instance.UIManager.PlaySFX(SoundableActions.SLIDEBOX_MOVE);
        yield return Tween.Over(TransitionSeconds, t => Restyle(ref _travel, t), Ease.Smooth);
    }

    /// <summary>
    /// Without this, a sweep cut short by disabling could leave its bands standing partway across.
    /// </summary>
    protected override void OnDisable() => _travel = 0;

    protected override void Draw(in DrawContext context)
    {
        if (_travel is <= 0 or >= 1) return;
        var band = Size.X / 6;
        // The skew shifts the bottom edge left by Slant times the height, so the end lies that
        // much further right. At 600 by 200, left runs from -150 to 690, and 690 - 90 = 600 just
        // clears the right edge.
        var left = float.Lerp(-1.5f * band, Size.X + Size.Y * Slant, _travel);

        context.PushClip(Size.ToRect(), _corner);
        var canvas = context.Canvas;
        canvas.Skew(-Slant, 0);
        canvas.DrawRect(left, 0, band * 0.3f, Size.Y, context.Fill(Palette.White.Faded(0.35f)));
        canvas.DrawRect(left + band / 2, 0, band, Size.Y, context.Fill(Palette.White.Faded(0.55f)));
        context.PopClip();
    }

    /// <summary>
    /// A hundred rounds of 6.6 seconds take about eleven minutes; then the glint rests.
    /// </summary>
    private IEnumerator<Wait> SlideRepeatedly()
    {
        yield return Wait.Seconds(SecondsBeforeFirstSlide);
        for (var slide = 0; slide < Slides; slide++)
        {
            yield return Wait.For(Slide(shouldPlaySfx: slide == 0));
            yield return Wait.Seconds(SecondsBetweenSlides);
        }
    }
}
