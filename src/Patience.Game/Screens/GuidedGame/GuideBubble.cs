namespace Patience.Game.Screens;

/// <summary>The bubble of the guided game, in which one text fades out before the next fades in.</summary>
public sealed class GuideBubble : SpeechBubble
{
    private const float TEXT_BUBBLE_FADE_DURATION = 0.24f;
    private const float SecondsOfSilence = 1;
    private const float SecondsBetweenTexts = 0.1f;

    private readonly Label _label;
    private Routine? _change;

    public GuideBubble(float fontSize)
    {
        _label = Text(Lettering.Body.AtStart with { Size = fontSize });
        var roomForTwoLines = new Node().Tall(fontSize * 2.8f);
        this.Padded(44, 22).With(Stack(roomForTwoLines, _label)).IsHitTarget = true;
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
        IsHitTarget = false;
        yield return Opacity > 0 ? Tween.Fade(this, to: 0, TEXT_BUBBLE_FADE_DURATION) : Wait.Seconds(SecondsOfSilence);
        whenHidden?.Invoke();
        if (message is not { } text) yield break;

        yield return Wait.Seconds(SecondsBetweenTexts);
        Fill(text);
        IsHitTarget = true;
        yield return Tween.Fade(this, to: 1, TEXT_BUBBLE_FADE_DURATION);
    }
}
