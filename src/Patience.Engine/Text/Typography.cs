using System.Text;
using System.Text.RegularExpressions;

namespace Patience.Engine.Text;

/// <summary>The changes that a text needs before it is shaped: capitals, direction marks and word joiners.</summary>
public static partial class Typography
{
    private const string Address = @"[A-Za-z0-9._+-]+@[A-Za-z0-9.-]*[A-Za-z0-9]|(https?://|www\.)[!-~]*[A-Za-z0-9/]";
    private const string Number = @"[0-9]+([.,][0-9]+)*";

    /// <summary>Marks broken surrogates, which would stop the shaper, and blanks control characters other than the line feed.</summary>
    public static string Clean(string text) => Unprintable().Replace(text, match => char.IsControl(match.Value[0]) ? " " : "\uFFFD");

    /// <summary>Capitals as the language writes them. Mail and web addresses stay as they are.</summary>
    public static string ToUpper(string text, string culture) =>
        AddressOrWord().Replace(text, match => match.Groups["word"].Success ? WordToUpper(match.Value, culture) : match.Value);

    /// <summary>Keeps signed numbers, fractions and addresses reading from the left inside right-to-left text.</summary>
    public static string IsolateLeftToRight(string text) => LeftToRightPiece().Replace(text, "\u2066$0\u2069");

    /// <summary>Korean is written with blanks, but the line breaker would part a word after any syllable.</summary>
    public static string JoinKoreanWords(string text) => InsideKoreanWord().Replace(text, "\u2060");

    private static string WordToUpper(string word, string culture)
    {
        if (culture is "tr" or ['t', 'r', '-', ..])
        {
            word = word.Replace('i', 'İ');
        }

        // The Greek word for "or" is the one that keeps its accent in capitals.
        if (word != "ή" && word.AsSpan().ContainsAnyInRange('\u0386', '\u03CE'))
        {
            word = WithoutGreekAccents(word);
        }

        return word.Replace("ß", "SS").Replace('ı', 'I').ToUpperInvariant();
    }

    private static string WithoutGreekAccents(string word)
    {
        // An accent that kept two vowels apart passes that job to a diaeresis on the second.
        var marked = PartedGreekVowels().Replace(word.Normalize(NormalizationForm.FormD), "$0\u0308");
        return marked.Replace("\u0301", "").Normalize(NormalizationForm.FormC);
    }

    [GeneratedRegex(@"[\p{Cc}-[\n]]|[\uD800-\uDBFF](?![\uDC00-\uDFFF])|(?<![\uD800-\uDBFF])[\uDC00-\uDFFF]")]
    private static partial Regex Unprintable();

    [GeneratedRegex(Address + @"|(?<word>[\p{L}\p{M}]+)", RegexOptions.ExplicitCapture)]
    private static partial Regex AddressOrWord();

    [GeneratedRegex(Address + @"|(?<![\p{L}0-9])[-+−]\$?" + Number + "%?|" + Number + " / " + Number, RegexOptions.ExplicitCapture)]
    private static partial Regex LeftToRightPiece();

    [GeneratedRegex(@"(?<=[\uAC00-\uD7AF])(?=[\p{L}0-9])|(?<=[A-Za-z0-9%)])(?=[\uAC00-\uD7AF])")]
    private static partial Regex InsideKoreanWord();

    [GeneratedRegex(@"[αεοΑΕΟ]\u0301[ιυ](?!\u0308)")]
    private static partial Regex PartedGreekVowels();
}
