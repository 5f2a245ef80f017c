namespace Patience.Game.EndGame;

/// <summary>Vuv says hello and tells what the albums are.</summary>
public sealed class DevIvereveIntroductionUIConnector : Stack
{
    private const float BubbleWidth = 900;

    private readonly SlideboxAnimationUiConnector _glint = new(Metrics.Corner);

    public DevIvereveIntroductionUIConnector(bool isPortrait, Action onStart)
    {
        var bubble = new SpeechBubble(
            Text(Texts.DevIvereveIntroductionHeader, Lettering.Heading.AtStart with { Size = 76 }).InCapitals(),
            Text(Texts.DevIvereveIntroductionBody, Lettering.Body.AtStart with { Size = 52 }))
        { TailAt = isPortrait ? 0.5f : 0.14f };
        var vuv = new Node().Sized(isPortrait ? 820 : 760).With(Picture("endgame/rays").Stretched(-190), new Image(VuvSprites.Waving).Stretched());
        var start = Button(Text(Texts.LetsStart, Lettering.OnButton with { Size = 56, Color = Palette.Ink }).InCapitals(), onStart, ButtonStyle.Gold)
            .Padded(new Insets(32, 0, 32, ButtonStyle.LipHeight)).Sized(600, 128).With(_glint);

        bubble.Wide(BubbleWidth);
        this.Stretched().Aligned(Alignment.Center).With(isPortrait
            ? Column(bubble, vuv, start).Spaced(70)
            : new Row().With(vuv, Column(bubble, start).Spaced(190).Wide(BubbleWidth)));
    }

    protected override void OnStart() => _glint.RunSlideboxAnimation();
}
