/*
 * Lays out a popup as a panel with a crest above it, and drives its entrance and its closing. A
 * subclass gives its icon to the constructor and calls Present with its texts and the screen to
 * open. Celebrate then runs Entrance, which a subclass can extend by waiting for the base version.
 */
namespace Patience.Game.EndGame;

/// <summary>A popup of the end screen: a message on a panel beneath the victory crest, until the player continues.</summary>
public abstract class BaseEndGameNotificationUiManager : Celebration
{
    private const float FadeSeconds = 0.3f;
    private const float SecondsBeforeTrumpets = 0.4f;
    private const float EntranceScale = 0.7f;
    private const float PanelWidth = 800;
    /// <summary>
    /// 490 - 116 = 374, so the panel begins 116 above the lower edge of the crest and the two
    /// overlap.
    /// </summary>
    private const float PanelTop = VictoryCrest.Height - 116;

    private readonly VictoryCrest _crest;

    protected BaseEndGameNotificationUiManager(string icon) => _crest = new(icon);

    protected static Lettering Headline { get; } = Lettering.Heading with { Size = 52, Wraps = true };

    protected static Singletons Registry => Singletons.Instance;

    /// <param name="screen">The name of the screen that the message is about; a button leads there.</param>
    protected void Present(LocalizationText screen, Action openScreen, params IEnumerable<Node?> message)
    {
        var buttons = EvenRow(Button(screen, openScreen, ButtonStyle.Gold), Button(Texts.Continue, CloseSelf)).Spaced(16);
        var panel = Column(Lines(message), buttons).Spaced(28).Padded(new Insets(30, 106, 30, 30)).Wide(PanelWidth)
            .Backed(Boxes.Dialog with { Border = Palette.Gold, BorderWidth = 6 });
        // The order sets the depth: rays at the back, then the panel, then the crest.
        this.Padded(new Insets(0, PanelTop, 0, 0)).With(_crest.Rays, panel, _crest.Pinned(Anchor.Top));
    }

    protected override IEnumerator<Wait> Entrance()
    {
        _crest.SweepRays();
        Run(Tween.Over(FadeSeconds, t => Scale = new(float.Lerp(EntranceScale, 1, t)), Ease.OutBack));
        yield return Tween.Over(FadeSeconds, t => Opacity = t, Ease.Out);
        yield return Wait.Seconds(SecondsBeforeTrumpets);
        yield return Wait.For(_crest.BlowTrumpets());
    }

    private void CloseSelf()
    {
        // Input is cut first, so that a second press cannot start another fade. The routines are
        // stopped before the fade is started, since an unfinished entrance would go on changing
        // the opacity against it.
        IsHitTestable = false;
        StopRoutines();
        Run(Tween.Fade(this, to: 0, FadeSeconds), Destroy);
    }
}
