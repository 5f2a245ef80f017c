namespace Patience.Engine.Text;

/// <summary>
/// The curve that bent text stands on: its middle lies <paramref name="Rise"/> above its ends, evenly about the baseline.
/// </summary>
internal readonly record struct Arch(float Middle, float HalfWidth, float Rise)
{
    public bool IsFlat => Rise == 0 || HalfWidth <= 0;

    /// <summary>Moves a glyph onto the curve, turning it about the middle of its foot.</summary>
    public SKRotationScaleMatrix Carry(SKPoint origin, float advance)
    {
        var x = origin.X + (advance / 2);
        var along = (x - Middle) / HalfWidth;
        var y = origin.Y + (Rise * ((along * along) - 0.5f));
        return SKRotationScaleMatrix.Create(1, MathF.Atan(2 * Rise * along / HalfWidth), x, y, advance / 2, 0);
    }
}
