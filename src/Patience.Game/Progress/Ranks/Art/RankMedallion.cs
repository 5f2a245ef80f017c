/*
 * Paints one medallion in layers from the back: edge, band, grain if the rim has it, disc,
 * creature, and last the studs. Draw first moves the origin to the centre of the square, and the
 * helpers rely on that, measuring their radii from 0, 0. Angles come in two kinds: At takes shares
 * of a turn from the top, while DrawArc takes degrees from the right, both clockwise.
 */
namespace Patience.Game.Progress;

/// <summary>Draws a creature on a coloured disc inside a rim. The creature's square is the square around the disc.</summary>
internal static class RankMedallion
{
    private const float DiscRadius = 100;
    private const float BandRadius = 115;
    private const float NotchRadius = 119;
    private const float EdgeRadius = 127;
    /// <summary>
    /// The middle of the band would be 107.5; the added 1 makes it 108.
    /// </summary>
    private const float StudOrbit = (DiscRadius + BandRadius + 1) / 2;
    private const float OutlineWidth = 3;

    private static readonly SKColor Ink = new(0xFF22303A);
    private static readonly SKRect DiscBox = Around(DiscRadius);

    /// <summary>
    /// Half of it is 130, which just holds a pointed tip at 128 and the outer 1.5 of its outline.
    /// </summary>
    public static Vector2 Size { get; } = new(260);

    public static void Draw(SKCanvas canvas, MedallionRim rim, SKColor disc, Sprite creature)
    {
        canvas.Translate(Size.X / 2, Size.Y / 2);
        DrawEdge(canvas, rim);
        DrawBand(canvas, rim.Band);
        if (rim.HasGrain) DrawGrain(canvas, rim.Edge);
        DrawDisc(canvas, disc);
        DrawCreature(canvas, creature);
        DrawStuds(canvas, rim);
    }

    private static void DrawEdge(SKCanvas canvas, MedallionRim rim)
    {
        using var fill = Fill(rim.Edge);
        using var outline = Stroke(Ink, OutlineWidth);
        // Zero lobes must take the plain path, since LobedEdge divides by their number.
        using var edge = rim.Lobes == 0 ? PlainEdge() : LobedEdge(rim);
        canvas.DrawPath(edge, fill);
        canvas.DrawPath(edge, outline);
    }

    private static SKPath PlainEdge()
    {
        using var path = new SKPathBuilder();
        path.AddCircle(0, 0, (NotchRadius + EdgeRadius) / 2);
        return path.Detach();
    }

    private static SKPath LobedEdge(MedallionRim rim)
    {
        using var path = new SKPathBuilder();
        // Half a lobe as a share of a turn: 1/24, or 15 degrees, with 12 lobes. The path starts
        // that far before the top, so the first lobe is centred there and the last ends where the
        // path began.
        var half = 0.5f / rim.Lobes;
        path.MoveTo(At(-half, NotchRadius));
        for (var lobe = 0; lobe < rim.Lobes; lobe++)
        {
            var turn = (float)lobe / rim.Lobes;
            var end = At(turn + half, NotchRadius);
            if (rim.IsPointed)
            {
                path.LineTo(At(turn, EdgeRadius + 1));
                path.LineTo(end);
            }
            else
            {
                // The curve does not reach its control points: with those at 130 it peaks at about
                // 125 for 12 lobes and 127 for 24.
                path.CubicTo(At(turn - half * 0.6f, EdgeRadius + 3), At(turn + half * 0.6f, EdgeRadius + 3), end);
            }
        }

        path.Close();
        return path.Detach();
    }

    private static void DrawBand(SKCanvas canvas, SKColor color)
    {
        using var fill = Fill(color);
        using var groove = Stroke(color.Toward(Ink, 0.45f), OutlineWidth / 2);
        using var gleam = Stroke(color.Toward(SKColors.White, 0.45f), 6);
        canvas.DrawCircle(0, 0, BandRadius, fill);
        canvas.DrawCircle(0, 0, BandRadius, groove);
        canvas.DrawArc(Around(StudOrbit), 195, 60, useCenter: false, gleam);
    }

    private static void DrawGrain(SKCanvas canvas, SKColor color)
    {
        using var grain = Stroke(color, OutlineWidth / 2);
        for (var line = 0; line < 15; line++)
        {
            // The starts run from 260 to 512 degrees in steps of 18, on orbits 104.5, 108 and
            // 111.5, with sweeps of 14 to 29. That leaves 176 to 260 bare, where the band's gleam
            // lies.
            canvas.DrawArc(Around(StudOrbit + (line % 3 - 1) * 3.5f), 260 + line * 18, 14 + line % 4 * 5, useCenter: false, grain);
        }
    }

    private static void DrawDisc(SKCanvas canvas, SKColor color)
    {
        using var fill = Fill(color);
        using var halo = Fill(color.Toward(SKColors.White, 0.2f));
        canvas.DrawOval(DiscBox, fill);
        canvas.DrawCircle(0, 0, DiscRadius * 0.8f, halo);
    }

    private static void DrawCreature(SKCanvas canvas, Sprite creature)
    {
        using var disc = new SKRoundRect(DiscBox, DiscRadius);
        using var outline = Stroke(Ink, OutlineWidth);
        canvas.Save();
        canvas.ClipRoundRect(disc, antialias: true);
        creature.Draw(canvas, DiscBox);
        // The clip has to end here, or it would cut off the outer half of the outline and the
        // studs on the band.
        canvas.Restore();
        canvas.DrawOval(DiscBox, outline);
    }

    private static void DrawStuds(SKCanvas canvas, MedallionRim rim)
    {
        using var setting = Stroke(rim.Edge, rim.StudRadius / 2.5f);
        using var glint = Fill(SKColors.White.Faded(0.7f));
        for (var stud = 0; stud < rim.Studs; stud++)
        {
            // With 12 studs and three colours the remainder runs 0, 1, 2, 0 and so on, so each
            // colour comes four times.
            using var fill = Fill(rim.StudColors[stud % rim.StudColors.Length]);
            var centre = At((float)stud / rim.Studs, StudOrbit);
            var third = rim.StudRadius / 3;
            canvas.DrawCircle(centre, rim.StudRadius, fill);
            canvas.DrawCircle(centre, rim.StudRadius, setting);
            canvas.DrawCircle(centre.X - third, centre.Y - third, third, glint);
        }
    }

    /// <summary>The point a share of a clockwise turn from the top.</summary>
    private static SKPoint At(float turn, float radius) => new(radius * float.SinPi(2 * turn), -radius * float.CosPi(2 * turn));

    private static SKRect Around(float radius) => new(-radius, -radius, radius, radius);

    /// <summary>
    /// Each call makes a new paint, which the caller must dispose.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    private static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
