/*
 * Turns tagged or literal text into lines of placed glyphs. Set cuts the text at line feeds into
 * paragraphs; SetParagraph loads each one into the shared Block, lets the library break and shape
 * it, and copies out glyphs and positions. CaretOffsets goes through the same Load but reads caret
 * places instead. Each Load overwrites Block and the culture of Fonts, so loading and reading the
 * result must happen under one hold of Gate.
 */
using System.Text;
using Topten.RichTextKit;

namespace Patience.Engine.Text;

/// <summary>
/// Shapes, orders and breaks text into lines. This is the only door to RichTextKit, whose pools and caches are
/// shared by all threads and guarded here.
/// </summary>
internal static class Typesetter
{
    private const float SuperscriptScale = 0.62f;
    private const float SuperscriptRise = 0.5f;

    private static readonly Lock Gate = new();
    private static readonly Fonts Fonts = new();
    private static readonly TextBlock Block = new() { FontMapper = Fonts, Alignment = TextAlignment.Left };

    static Typesetter() => FontFallback.CharacterMatcher = Fonts;

    /// <summary>The lines of a text at its full size. Characters that no font has are added to <paramref name="missing"/>.</summary>
    public static List<ShapedLine> Set(string text, in TextStyle style, float wrapWidth, ISet<int>? missing = null)
    {
        var lines = new List<ShapedLine>();
        var paragraph = new List<TextSpan>();
        foreach (var span in style.IsLiteral ? [new TextSpan(text)] : Markup.Parse(text))
        {
            // Split comes after Prepare, which has turned every line ending into a line feed. In
            // "a\nb", "a" joins the open paragraph, the line feed closes it, and "b" opens the
            // next, which later spans may extend.
            var pieces = Prepare(span.Text, style).Split('\n');
            for (var i = 0; i < pieces.Length; i++)
            {
                if (pieces[i].Length > 0)
                {
                    paragraph.Add(span with { Text = pieces[i] });
                }

                if (i < pieces.Length - 1)
                {
                    // An empty paragraph becomes a line without runs that still carries a font
                    // size.
                    lines.AddRange(paragraph.Count > 0
                        ? SetParagraph(paragraph, style, wrapWidth, missing)
                        : [new ShapedLine([], 0, span.Size * style.SizeTagScale ?? style.FontSize)]);
                    paragraph.Clear();
                }
            }
        }

        // Text that ends in a line feed gets no extra empty line: "a\n" gives one line, and an
        // empty literal gives none.
        if (paragraph.Count > 0)
        {
            lines.AddRange(SetParagraph(paragraph, style, wrapWidth, missing));
        }

        return lines;
    }

    /// <summary>Where the caret stands before each UTF-16 unit of one line of literal text, and after the last.</summary>
    public static float[] CaretOffsets(string text, in TextStyle style)
    {
        var offsets = new float[text.Length + 1];
        if (text.Length == 0)
        {
            return offsets;
        }

        lock (Gate)
        {
            // Clean swaps one UTF-16 unit for one other, so indices into the cleaned text still
            // match those of the caller's text.
            Load([new TextSpan(Typography.Clean(text))], style, float.PositiveInfinity);
            var left = LeftEdge(Block.Lines[0]);
            for (var i = 0; i <= text.Length; i++)
            {
                // The low half of a surrogate pair takes the caret place of the unit before it, as
                // no caret can stand inside a character.
                var isInsidePair = i < text.Length && char.IsLowSurrogate(text[i]) && i > 0;
                offsets[i] = isInsidePair
                    ? offsets[i - 1]
                    : Block.GetCaretInfo(new CaretPosition(Block.CharacterToCodePointIndex(i))).CaretXCoord - left;
            }
        }

        return offsets;
    }

    /// <summary>
    /// Line endings are unified before Clean, which would otherwise turn the carriage return of
    /// "\r\n" into a blank. Literal text gets no isolation marks, and word joiners are added only
    /// if lines may wrap.
    /// </summary>
    private static string Prepare(string text, in TextStyle style)
    {
        text = Typography.Clean(text.ReplaceLineEndings("\n"));
        text = style.UpperCase ? Typography.ToUpper(text, style.Culture) : text;
        text = style.RightToLeft && !style.IsLiteral ? Typography.IsolateLeftToRight(text) : text;
        return style.Wrap ? Typography.JoinKoreanWords(text) : text;
    }

    private static List<ShapedLine> SetParagraph(List<TextSpan> spans, in TextStyle style, float wrapWidth, ISet<int>? missing)
    {
        lock (Gate)
        {
            Load(spans, style, wrapWidth);
            var isTall = HasJoinedScript(spans);
            var lines = new List<ShapedLine>();
            foreach (var line in Block.Lines)
            {
                var left = LeftEdge(line);
                var runs = line.Runs.Where(IsVisible).Select(run => Copy(run, left, missing)).ToList();
                var width = runs.Sum(run => run.Width);
                // The width counts visible runs only, but the size takes in trailing blanks too.
                // It is the full LineSize, so a superscript does not make its line smaller.
                var size = line.Runs.Max(run => ((SpanStyle)run.Style).LineSize);
                lines.Add(new ShapedLine(runs, width, size, isTall, EndsInsideWord(line)));
            }

            return lines;
        }
    }

    /// <summary>
    /// The caller must hold Gate, and keep it until it has read what it needs from Block.
    /// </summary>
    private static void Load(List<TextSpan> spans, in TextStyle style, float wrapWidth)
    {
        Fonts.Culture = style.Culture;
        Block.Clear();
        // An infinite width means no wrapping; a zero or negative one is raised to 1.
        Block.MaxWidth = float.IsFinite(wrapWidth) ? Math.Max(wrapWidth, 1) : null;

        // Text from outside, such as a player's name, reads in its own direction whatever the language around it.
        Block.BaseDirection = style.IsLiteral ? TextDirection.Auto : style.RightToLeft ? TextDirection.RTL : TextDirection.LTR;
        // Spacing would tear connected letters apart, so a single joined letter turns it off for
        // the whole paragraph. Otherwise it is a percentage of the size: 5 at size 40 adds 2
        // units.
        var spacing = HasJoinedScript(spans) ? 0 : style.CharacterSpacing / 100;
        foreach (var span in spans)
        {
            // SizeTagScale affects only spans with a size of their own; without one the product is
            // null and FontSize is taken unscaled.
            var size = span.Size * style.SizeTagScale ?? style.FontSize;
            var boldWeight = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold;
            Block.AddText(span.Text, new SpanStyle
            {
                Span = span,
                LineSize = size,
                FontSize = span.IsSuperscript ? size * SuperscriptScale : size,
                FontWeight = (int)(span.IsBold ? boldWeight : style.Weight),
                LetterSpacing = spacing * size,
            });
        }
    }

    private static bool HasJoinedScript(List<TextSpan> spans) => spans.Exists(span => span.Text.Any(c => Scripts.IsJoined(c)));

    private static bool IsVisible(FontRun run) => run.RunKind != FontRunKind.TrailingWhitespace;

    /// <summary>
    /// The nullable cast makes Min return null, not throw, when a line holds nothing but trailing
    /// blanks.
    /// </summary>
    private static float LeftEdge(TextLine line) => line.Runs.Where(IsVisible).Min(run => (float?)run.XCoord) ?? 0;

    /// <summary>
    /// Moves the glyphs so that the line starts at x = 0 with its baseline at y = 0. A superscript
    /// of size 100 is set at 62 and raised by half of that, 31.
    /// </summary>
    private static GlyphRun Copy(FontRun run, float left, ISet<int>? missing)
    {
        var style = (SpanStyle)run.Style;
        var baseline = run.Line.YCoord + run.Line.BaseLine + (style.Span.IsSuperscript ? SuperscriptRise * style.FontSize : 0);
        var glyphs = run.Glyphs.ToArray();
        var positions = run.GlyphPositions.ToArray();
        for (var i = 0; i < glyphs.Length; i++)
        {
            positions[i].Offset(-left, -baseline);
            // Glyph 0 is the font's mark for a missing character; the cluster leads back to its
            // code point in Block.
            if (glyphs[i] == 0)
            {
                missing?.Add(Block.CodePoints[run.Clusters[i]]);
            }
        }

        return new GlyphRun(run.Typeface, style.FontSize, style.Span, glyphs, positions, run.XCoord - left, run.Width);
    }

    /// <summary>
    /// Compares the code points on both sides of the break: "foobar" parted after "foo" gives true,
    /// "foo-bar" parted after the hyphen gives false.
    /// </summary>
    private static bool EndsInsideWord(TextLine line)
    {
        if (line.End == 0 || line.End >= Block.Length)
        {
            return false;
        }

        var (before, after) = (Block.CodePoints[line.End - 1], Block.CodePoints[line.End]);
        var isBreak = before is '-' or '‐' or '–' or '—' or '־' or '/' or '!' or '?' or '…' or '\u200B'
            || (Rune.IsValid(before) && Rune.IsWhiteSpace(new Rune(before)));
        return !isBreak && !Scripts.IsIdeographic(before) && !Scripts.IsIdeographic(after);
    }

    /// <summary>
    /// Carries the span and its unreduced size through the library, so that the runs can be traced
    /// back to them after shaping.
    /// </summary>
    private sealed class SpanStyle : Style
    {
        public TextSpan Span { get; init; }
        public float LineSize { get; init; }
    }
}
