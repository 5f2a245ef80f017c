namespace Patience.Game.Screens;

/// <summary>The light behind a cheering Vuv. It fades in when it becomes active, and keeps turning.</summary>
public sealed class TurningRays() : Image(Sprite.Svg("endgame/rays"))
{
    private const float FadeSeconds = 1;
    private const float DegreesPerSecond = -25;

    protected override void OnEnable()
    {
        Run(Tween.Over(FadeSeconds, t => Opacity = t));
        EveryFrame(() => Rotation = (float)(Stage.Time * DegreesPerSecond % 360));
    }
}
