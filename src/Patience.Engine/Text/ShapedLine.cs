namespace Patience.Engine.Text;

/// <summary>One line of shaped text. Its height comes from its largest size, not from its fonts, so all scripts share baselines.</summary>
internal sealed record ShapedLine(IReadOnlyList<GlyphRun> Runs, float Width, float Size, bool IsTall = false, bool EndsInsideWord = false)
{
    // Chosen so that capitals stand in the middle of the line.
    public float Ascent => 0.98f * Size;
    public float Descent => 0.27f * Size;

    /// <summary>Further room between this line and the one above.</summary>
    public float Leading => IsTall ? 0.17f * Size : 0;
}
