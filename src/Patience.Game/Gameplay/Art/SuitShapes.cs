/*
 * Fills one of four fixed outlines with the suit's ink, scaled about the origin and then moved to
 * the wanted centre.
 */
namespace Patience.Game.Gameplay;

/// <summary>The four suit signs, each outlined in a square of 100 units about the origin.</summary>
public static class SuitShapes
{
    public static void Draw(SKCanvas canvas, Suit suit, SKPoint centre, float size)
    {
        using var path = SKPath.ParseSvgPathData(Outline(suit));
        using var paint = Inks.Fill(Inks.Of(suit));
        // Size 180 scales by 1.8, so the heart's lowest point, 49 below the origin, lands 88.2
        // below the centre.
        path.Transform(SKMatrix.CreateScaleTranslation(size / 100, size / 100, centre.X, centre.Y));
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The last arm takes whatever is not a heart, diamond or spade.
    /// </summary>
    private static string Outline(Suit suit) => suit switch
    {
        Suit.HEART => "M0 49C-12 28-48 6-48-21C-48-53-9-57 0-26C9-57 48-53 48-21C48 6 12 28 0 49Z",
        Suit.DIAMOND => "M0-52Q18-23 42 0Q18 23 0 52Q-18 23-42 0Q-18-23 0-52Z",
        Suit.SPADE => "M0-51C12-29 45-13 45 11C45 35 16 39 4 21Q5 42 18 50H-18Q-5 42-4 21C-16 39-45 35-45 11C-45-13-12-29 0-51Z",
        _ => "M-12-9A22.5 22.5 0 1 1 12-9L11-6A22.5 22.5 0 1 1 4 19Q5 42 18 50H-18Q-5 42-4 19A22.5 22.5 0 1 1-11-6Z",
    };
}
