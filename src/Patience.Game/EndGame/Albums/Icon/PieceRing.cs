/*
 * Paints a disc, a smaller disc over it that leaves a rim, and an arc per piece on that rim. The
 * fill is a fraction rather than a count, so a caller can tween it and have a segment grow
 * smoothly; setting it goes through Restyle.
 */
namespace Patience.Game.EndGame;

/// <summary>A disc whose rim has a segment for each piece of a card; they turn to gold clockwise from the top.</summary>
public sealed class PieceRing : Node
{
    private const float Rim = 28;
    private const float SegmentWidth = 14;
    private const float SegmentDegrees = 360f / DevIvereveAlbumSetup.PiecesInCard;
    private const float GapDegrees = 15;

    /// <summary>How many segments are filled.</summary>
    public float Pieces { get; set => Restyle(ref field, value); }

    protected override void Draw(in DrawContext context)
    {
        var (canvas, radius) = (context.Canvas, Size.X / 2);
        canvas.DrawCircle(radius, radius, radius, context.Fill(Palette.Teal));
        canvas.DrawCircle(radius, radius, radius, context.Stroke(Palette.Cream, 4));
        canvas.DrawCircle(radius, radius, radius - Rim, context.Fill(Palette.Cream));

        // Arcs are stroked along their middle line, 15 inside the edge: halfway between the
        // outline's inner side at 2 and the inner disc at 28.
        var track = SKRect.Inflate(Size.ToRect(), -Rim / 2 - 1, -Rim / 2 - 1);
        for (var piece = 0; piece < DevIvereveAlbumSetup.PiecesInCard; piece++)
        {
            // Angles start at three o'clock, hence the -90. With six pieces the first arc runs
            // from -82.5 to -37.5, with half a gap on each side.
            var (start, sweep) = (piece * SegmentDegrees - 90 + GapDegrees / 2, SegmentDegrees - GapDegrees);
            // With Pieces at 2.5, the first two segments are full, the third gets 22.5 of its 45
            // degrees, and the rest are skipped.
            var filled = Math.Min(Pieces - piece, 1);
            canvas.DrawArc(track, start, sweep, useCenter: false, context.Stroke(Palette.TealLight, SegmentWidth));
            if (filled <= 0) continue;
            canvas.DrawArc(track, start, sweep * filled, useCenter: false, context.Stroke(Palette.Gold, SegmentWidth));
        }
    }
}
