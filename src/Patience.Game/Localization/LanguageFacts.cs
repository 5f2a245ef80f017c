/*
 * Keeps one row per language in a fixed list, so that a language's tag, own name and default
 * player name are at hand without parsing its JSON file. Of finds a row by its language, and
 * LanguageSetup and the language buttons take the tag from there. LanguageUIManager walks All
 * itself to list the languages other than the active one.
 */
namespace Patience.Game.Localization;

/// <summary>What is known of a language without loading its file, because other languages' screens show it too.</summary>
public sealed record LanguageFacts(Language Language, string Tag, string NativeName, string DefaultPlayerName)
{
    /// <summary>
    /// The order matters twice: English must stay first because Of falls back to All[0], and the
    /// language window lists its buttons in this order. The Hebrew row holds the default name in
    /// its stored form, last letter first, so it has to pass through HebrewDefaultName.ToShown
    /// before it is read on screen.
    /// </summary>
    public static IReadOnlyList<LanguageFacts> All { get; } =
    [
        new(Language.ENGLISH, "en", "English", "Anonymous"),
        new(Language.SPANISH, "es", "Español", "Anónimo"),
        new(Language.PORTUGUESE, "pt", "Português", "Anônimo"),
        new(Language.ITALIAN, "it", "Italiano", "Anonimo"),
        new(Language.FRENCH, "fr", "Français", "Anonyme"),
        new(Language.GERMAN, "de", "Deutsch", "Anonym"),
        new(Language.HEBREW, "he", "עברית", HebrewDefaultName.Stored),
        new(Language.CZECH, "cs", "Čeština", "Anonymní"),
        new(Language.DANISH, "da", "Dansk", "Anonym"),
        new(Language.CHINESE, "zh-Hant", "中文", "匿名"),
        new(Language.JAPANESE, "ja", "日本語", "匿名"),
        new(Language.KOREAN, "ko", "한국어", "익명"),
        new(Language.RUSSIAN, "ru", "Русский", "Аноним"),
        new(Language.NORWEGIAN, "nb", "Norsk", "Anonym"),
        new(Language.SWEDISH, "sv", "Svenska", "Anonym"),
        new(Language.DUTCH, "nl", "Nederlands", "Anoniem"),
        new(Language.SERBIAN, "sr-Latn", "Srpski", "Anoniman"),
        new(Language.CROATIAN, "hr", "Hrvatski", "Anoniman"),
        new(Language.SLOVAK, "sk", "Slovenčina", "Anonymný"),
        new(Language.INDONESIAN, "id", "Bahasa Indonesia", "Anonim"),
        new(Language.POLISH, "pl", "Polski", "Anonim"),
        new(Language.ROMANIAN, "ro", "Română", "Anonim"),
        new(Language.HUNGARIAN, "hu", "Magyar", "Anoním"),
        new(Language.HINDI, "hi", "हिन्दी", "Anonymous"),
        new(Language.UKRAINIAN, "uk", "Українська", "Анонім"),
        new(Language.LITHUANIAN, "lt", "Lietuvių", "Anonimas"),
        new(Language.LATVIAN, "lv", "Latviešu", "Anonīms"),
        new(Language.FINNISH, "fi", "Suomi", "Anonyymi"),
        new(Language.GREEK, "el", "Ελληνικά", "Ανώνυμος"),
        new(Language.TURKISH, "tr", "Türkçe", "Misafir"),
        new(Language.ARABIC, "ar", "العربية", "Anonymous"),
        new(Language.VIETNAMESE, "vi", "Tiếng Việt", "Ẩn danh"),
        new(Language.CATALAN, "ca", "Català", "Anònim"),
        new(Language.BULGARIAN, "bg", "Български", "Анонимен"),
        new(Language.SLOVENIAN, "sl", "Slovenščina", "Anonimnež"),
        new(Language.MALAY, "ms", "Bahasa Melayu", "Tanpa Nama"),
    ];

    /// <summary>
    /// A language without a row gets the whole English row, so the result's Language is then
    /// ENGLISH and not the one asked for. A new language therefore needs its row above, or its
    /// button and labels take English's name and tag without any error.
    /// </summary>
    public static LanguageFacts Of(Language language) => All.FirstOrDefault(facts => facts.Language == language) ?? All[0];
}
