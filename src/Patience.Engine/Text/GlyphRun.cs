namespace Patience.Engine.Text;

/// <summary>Shaped glyphs of one font and one look, placed from the left end of their line's baseline.</summary>
internal sealed record GlyphRun(
    SKTypeface Typeface, float Size, TextSpan Span, ushort[] Glyphs, SKPoint[] Positions, float Left, float Width);
