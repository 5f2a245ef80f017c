namespace Patience.Game.EndGame;

/// <summary>A golden light around its parent's edge. It is dark until it is flashed.</summary>
public sealed class Halo : Node
{
    private const int Rings = 7;

    private readonly float _corner;
    private readonly float _width;

    public Halo(float corner, float width)
    {
        (_corner, _width, Opacity) = (corner, width, 0);
        this.Stretched();
    }

    /// <summary>Lights up in the first half of the time and dies down in the second.</summary>
    public Wait Flash(float seconds) => Tween.Over(seconds, t => Opacity = Ease.Smooth(1 - Math.Abs(2 * t - 1)));

    protected override void Draw(in DrawContext context)
    {
        // Translucent rings on top of one another look like a blur, and cost far less.
        for (var ring = 1; ring <= Rings; ring++)
        {
            var width = _width * ring / Rings;
            var (box, corner) = (SKRect.Inflate(Size.ToRect(), width / 2, width / 2), _corner + width / 2);
            context.Canvas.DrawRoundRect(box, corner, corner, context.Stroke(Palette.GoldLight.Faded(0.75f / ring), width));
        }
    }
}
