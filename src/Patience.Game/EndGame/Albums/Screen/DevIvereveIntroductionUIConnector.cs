/*
 * Lays out a greeting, a picture with rays and a start button, in a column for portrait and side
 * by side for landscape. It does not react to the button itself: the owner subscribes to
 * StartButton and removes the node. The glint on the button starts with OnStart.
 */
namespace Patience.Game.EndGame;

/// <summary>Vuv says hello and tells what the albums are.</summary>
public sealed class DevIvereveIntroductionUIConnector : Stack
{
    private const float BubbleWidth = 850;
    private const float VuvSide = 800;
    private const float RaysReach = 190;
    private const float ButtonHeight = 128;
    private const float PortraitGap = 70;

    private readonly SlideboxAnimationUiConnector _glint = new(Metrics.Corner);

    public DevIvereveIntroductionUIConnector(bool isPortrait)
    {
        var caption = Text(Texts.LetsStart, Lettering.OnButton with { Size = 56, Color = Palette.Ink }).InCapitals();
        StartButton = new Button { Look = ButtonStyle.Gold.Look }.With(caption, _glint)
            .Padded(new Insets(32, 0, 32, ButtonStyle.LipHeight)).Sized(600, ButtonHeight);

        var greeting = Text(Texts.DevIvereveIntroductionHeader, Lettering.Heading.AtStart with { Size = 76 }).InCapitals();
        var message = Text(Texts.DevIvereveIntroductionBody, Lettering.Body.AtStart with { Size = 52 });
        var bubble = new SpeechBubble(greeting, message) { TailAt = isPortrait ? 0.5f : 0.14f }.Wide(BubbleWidth);
        var vuv = new Image(VuvSprites.Waving).Sized(VuvSide);
        // The rays reach 190 beyond the picture on each side, which makes a square of 1180.
        var rays = Picture("endgame/rays").Sized(VuvSide + 2 * RaysReach);

        // In portrait the picture's lower edge lies 128 + 70 = 198 above the column's bottom. Less
        // the reach of 190, the rays are pinned at 8, which centres them behind the picture.
        this.Stretched().Aligned(Alignment.Center).With(isPortrait
            ? Column(rays.Pinned(Anchor.Bottom, y: ButtonHeight + PortraitGap - RaysReach), bubble, vuv, StartButton)
                .Spaced(PortraitGap)
            : new Row().With(rays.Pinned(Anchor.Left, x: -RaysReach), vuv, Column(bubble, StartButton).Spaced(190).Wide(BubbleWidth)));
    }

    public Button StartButton { get; }

    protected override void OnStart() => _glint.RunSlideboxAnimation();
}
