namespace Patience.Game.Gameplay;

/// <summary>The thirteen rank signs as pen strokes 60 units high, so that cards look the same whatever fonts are installed.</summary>
public static class RankGlyphs
{
    private const float StrokeHeight = 60;

    /// <summary>A sign this wide fills its room; the ten is wider, and is squeezed.</summary>
    private const float FullWidth = 54;

    private static readonly string[] StrokesByRank =
    [
        "M0 60L22 0H24L46 60M8 43H38",
        "M2 13C5-5 37-5 37 16C37 32 10 41 1 60H39",
        "M3 0H35L17 23C46 21 45 61 18 61Q6 61 0 52",
        "M32 60V0H29L0 43H43",
        "M35 0H7L4 27C20 17 39 24 39 41C39 63 9 66 1 52",
        "M33 2C12-6 0 12 0 36C0 54 8 61 20 61C46 61 46 23 21 23Q6 23 0 38",
        "M0 0H39Q19 28 14 60",
        "M20 27C-3 27-3-1 20-1C43-1 43 27 20 27C-7 27-7 61 20 61C47 61 47 27 20 27Z",
        "M7 58C28 66 40 48 40 24C40 6 32-1 20-1C-6-1-6 37 19 37Q34 37 40 22",
        "M0 6L8 0V60M45-1C33-1 28 12 28 30S33 61 45 61S62 48 62 30S57-1 45-1Z",
        "M16 0H34V42C34 66 2 66 0 45",
        "M23-1C8-1 0 12 0 29S8 59 23 59S46 46 46 29S38-1 23-1ZM26 39L48 62",
        "M0 0V60M37 0L1 37M15 24L40 60",
    ];

    /// <summary>Writes a rank from the left of its room, as broad as suits it, and gives the box that the ink fills.</summary>
    public static SKRect Draw(SKCanvas canvas, Rank rank, SKColor color, SKRect room, float penWidth)
    {
        using var path = SKPath.ParseSvgPathData(StrokesByRank[(int)rank]);
        using var pen = Inks.Stroke(color, penWidth);
        var width = path.TightBounds.Width;
        var scaleY = (room.Height - penWidth) / StrokeHeight;
        var scaleX = (room.Width - penWidth) / Math.Max(width, FullWidth);
        path.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, room.Left + penWidth / 2, room.Top + penWidth / 2));
        canvas.DrawPath(path, pen);
        return room with { Right = room.Left + width * scaleX + penWidth };
    }
}
