/*
 * Draws track and knob from one value, _travel, which runs from 0 for off to 1 for on; a change of
 * IsOn slides it there while the switch is live and sets it at once otherwise.
 */
namespace Patience.Game.Theme;

/// <summary>A toggle whose knob slides along a track.</summary>
public sealed class Switch : Toggle
{
    private const float Rim = 6;

    private float _travel;
    private Routine? _slide;

    public Switch() => this.Sized(116, 64);

    protected override void OnValueChanged()
    {
        // Two slides would both write _travel; the new one starts wherever the old one stopped.
        _slide?.Stop();
        var (from, to) = (_travel, IsOn ? 1f : 0);
        if (IsLive) _slide = Run(Tween.Over(Metrics.QuickSeconds, t => Restyle(ref _travel, float.Lerp(from, to, t)), Ease.Smooth));
        else _travel = to;
    }

    protected override void Draw(in DrawContext context)
    {
        var radius = Size.Y / 2;
        var track = Palette.CreamEdge.Toward(Palette.FeltLight, _travel);
        context.Canvas.DrawRoundRect(Size.ToRect(), radius, radius, context.Fill(track));
        // At 116 by 64 the centre moves from 32 to 84, with a knob radius of 26.
        context.Canvas.DrawCircle(float.Lerp(radius, Size.X - radius, _travel), radius, radius - Rim, context.Fill(Palette.White));
    }
}
