namespace Patience.Game.EndGame;

/// <summary>What Vuv says: lines on a cream panel whose tail points down at the speaker.</summary>
public sealed class SpeechBubble : Column
{
    private static readonly SKPath Tail = SKPath.ParseSvgPathData("M-44-1H40Q30 44-34 62Q-8 34-44-1Z");

    public SpeechBubble(params IEnumerable<Node> lines) =>
        this.With(lines).Spaced(Metrics.Gap).Padded(48, 40).Backed(new Box(Palette.Cream, 52));

    /// <summary>Where the tail is, as a share of the width.</summary>
    public float TailAt { get; init; } = 0.5f;

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Translate(Size.X * TailAt, Size.Y);
        canvas.DrawPath(Tail, context.Fill(Palette.Cream));
    }
}
