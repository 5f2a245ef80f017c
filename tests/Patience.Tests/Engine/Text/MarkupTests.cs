/*
 * Checks how tagged text is split into styled spans, and how text is capitalised and isolated for
 * its language. Each test is a table of inputs and expected strings. Describe turns the parsed
 * spans into such strings, and the isolating test swaps invisible characters for brackets, so that
 * a failure can be read.
 */
namespace Patience.Tests.Engine;

public class MarkupTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a<size=\"40\">b</size>c", "a|b:40|c")]
    [InlineData("<SIZE=54>a<color=#FFEC00>b</Color></SIZE>c", "a:54|b:54:#ffffec00|c")]
    [InlineData("<size=30>a<size=55>b</size>c", "a:30|b:55|c:30")]
    [InlineData("<color=\"white\">left open", "left open:#ffffffff")]
    [InlineData("<B>a</b><Sup>b</SUP><size='12.5'>c", "a:b|b:sup|c:12.5")]
    [InlineData("<u>a<b>b</u>c</b>", "a:u|b:b:u|c:b")]
    [InlineData("3<sup>rd</sup>", "3|rd:sup")]
    [InlineData("a</u>b", "a|b")]
    [InlineData("1 < 2 <<b>x", "1 < 2 <|x:b")]
    [InlineData("<i>a<size=big>b<size=0><color=nothing><size=\"4>", "<i>a<size=big>b<size=0><color=nothing><size=\"4>")]
    public void ReadsTags(string text, string expected) => Assert.Equal(expected, string.Join('|', Markup.Parse(text).Select(Describe)));

    /// <summary>
    /// The rows fix the exceptions to plain capitals: Turkish keeps dotted and dotless i apart,
    /// addresses stay as written, and Greek drops its accents except on the lone Ή, with Ϊ keeping
    /// two vowels apart.
    /// </summary>
    [Theory]
    [InlineData("yeni oyun ılık", "tr", "YENİ OYUN ILIK")]
    [InlineData("win", "en", "WIN")]
    [InlineData("iletişim: info@site.example.", "tr", "İLETİŞİM: info@site.example.")]
    [InlineData("Νέο παιχνίδι ή τέλος Μάιος", "el", "ΝΕΟ ΠΑΙΧΝΙΔΙ Ή ΤΕΛΟΣ ΜΑΪΟΣ")]
    [InlineData("Schließen été", "de", "SCHLIESSEN ÉTÉ")]
    public void WritesCapitalsAsTheLanguageDoes(string text, string culture, string expected) =>
        Assert.Equal(expected, Typography.ToUpper(text, culture));

    /// <summary>
    /// In the last row the hyphen hangs on a Hebrew letter, so it is no minus sign and nothing is
    /// isolated.
    /// </summary>
    [Theory]
    [InlineData("ניקוד -52", "ניקוד [-52]")]
    [InlineData("עמוד 3 / 12", "עמוד [3 / 12]")]
    [InlineData("אל a@b.example.", "אל [a@b.example].")]
    [InlineData("ב-52", "ב-52")]
    public void IsolatesWhatReadsFromTheLeft(string text, string expected) =>
        Assert.Equal(expected, Typography.IsolateLeftToRight(text).Replace('\u2066', '[').Replace('\u2069', ']'));

    /// <summary>
    /// Nulls fall out through OfType, so only the styles that are set appear, in this fixed order:
    /// bold text of size 54 gives "a:54:b".
    /// </summary>
    private static string Describe(TextSpan span) => string.Join(':', new object?[]
    {
        span.Text, span.Size, span.Color, span.IsBold ? "b" : null, span.IsUnderlined ? "u" : null, span.IsSuperscript ? "sup" : null,
    }.OfType<object>());
}
