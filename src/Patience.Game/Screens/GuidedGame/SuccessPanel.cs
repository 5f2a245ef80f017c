namespace Patience.Game.Screens;

/// <summary>The end of the guided game: Vuv's congratulations over the darkened table, and the way to a real deal.</summary>
public sealed class SuccessPanel : Node
{
    private const float FadeSeconds = 1.5f;
    private const float VuvSize = 400;

    public SuccessPanel(Button playButton)
    {
        var vuv = Stack(new TurningRays().Stretched(-VuvSize / 2), new Image(VuvSprites.Cheering)).Sized(VuvSize);
        var panel = Column(
            Text(Texts.NiceJob, Lettering.Heading with { Size = 80 }),
            Text(Texts.OnboardingYouNowKnowEverything, Lettering.Body with { Size = 46 }),
            playButton.Wide(480));
        panel.Spaced(Metrics.Margin).Padded(56, 44).Wide(Metrics.PopupWidth).Backed(Boxes.Dialog);
        this.Stretched().Add(new Backdrop(SKColors.Black.Faded(0.6f)).Padded(Metrics.Gap).With(Column(vuv, panel).Spaced(0)));
    }

    protected override void OnWake() => Run(Tween.Over(FadeSeconds, t => Opacity = t, Ease.Smooth));
}
