/*
 * Checks how text is measured, wrapped, shrunk and aligned in a box, for several scripts. Most
 * expectations are relations and not fixed pixel counts: a text must fit the size that Measure
 * gave for it, or two measurements must differ by a known amount. The tests share only immutable
 * styles and the Samples array, which none of them changes, so the last one can read it from many
 * threads.
 */
namespace Patience.Tests.Engine;

public class TextLayoutTests
{
    private const string Sentence = "Each level contains four games, solve three of them to complete the level.";

    private static readonly TextStyle Plain = new() { FontSize = 40 };
    private static readonly TextStyle Wrapped = Plain with { Wrap = true };

    /// <summary>
    /// Order matters: the spacing test takes entries 2 and 3, Arabic and Hindi, as its joined
    /// scripts.
    /// </summary>
    private static readonly string[] Samples =
    [
        Sentence, "כל שלב מכיל 4 משחקים, פתרו 3 מהם", "يحتوي كل مستوى على 4 ألعاب", "प्रत्येक स्तर में चार खेल हैं", "各レベルには4つのゲームがあります。",
        "각 레벨에는 네 개의 게임이 있습니다", "每個關卡包含四場遊戲。", "Κάθε επίπεδο έχει τέσσερα παιχνίδια", "Mỗi cấp độ gồm bốn ván ♠",
    ];

    /// <summary>
    /// The rows go from full size, through shrinking, to a floor of 0.55; only at that floor may
    /// the text overflow.
    /// </summary>
    [Theory]
    [InlineData(false, 2000, 60, 1, 1, false)]
    [InlineData(false, 1100, 60, 0.6, 0.85, false)]
    [InlineData(false, 300, 60, 0.55, 0.55, true)]
    [InlineData(true, 500, 400, 1, 1, false)]
    [InlineData(true, 500, 110, 0.6, 0.9, false)]
    [InlineData(true, 200, 60, 0.55, 0.55, true)]
    public void ShrinksBeforeItSpills(bool wrap, float width, float height, float least, float most, bool overflows)
    {
        var layout = new TextLayout(Sentence, Plain with { Wrap = wrap }, new Vector2(width, height));

        Assert.InRange(layout.Scale, least, most);
        Assert.Equal(overflows, layout.IsOverflowing);
        // The flag must agree with the bounds: overflowing text passes the left, top or right edge
        // by more than one unit, which is left as room for rounding.
        Assert.Equal(overflows, layout.Bounds is { Left: < -1 } or { Top: < -1 } || layout.Bounds.Right > width + 1);
    }

    [Theory]
    [InlineData("Spielstatistiken")]
    [InlineData("게임이있습니다")]
    public void ShrinksRatherThanCutAWord(string word)
    {
        // The box is 0.8 of the word's full width but tall enough for several lines, so breaking
        // the word would be possible. Shrinking to about 0.8 on a single line is the wanted
        // result.
        var layout = new TextLayout(word, Wrapped, new Vector2(TextLayout.Measure(word, Plain).X * 0.8f, 500));

        Assert.Equal(1, layout.LineCount);
        Assert.InRange(layout.Scale, 0.75f, 0.81f);
    }

    [Fact]
    public void EveryScriptFitsItsOwnMeasureAndHasItsGlyphs()
    {
        foreach (var text in Samples)
        {
            // The box is exactly what Measure returned, so any disagreement between measuring and
            // laying out shows as shrinking or overflow.
            var layout = new TextLayout(text, Wrapped, TextLayout.Measure(text, Wrapped, 300));
            Assert.Equal((1, false, ""), (layout.Scale, layout.IsOverflowing, layout.MissingGlyphs));
            Assert.True(layout.LineCount > 1, text);
        }

        // U+FFFF0 is a noncharacter, for which no glyph is to be expected; the "a" beside it must
        // not be reported.
        Assert.Equal("\U000FFFF0", new TextLayout("a\U000FFFF0", Plain, new Vector2(300)).MissingGlyphs);
    }

    [Fact]
    public void TagsSizeEmptyLinesAndLiteralTextHasNone()
    {
        // The first text has one more line, empty and inside the size tag, so the difference in
        // height is that line alone: it must be as high as a line of size 10, not 40.
        var gap = TextLayout.Measure("a\n<size=10>\n</size>b", Plain).Y - TextLayout.Measure("a\nb", Plain).Y;

        Assert.Equal(TextLayout.Measure("a", Plain with { FontSize = 10 }).Y, gap, 0.01f);
        Assert.True(TextLayout.Measure("<b></b>", Plain with { IsLiteral = true }).X > 100);
    }

    [Fact]
    public void CharacterSpacingSparesJoinedScripts()
    {
        var spaced = Plain with { CharacterSpacing = 10 };

        // Ten units a letter would add 30 or 40. The range fits a tenth of the font size instead:
        // 4 a letter, making 12 over three gaps or 16 over four letters.
        Assert.InRange(TextLayout.Measure("deal", spaced).X - TextLayout.Measure("deal", Plain).X, 11, 17);
        Assert.All(Samples[2..4], joined => Assert.Equal(TextLayout.Measure(joined, Plain), TextLayout.Measure(joined, spaced)));
    }

    [Theory]
    [InlineData(TextAlign.Start, false, 0)]
    [InlineData(TextAlign.Start, true, 1)]
    [InlineData(TextAlign.End, true, 0)]
    [InlineData(TextAlign.Center, true, 0.5)]
    public void AlignsByTheDirectionOfWriting(TextAlign align, bool rightToLeft, float share)
    {
        var layout = new TextLayout("שלום HH", Wrapped with { Align = align, RightToLeft = rightToLeft }, new Vector2(1000, 100));

        // share is the part of the free width that lies left of the text: with text 200 wide, 800
        // is free and centring puts its left edge at 400.
        Assert.Equal(share * (1000 - layout.Bounds.Width), layout.Bounds.Left, 6f);
    }

    /// <summary>
    /// The string holds two halves of a surrogate pair torn apart, a null character and a
    /// right-to-left override; laying it out must neither throw nor break the line.
    /// </summary>
    [Fact]
    public void DamagedTextFromOutsideStillShows() =>
        Assert.Equal(1, new TextLayout("a\uD83D\0\u202Eb\uDE00", Plain with { IsLiteral = true }, new Vector2(500)).LineCount);

    [Fact]
    public void ThreadsDoNotDisturbEachOther()
    {
        // The expected sizes are measured on one thread first; neighbouring indices in the loop
        // then measure different scripts.
        var expected = Array.ConvertAll(Samples, text => TextLayout.Measure(text, Wrapped, 300));

        Parallel.For(0, 200, i => Assert.Equal(expected[i % Samples.Length], TextLayout.Measure(Samples[i % Samples.Length], Wrapped, 300)));
    }
}
