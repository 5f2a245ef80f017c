namespace Patience.Game.Theme;

/// <summary>What Vuv says: lines on a cream panel whose tail points at the speaker.</summary>
public class SpeechBubble : Column
{
    private const float SidewaysTailScale = 0.7f;

    private static readonly SKPath Tail = SKPath.ParseSvgPathData("M-44-1H40Q30 44-34 62Q-8 34-44-1Z");

    public SpeechBubble(params IEnumerable<Node> lines) =>
        this.With(lines).Spaced(Metrics.Gap).Padded(48, 40).Backed(new Box(Palette.Cream, 52));

    /// <summary>Where the tail hangs, as a share of the width. At 0 or 1 it points sideways out of that edge.</summary>
    public float TailAt { get; init; } = 0.5f;

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var isSideways = TailAt is 0 or 1;
        canvas.Translate(Size.X * TailAt, isSideways ? Size.Y / 2 : Size.Y);
        if (isSideways)
        {
            canvas.Scale(TailAt == 0 ? SidewaysTailScale : -SidewaysTailScale, SidewaysTailScale);
            canvas.RotateDegrees(90);
        }
        canvas.DrawPath(Tail, context.Fill(Palette.Cream));
    }
}
