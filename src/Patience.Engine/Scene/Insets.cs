/*
 * Holds edge margins and applies them to boxes whose y runs down.
 */
namespace Patience.Engine.Scene;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Margins of 10 all round turn a 100 by 50 box into 80 by 30.
    /// </summary>
    public SKRect Shrink(SKRect box) => new(box.Left + Left, box.Top + Top, box.Right - Right, box.Bottom - Bottom);
}
