/*
 * Plays a short flight of a card into a button, using its own copies of both, so the real card and
 * the real button stay untouched. The constructor builds the copies, and PlayRewardedCardAnimation
 * places them over the real ones by pixel position. It then runs the legs of Flight one after
 * another through Fly, lets the button glow, and destroys the node by itself. An instance
 * therefore serves for one flight.
 */
namespace Patience.Game.EndGame;

/// <summary>A copy of the added card flies into a likeness of the Fun button, to show the player where the albums are kept.</summary>
public sealed class DevIvereveCardRewardedAnimation : Node
{
    private const float GlowSeconds = 0.35f;

    /// <summary>
    /// Scale multiplies the card's full size, Lift is added to where the leg begins, and Degrees is
    /// an absolute angle. At a full scale of 0.8 the first leg ends at 0.88 and the last at 0.072.
    /// The legs take 1.3 seconds in all.
    /// </summary>
    private static readonly Step[] Flight =
    [
        new(Ease.OutBack, Seconds: 0.45f, Lift: 20, Scale: 1.1f, Degrees: 4, Whiteness: 0.18f),
        new(Ease.Smooth, Seconds: 0.3f, Lift: 10, Scale: 1.12f, Degrees: -3, Whiteness: 0),
        new(Ease.InQuad, Seconds: 0.55f, Lift: null, Scale: 0.09f, Degrees: -30, Whiteness: 0.35f),
    ];

    private readonly UiManager _uiManager = Singletons.Instance.UIManager;
    private readonly AlbumCard _card = new();
    private readonly Node _flash = new Node { Opacity = 0 }.Stretched().Backed(new Box(Palette.White, AlbumCard.Corner));
    private readonly Halo _glow = new(Metrics.Corner, width: 40);
    private readonly Node _funButton;

    public DevIvereveCardRewardedAnimation()
    {
        var name = Text(Texts.Challenges, Lettering.OnButton with { Size = 32, Color = Palette.Cream }).Tall(46);
        _funButton = Column(_glow, Icon("trophy", Palette.GoldLight, 66), name).Spaced(0).Padded(12).Justified(Alignment.Center)
            .Sized(200, 140)
            .Backed(new Box(Palette.Teal, Metrics.Corner) { Border = Palette.Gold, BorderWidth = 4 });
        this.Stretched().With(_funButton, _card.With(_flash));
    }

    /// <param name="funButton">The real button, which lies hidden beneath the album screen.</param>
    public IEnumerator<Wait> PlayRewardedCardAnimation(AlbumCard added, Node funButton)
    {
        // M22 holds the vertical scale. If the added card is drawn at 1.5 pixels a unit and this
        // node at 2, the copy needs a scale of 0.75 to cover the card exactly.
        var fullScale = added.ToPixels.M22 / ToPixels.M22;
        // The added card must have its StoryPicture set; the exclamation mark only silences the
        // compiler.
        _card.ShowPicture(added.StoryPicture!, []);
        (_card.Position, _card.Scale) = (_card.PositionAt(added.PixelCenter), new(fullScale));
        (_funButton.Position, _funButton.Opacity) = (_funButton.PositionAt(funButton.PixelCenter), 0);
        // Positions count from the centre, so half the free space is the furthest the button may
        // go before it crosses an edge; the margin keeps it a little further in.
        var reach = (Size - _funButton.Size) / 2 - new Vector2(Metrics.Margin);
        _funButton.Position = Vector2.Clamp(_funButton.Position, -reach, reach);
        Run(Tween.Fade(_funButton, to: 1, GlowSeconds));
        Add(new SparkleBurst(reach: 760, count: 44) { Position = _card.Position });

        _uiManager.PlaySFX(SoundableActions.VUV_STORIES_REWARDED_CARD_GROW);
        _uiManager.PlaySFX(SoundableActions.VUV_STORIES_REWARDED_CARD_FLY_TO_FUN_BUTTON);
        foreach (var step in Flight) yield return Fly(step, fullScale);

        _card.IsActive = false;
        _uiManager.PlaySFX(SoundableActions.VUV_STORIES_FUN_BUTTON_GLOW);
        Add(new SparkleBurst(reach: 220, count: 18, 2 * GlowSeconds) { Position = _funButton.Position });
        // Half a sine wave swells the button from 1 to 1.2 at mid-time and back to 1.
        Run(Tween.Over(GlowSeconds, t => _funButton.Scale = new(1 + 0.2f * MathF.Sin(t * MathF.PI))));
        yield return _glow.Flash(2 * GlowSeconds);
        // The fade is not awaited: the caller goes on while the button vanishes, and the node
        // destroys itself afterwards.
        Run(Tween.Fade(_funButton, to: 0), Destroy);
    }

    /// <summary>
    /// Reads the card's present state as the start of the leg, so it must be called only when the
    /// leg before has ended, as the loop's yield ensures.
    /// </summary>
    private Wait Fly(Step step, float fullScale)
    {
        var (position, scale, degrees, whiteness) = (_card.Position, _card.Scale.Y, _card.Rotation, _flash.Opacity);
        var destination = step.Lift is { } lift ? position + new Vector2(0, lift) : _funButton.Position;
        return Tween.Over(step.Seconds, t =>
        {
            var eased = step.Ease(t);
            _card.Position = Vector2.Lerp(position, destination, eased);
            _card.Scale = new(float.Lerp(scale, fullScale * step.Scale, eased));
            _card.Rotation = float.Lerp(degrees, step.Degrees, eased);
            // Takes the plain time, not the eased one, so the overshoot of Ease.OutBack moves the
            // card but does not disturb the flash.
            _flash.Opacity = float.Lerp(whiteness, step.Whiteness, t);
        });
    }

    /// <summary>One leg of the flight, by the state it ends in. Without a lift it ends on the button.</summary>
    private sealed record Step(Func<float, float> Ease, float Seconds, float? Lift, float Scale, float Degrees, float Whiteness);
}
