/*
 * Shows a message and a running number of seconds in a dialog box, and leaves its own removal to
 * the caller. The constructor lays out the text and the round timer; the caller must then run
 * CountDown, which fades the box in, ticks and fades it out.
 */
namespace Patience.Game.EndGame;

/// <summary>A notice about the advertisement that pays for a card, which counts down the seconds it stays.</summary>
public sealed class DevIvereveAdNotificationUIConnector : Column
{
    private const int TIME_IN_SECONDS_OF_AD_MESSAGE = 6;
    private const float FadeSeconds = 0.4f;

    private readonly Label _timer = Text(Lettering.Title with { Color = Palette.Teal });

    public DevIvereveAdNotificationUIConnector(LocalizationText message)
    {
        var clock = Stack(_timer).Sized(104).Backed(new Box(Palette.GoldLight, Box.Round)).Named("countdown");
        this.With(Text(message, Lettering.Body with { Size = 38 }).InCapitals(), clock).Spaced(Metrics.Gap).Padded(Metrics.Margin)
            .Backed(Boxes.Dialog).Wide(760).Pinned(Anchor.Bottom, y: -Metrics.SmallGap).Fitted();
    }

    public IEnumerator<Wait> CountDown()
    {
        (Opacity, _timer.Text) = (0, $"{TIME_IN_SECONDS_OF_AD_MESSAGE}");
        yield return Tween.Fade(this, to: 1, FadeSeconds);
        // Zero is shown for a second too, so 6 down to 0 makes seven waits; with the two fades of
        // 0.4 the whole notice lasts about 7.8 seconds.
        for (var left = TIME_IN_SECONDS_OF_AD_MESSAGE; left >= 0; left--)
        {
            _timer.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
        yield return Tween.Fade(this, to: 0, FadeSeconds);
    }
}
