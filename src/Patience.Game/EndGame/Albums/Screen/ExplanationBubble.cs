namespace Patience.Game.EndGame;

/// <summary>Vuv's answer to a click on something locked. It shows for a few seconds, then destroys itself.</summary>
public sealed class ExplanationBubble : Row
{
    private const float FadeSeconds = 0.5f;
    private const float ReadingSeconds = 4;

    public ExplanationBubble(LocalizationText text)
    {
        (Opacity, IsHitTestable) = (0, false);
        this.With(new Image(VuvSprites.Teaching).Sized(210), Text(text, Lettering.Body with { Size = 46 }).Flexible())
            .Spaced(Metrics.Gap).Padded(30, 22).Backed(Boxes.Dialog).Wide(Metrics.PopupWidth).Fitted();
    }

    protected override void OnWake() => Run(Show());

    private IEnumerator<Wait> Show()
    {
        yield return Tween.Fade(this, to: 1, FadeSeconds);
        yield return Wait.Seconds(ReadingSeconds);
        yield return Tween.Fade(this, to: 0, FadeSeconds);
        Destroy();
    }
}
