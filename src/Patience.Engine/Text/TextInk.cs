namespace Patience.Engine.Text;

/// <summary>How laid-out text is painted. The outline's width is what shows outside the letters.</summary>
public readonly record struct TextInk(SKColor Color, SKColor OutlineColor = default, float OutlineWidth = 0, TextShadow Shadow = default)
{
    /// <summary>How far the outline and the shadow reach beyond the letters.</summary>
    public float Reach => OutlineWidth + Math.Abs(Shadow.Drop) + (3 * Shadow.Blur);
}
