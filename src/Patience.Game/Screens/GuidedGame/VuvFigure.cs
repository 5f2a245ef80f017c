/*
 * Stacks the portrait over rays that stay inactive until Cheer swaps the pose, fades them in and
 * turns them.
 */
namespace Patience.Game.Screens;

/// <summary>Vuv as the guide. He faces the way the language reads, towards his bubble.</summary>
public sealed class VuvFigure : Node
{
    private const float RaysFadeSeconds = 1;
    private const float RaysDegreesPerSecond = -25;
    private const float RaysReach = 0.45f;

    private readonly Image _portrait;
    private readonly Image _rays = Picture("endgame/rays");

    public VuvFigure(Sprite pose, float size)
    {
        // A scale of -1 mirrors the picture for languages read from right to left.
        _portrait = new(pose) { Scale = new(Texts.LanguageSetup.IsLeftToRight ? 1 : -1, 1) };
        _rays.IsActive = false;
        this.Sized(size).With(_rays.Stretched(-size * RaysReach), _portrait.Stretched());
    }

    public void Cheer()
    {
        (_portrait.Sprite, _rays.IsActive, _rays.Opacity) = (VuvSprites.Cheering, true, 0);
        Run(Tween.Fade(_rays, to: 1, RaysFadeSeconds));
        // The angle follows the stage clock: at 20 seconds, -500 % 360 gives -140 degrees.
        EveryFrame(() => _rays.Rotation = (float)(Stage.Time * RaysDegreesPerSecond % 360));
    }
}
