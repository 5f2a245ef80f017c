namespace Patience.Game.Screens;

/// <summary>What Vuv says, on a cream panel with a tail that points at him. One text fades out before the next fades in.</summary>
public sealed class SpeechBubble : Stack
{
    private const float TEXT_BUBBLE_FADE_DURATION = 0.24f;
    private const float SecondsOfSilence = 1;
    private const float SecondsBetweenTexts = 0.1f;
    private const float TailSize = 48;

    private readonly Label _label;
    private Routine? _change;

    /// <param name="tailAnchor">The point of the panel's edge where the tail is.</param>
    public SpeechBubble(float fontSize, Vector2 tailAnchor)
    {
        _label = Text(Lettering.Body.AtStart with { Size = fontSize });
        var tail = new Node { Rotation = 45 }.Sized(TailSize).Backed(new Box(Palette.Cream, 6)).Pinned(tailAnchor);
        tail.Pivot = Anchor.Center;
        this.Padded(44, 24).Backed(Boxes.Dialog with { ShadowBlur = 20 }).With(tail, _label);
    }

    /// <summary>Shows a text at once.</summary>
    public void Fill(LocalizationText message) => BrivelCommon.SetTextField(_label, message);

    /// <param name="message">Null leaves the bubble hidden.</param>
    /// <param name="whenHidden">Called between the old text and the new.</param>
    public void FadeInOutMessage(LocalizationText? message, Action? whenHidden = null)
    {
        _change?.Stop();
        _change = Run(Change(message, whenHidden));
    }

    private IEnumerator<Wait> Change(LocalizationText? message, Action? whenHidden)
    {
        yield return Opacity > 0 ? Tween.Fade(this, to: 0, TEXT_BUBBLE_FADE_DURATION) : Wait.Seconds(SecondsOfSilence);
        IsHitTarget = false;
        whenHidden?.Invoke();
        if (message is not { } text) yield break;

        yield return Wait.Seconds(SecondsBetweenTexts);
        Fill(text);
        IsHitTarget = true;
        yield return Tween.Fade(this, to: 1, TEXT_BUBBLE_FADE_DURATION);
    }
}
