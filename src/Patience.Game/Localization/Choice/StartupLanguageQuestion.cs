namespace Patience.Game.Localization;

/// <summary>The languages offered at start-up, and the sentences that then say where the choice can be changed.</summary>
public sealed record StartupLanguageQuestion(IReadOnlyList<Language> Choices, string WhereToChangeLanguage)
{
    public const string WHERE_TO_CHANGE_LANGUAGE_IN_ENGLISH = "You can always change the language from the options menu";

    public static StartupLanguageQuestion HindiOrEnglish { get; } =
        new([Language.HINDI, Language.ENGLISH], "विकल्प मेन्यू से आप हमेशा भाषा बदल सकते हैं");

    public static StartupLanguageQuestion SerbianOrCroatian { get; } =
        new([Language.SERBIAN, Language.CROATIAN, Language.ENGLISH], "Uvek možete da promenite jezik preko menija sa opcijama");

    /// <summary>The language that closing the question picks.</summary>
    public Language DefaultLanguage => Choices[0];
}
