namespace Patience.Engine.Drawing;

/// <summary>Bridges between the vectors of the scene and the rectangles and matrices of Skia.</summary>
public static class Geometry
{
    public static SKRect ToRect(this Vector2 size) => new(0, 0, size.X, size.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The upright bounds of a transformed rectangle.</summary>
    public static SKRect MapRect(this Matrix3x2 m, SKRect box)
    {
        var center = Vector2.Transform(new(box.MidX, box.MidY), m);
        var reach = (Vector2.Abs(new(m.M11, m.M12)) * box.Width + Vector2.Abs(new(m.M21, m.M22)) * box.Height) / 2;
        return new(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }

    /// <summary>The point that a matrix takes to the given one; NaN, which lies in no rectangle, when there is none.</summary>
    public static Vector2 Unmap(this Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;
}
