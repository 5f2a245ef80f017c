/*
 * Chooses a typeface by two routes. TypefaceFromStyle gives the base face of a text, while
 * MatchCharacter sorts a character by script, tries that script's families in order through
 * FirstWith, then lets AnyWith ask the system for whatever font has it. Both searches keep their
 * results, failures included, in dictionaries that are never emptied. Culture is read at each
 * match, so it must be set before a text is matched.
 */
using System.Globalization;
using Topten.RichTextKit;

namespace Patience.Engine.Text;

/// <summary>
/// Finds installed fonts, by family first and by character after that, each only when a text needs it.
/// Used under the lock of <see cref="Typesetter"/>.
/// </summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    // Each row names the faces of Linux, then of Windows, then of macOS.
    private static readonly string[] Latin = ["Open Sans", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly string[] Hebrew = ["Noto Sans Hebrew", "Segoe UI", "Arial Hebrew"];
    private static readonly string[] Arabic = ["Noto Sans Arabic UI", "Segoe UI", "Geeza Pro"];
    private static readonly string[] Devanagari = ["Noto Sans Devanagari UI", "Nirmala UI", "Kohinoor Devanagari"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo UI", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] SimplifiedChinese = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    private static readonly string[] TraditionalChinese = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];
    private static readonly string[] Others = ["Noto Sans", "Noto Sans Symbols2", "Segoe UI Symbol", "Apple Symbols"];

    private readonly Dictionary<(string Family, int Weight), SKFont?> _byFamily = [];
    private readonly Dictionary<(int Character, int Weight), SKTypeface?> _byCharacter = [];

    /// <summary>The language being set: it decides between the regional forms of Chinese characters.</summary>
    public string Culture { get; set; } = "";

    /// <summary>
    /// The family that the style names is ignored: only its weight counts, and a Latin family is
    /// taken if it has the letter 'a'.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        FirstWith('a', Latin, style.FontWeight) ?? SKTypeface.Default;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        // Direction marks and joiners draw nothing, so no font needs loading for them.
        if (CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control
            && character is not ('\u200C' or '\u200D'))
        {
            // U+200C and U+200D are Format characters too, yet they go on to the search; a word
            // joiner, U+2060, ends here.
            return null;
        }

        return FirstWith(character, FamiliesFor(character), weight) ?? AnyWith(character, weight);
    }

    /// <summary>
    /// Kana must be tested before ideographs, whose range 0x2E80 to 0x9FFF takes them in: U+3042
    /// gets Japanese whatever the Culture, while U+76F4 gets SimplifiedChinese under "zh-CN" and
    /// TraditionalChinese under "zh-TW" or a tag not listed.
    /// </summary>
    private string[] FamiliesFor(int character) => character switch
    {
        _ when Scripts.IsHebrew(character) => Hebrew,
        _ when Scripts.IsArabic(character) => Arabic,
        _ when Scripts.IsDevanagari(character) => Devanagari,
        _ when Scripts.IsHangul(character) => Korean,
        _ when Scripts.IsKana(character) => Japanese,
        _ when Scripts.IsIdeographic(character) => Culture.Split('-') switch
        {
            ["ja", ..] => Japanese,
            ["ko", ..] => Korean,
            ["zh", "Hans" or "CN" or "SG", ..] => SimplifiedChinese,
            _ => TraditionalChinese,
        },
        _ => Others,
    };

    private SKTypeface? FirstWith(int character, string[] families, int weight)
    {
        foreach (var family in families)
        {
            if (!_byFamily.TryGetValue((family, weight), out var font))
            {
                using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
                _byFamily[(family, weight)] = font = SKFontManager.Default.MatchFamily(family, style) is { } face ? new SKFont(face) : null;
            }

            // An installed family may still lack the character, and then the next one is tried.
            if (font?.ContainsGlyph(character) == true)
            {
                // The cache shares this typeface among texts, so a caller must not dispose it.
                return font.Typeface;
            }
        }

        return null;
    }

    /// <summary>
    /// With no family or language passed, the answer hangs on character and weight alone, which are
    /// therefore the whole key.
    /// </summary>
    private SKTypeface? AnyWith(int character, int weight)
    {
        if (!_byCharacter.TryGetValue((character, weight), out var face))
        {
            _byCharacter[(character, weight)] = face = SKFontManager.Default.MatchCharacter(
                null, weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, character);
        }

        return face;
    }
}
