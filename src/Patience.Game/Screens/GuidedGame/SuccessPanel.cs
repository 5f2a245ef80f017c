namespace Patience.Game.Screens;

/// <summary>The end of the guided game: Vuv's congratulations over the darkened table, and the button to the first real deal.</summary>
public sealed class SuccessPanel : Node
{
    private const float FadeSeconds = 1.5f;
    private const float VuvSize = 400;

    private readonly VuvFigure _vuv = new(VuvSprites.Cheering, VuvSize);

    public SuccessPanel(Button playButton)
    {
        var panel = Column(
            Text(Texts.NiceJob, Lettering.Heading with { Size = 80 }),
            Text(Texts.OnboardingYouNowKnowEverything, Lettering.Body with { Size = 46 }),
            playButton.Wide(480));
        panel.Spaced(Metrics.Margin).Padded(56, 44).Wide(Metrics.PopupWidth).Backed(Boxes.Dialog);
        var veil = new Backdrop(SKColors.Black.Faded(0.6f)).Padded(Metrics.Gap).With(Column(_vuv, panel).Spaced(0));
        this.Stretched().Add(veil);
    }

    protected override void OnStart() => _vuv.Cheer();

    protected override void OnWake() => Run(Tween.Over(FadeSeconds, t => Opacity = t, Ease.Smooth));
}
