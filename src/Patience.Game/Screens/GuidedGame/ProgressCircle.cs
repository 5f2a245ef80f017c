/*
 * Draws one white ring twice, tinted light as the track and gold as the fill, and animates only
 * the gold copy's radial share when FillCircle gets a new target.
 */
namespace Patience.Game.Screens;

/// <summary>A ring that fills as the chapter's cards go up to the foundations, around the chapter's number.</summary>
public sealed class ProgressCircle : Stack
{
    private const float Diameter = 132;
    private const float RingWidth = 14;
    private const float FillSeconds = 0.2f;

    private static readonly Sprite Ring = Sprite.Drawn(new(Diameter), canvas =>
    {
        using var paint = new SKPaint { Color = Palette.White, IsStroke = true, StrokeWidth = RingWidth, IsAntialias = true };
        canvas.DrawCircle(Diameter / 2, Diameter / 2, Diameter / 2 - RingWidth, paint);
    });

    private readonly Image _fill = new(Ring) { Tint = Palette.Gold, RadialFill = 0 };
    private float _destination;
    private Routine? _filling;

    public ProgressCircle(LocalizationText caption) => this.Sized(Diameter).Padded(26).Backed(new Box(Palette.Teal, Box.Round)).With(
        new Image(Ring) { Tint = Palette.TealLight }.Stretched(),
        _fill.Stretched(),
        Text(caption.LeftToRight(), Lettering.OnButton with { Size = 38, Color = Palette.Cream }));

    public void FillCircle(float share)
    {
        // _destination is the target and not what is shown, so repeating a share lets a running
        // tween finish.
        if (share == _destination) return;
        _destination = share;
        // Starting from the fill on show keeps the ring from jumping when a new share arrives in
        // mid-tween.
        var from = _fill.RadialFill;
        _filling?.Stop();
        _filling = Run(Tween.Over(FillSeconds, t => _fill.RadialFill = float.Lerp(from, share, t)));
    }
}
