namespace Patience.Engine.Drawing;

/// <summary>Arithmetic on colours.</summary>
public static class Colors
{
    /// <summary>The colour with its alpha multiplied.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha(ToByte(color.Alpha * opacity));

    /// <summary>The colour a share of the way to another.</summary>
    public static SKColor Toward(this SKColor from, SKColor to, float share) => new(
        ToByte(float.Lerp(from.Red, to.Red, share)),
        ToByte(float.Lerp(from.Green, to.Green, share)),
        ToByte(float.Lerp(from.Blue, to.Blue, share)),
        ToByte(float.Lerp(from.Alpha, to.Alpha, share)));

    private static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
