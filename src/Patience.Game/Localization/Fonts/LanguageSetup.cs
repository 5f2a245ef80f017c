/*
 * Carries a language's tag, direction and type scales; each LocalizationText holds one and takes
 * its scale and direction from it.
 */
namespace Patience.Game.Localization;

/// <summary>How a language is set in type: its direction and the scales that make its texts fit the shared labels.</summary>
public sealed record LanguageSetup(
    string Culture,
    float PrimaryFontScale,
    float SecondFontScale,
    float ThirdFontScale,
    float TutorialFontScale,
    float StatisticsLineFontScale,
    float LineSpacingScale,
    bool IsLeftToRight)
{
    /// <summary>
    /// A text given no role has PRIMARY, the enum's zero value, and gets the primary scale, as does
    /// any role without a case here.
    /// </summary>
    public float ScaleOf(FontType fontType) => fontType switch
    {
        FontType.SECONDARY => SecondFontScale,
        FontType.STATISTIC_LINE => StatisticsLineFontScale,
        FontType.TUTORIAL => TutorialFontScale,
        FontType.THIRD_REGULAR or FontType.THIRD_BOLD => ThirdFontScale,
        _ => PrimaryFontScale,
    };

    /// <summary>
    /// Only the tag comes from LanguageFacts. A key missing from the language's file is taken from
    /// the defaults, then from English; one found nowhere throws, as does a value that doesn't
    /// parse.
    /// </summary>
    internal static LanguageSetup Read(Language language, TextTable table) => new(
        LanguageFacts.Of(language).Tag,
        table.Number("Setup.PrimaryFontScale"),
        table.Number("Setup.SecondFontScale"),
        table.Number("Setup.ThirdFontScale"),
        table.Number("Setup.TutorialFontScale"),
        table.Number("Setup.StatisticsLineFontScale"),
        table.Number("Setup.LineSpacingScale"),
        table.Flag("Setup.IsLeftToRight"));
}
