/*
 * Wraps one ordinary button in a stack that can fade, blink and glint as a whole. The two factory
 * methods choose text, size, style and icon, and the private constructor does the shared layout.
 * Blinking changes the opacity of the wrapper, while the interactable state is passed down to the
 * button, its first child.
 */
namespace Patience.Game.EndGame;

/// <summary>The button under the current card: "Add to album" when the card is complete, otherwise "Continue".</summary>
public sealed class DevIvereveEndGameButtonUiConnector : Stack
{
    private const float Height = 116;
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.5f;
    private const float BlinkOpacity = 0.2f;

    private Routine? _blink;

    private DevIvereveEndGameButtonUiConnector(LocalizationText text, float fontSize, Action onClick, ButtonStyle style, string icon)
    {
        var button = Add(Button(text, onClick, style, icon).Tall(Height));
        foreach (var label in button.Descendants().OfType<Label>()) label.FontSize = fontSize;
        // The offset of -134 moves the button its full height below the card's bottom edge, plus a
        // gap of 18.
        this.Sized(600, Height).Pinned(Anchor.Bottom, y: -Height - 18);
    }

    public static DevIvereveEndGameButtonUiConnector AddToAlbum(Action onClick) =>
        new(Texts.AddToAlbum, Texts.DevIvereveAddToAlbumFontSize, onClick, ButtonStyle.Gold, "album");

    public static DevIvereveEndGameButtonUiConnector Continue(Action onClick) =>
        new(Texts.ContinueButtonDevIvereveScreen, fontSize: 54, onClick, ButtonStyle.Primary, "play");

    public void RunSlideboxAnimation() => Add(new SlideboxAnimationUiConnector(Metrics.Corner)).RunSlideboxAnimation();

    public void Blink()
    {
        // A call during a running blink is ignored; two routines would pull the same opacity in
        // different directions.
        if (_blink is not { IsRunning: true }) _blink = Run(BlinkRoutine());
    }

    /// <summary>Greys the button out, not only stops it.</summary>
    protected override void OnInteractableChanged() => Children[0].IsInteractable = IsInteractable;

    private IEnumerator<Wait> BlinkRoutine()
    {
        // Three rounds of half a second down and half a second up take 3 seconds and end at full
        // opacity.
        for (var blink = 0; blink < Blinks; blink++)
        {
            yield return Tween.Fade(this, BlinkOpacity, BlinkSeconds);
            yield return Tween.Fade(this, 1, BlinkSeconds);
        }
    }
}
