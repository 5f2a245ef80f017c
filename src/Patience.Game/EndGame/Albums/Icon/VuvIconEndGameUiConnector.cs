/*
 * Shows album progress on a button that opens the album screen when clicked. A caller picks one of
 * three ways to show it: at once, with the win's piece filling in, or as an endless call for
 * attention. Both animated ways first wait for the icon to fade in, and share a glow that combines
 * a halo, sparkles and a swelling head. The ring and the plus mark take their state from the win's
 * data, except in the introduction, which leaves them empty and hidden.
 */
namespace Patience.Game.EndGame;

/// <summary>The way from the end screen to the album: Vuv's head, in a ring that fills as the pieces of a card are won.</summary>
public sealed class VuvIconEndGameUiConnector : Button
{
    private const float Diameter = 190;
    private const float SecondsBeforeStarting = 0.7f;
    private const float FadeSeconds = 0.4f;
    private const float FillSeconds = 0.7f;
    private const float SecondsBeforeGlow = 0.4f;
    private const float GlowSeconds = 0.9f;
    private const float GrowScale = 1.25f;
    private const float GrowSeconds = 0.35f;
    private const float SecondsBetweenGlows = 3;
    private const float RayStepDegrees = 0.5f;
    private const float RayStepSeconds = 0.02f;

    private readonly UiManager _uiManager = Singletons.Instance.UIManager;
    private readonly Image _rays = Picture("endgame/rays").Stretched(-100);
    /// <summary>
    /// A corner radius of half the diameter makes the halo a circle around the ring.
    /// </summary>
    private readonly Halo _glow = new(Diameter / 2, width: 34);
    private readonly PieceRing _ring = new PieceRing().Stretched();
    private readonly Image _vuv = new Image(VuvSprites.Head).Stretched(30);
    private readonly Stack _completedMark = Medallion("plus", Palette.Red, 66);
    private readonly Node _badge;

    public VuvIconEndGameUiConnector()
    {
        Clicked += _uiManager.DisplayDevIvereveInEndGameScreen;
        Look = ButtonStyle.OnDark.Look;
        _rays.Opacity = _completedMark.Opacity = 0;
        _completedMark.Backed(new Box(Palette.Red, Box.Round) { Border = Palette.Cream, BorderWidth = 5 })
            .Pinned(Anchor.TopRight, 8, 4);
        _badge = new Node().Sized(Diameter).Pinned(Anchor.Top, y: -6).With(_rays, _glow, _ring, _vuv, _completedMark);
        var label = Text(Texts.Album.With(FontMaterialType.STRONG_OUTLINE), Lettering.Title with { Size = 40 });
        this.Sized(220, 246).Named("album").With(_badge, label.Sized(216, 56).Pinned(Anchor.Bottom));
    }

    /// <summary>
    /// Jumps to the state in which the regular animation ends, so both must read the same values of
    /// the win.
    /// </summary>
    public void ShowWithoutAnimation(DevIvereveEndGameUiData win) =>
        (_ring.Pieces, _completedMark.Opacity) = (win.OpenPiecesIds.Count, win.ShouldShowAddToAlbumButton ? 1 : 0);

    public IEnumerator<Wait> ShowWithAnimationRegularMode(DevIvereveEndGameUiData win)
    {
        // The win's own piece is only in the open list: a fourth piece gives 3 and 4, while a card
        // that was complete before gives 6 and 6 and skips the fill, but can still glow.
        var (before, after) = (win.RevealedPiecesIds.Count, win.OpenPiecesIds.Count);
        _ring.Pieces = before;
        yield return Wait.For(Appear());
        if (after > before) yield return Tween.Over(FillSeconds, t => _ring.Pieces = float.Lerp(before, after, t));
        if (!win.ShouldShowAddToAlbumButton) yield break;

        yield return Wait.Seconds(SecondsBeforeGlow);
        _uiManager.PlaySFX(SoundableActions.VUV_STORIES_ICON_GLOW);
        yield return Glow();
        yield return Wait.Seconds(0.05);
        yield return Tween.Fade(_completedMark, to: 1, 0.3f);
    }

    /// <summary>Calls for attention until the player has met Vuv.</summary>
    public IEnumerator<Wait> ShowWithAnimationIntroMode()
    {
        yield return Wait.For(Appear());
        yield return Wait.Seconds(SecondsBeforeGlow);
        yield return Glow();
        yield return Tween.Fade(_rays, to: 1, seconds: 1);
        // Started with Run and not awaited, because the rotation never ends and would keep the
        // glow loop from being reached.
        Run(RotateRays());
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenGlows);
            yield return Glow();
        }
    }

    /// <summary>
    /// The icon ignores the pointer while it is still invisible, and takes clicks from the moment
    /// the fade begins.
    /// </summary>
    private IEnumerator<Wait> Appear()
    {
        (Opacity, IsHitTestable) = (0, false);
        yield return Wait.Seconds(SecondsBeforeStarting);
        IsHitTestable = true;
        yield return Tween.Fade(this, to: 1, FadeSeconds);
    }

    /// <summary>
    /// Only the halo's time is returned to wait for. The head's 0.7 seconds of scaling run
    /// alongside and fit within its 0.9, so one glow's scaling is over before the next starts.
    /// </summary>
    private Wait Glow()
    {
        Run(ChangeIconScaleDuringGlow());
        _badge.Add(new SparkleBurst(reach: 170, count: 16, GlowSeconds));
        return _glow.Flash(GlowSeconds);
    }

    private IEnumerator<Wait> ChangeIconScaleDuringGlow()
    {
        yield return Tween.ScaleTo(_vuv, GrowScale, GrowSeconds, Ease.OutBack);
        yield return Tween.ScaleTo(_vuv, 1, GrowSeconds, Ease.InBack);
    }

    /// <summary>
    /// Half a degree every 0.02 seconds is nominally 25 degrees a second, or a full turn in 14.4
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> RotateRays()
    {
        while (true)
        {
            _rays.Rotation -= RayStepDegrees;
            yield return Wait.Seconds(RayStepSeconds);
        }
    }
}
