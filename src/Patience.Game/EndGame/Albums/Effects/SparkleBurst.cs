namespace Patience.Game.EndGame;

/// <summary>Stars that burst from a point, twinkle and sink. It plays when it is added, then destroys itself.</summary>
public sealed class SparkleBurst(float reach, int count, float seconds = 1.1f) : Node
{
    // Steps of the golden ratio scatter evenly without ever repeating.
    private const float Golden = 0.618034f;

    private static readonly SKColor[] Colors = [Palette.GoldLight, Palette.White, Palette.Gold, new(0xFF8FD0E8), Palette.Cream];
    private static readonly SKPath Star = SKPath.ParseSvgPathData("M0-1Q.16-.16 1 0Q.16.16 0 1Q-.16.16-1 0Q-.16-.16 0-1Z");

    private float _age;

    protected override void OnWake() => Run(Tween.Over(seconds, t => Restyle(ref _age, t)), Destroy);

    protected override void Draw(in DrawContext context)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * Golden * MathF.Tau);
            var distance = reach * (0.45f + 0.55f * i / count) * Ease.Out(_age);
            var twinkle = 0.8f + 0.2f * MathF.Sin(_age * 22 + i);
            var radius = MathF.Sqrt(reach) * (1.1f + i % 4 * 0.45f) * twinkle * Math.Min(_age * 8, 1 - _age * _age);

            var canvas = context.Canvas;
            canvas.Translate(cos * distance, sin * distance + reach * 0.2f * _age * _age);
            canvas.RotateDegrees((i % 2 == 0 ? 70 : -70) * _age);
            canvas.Scale(radius);
            canvas.DrawPath(Star, context.Fill(Colors[i % Colors.Length]));
        }
    }
}
