namespace Patience.Game.Gameplay;

/// <summary>A stretch of the table from left to right, as fractions of its width.</summary>
public readonly record struct WidthSpan(float Min, float Max)
{
    public static WidthSpan Full => new(0, 1);

    public float Length => Max - Min;

    /// <summary>The span that leaves <paramref name="margin"/> free at either side.</summary>
    public static WidthSpan Inset(float margin) => new(margin, 1 - margin);
}
