namespace Patience.Game.App;

/// <summary>The system's language, the game's language that goes with it, and the question to ask where that is in doubt.</summary>
public sealed record DeviceLanguage(string Name, Language Language, StartupLanguagePopup Question = StartupLanguagePopup.DONT_SHOW)
{
    /// <param name="locale">A language tag such as "pt-BR", or empty.</param>
    public static DeviceLanguage Of(string locale, bool isFirstRun) => CodeOf(locale) switch
    {
        "" => new("en", Language.ENGLISH),
        "nb" or "nn" or "no" => new("no", Language.NORWEGIAN),
        "bs" or "sh" => new("sh", Language.SERBIAN, StartupLanguagePopup.SERBIAN_OR_CROATIAN),
        "hi" when isFirstRun => new("hi", Language.HINDI, StartupLanguagePopup.HINDI_OR_ENGLISH),
        var code => new(code, LanguageFacts.All.FirstOrDefault(facts => CodeOf(facts.Tag) == code)?.Language ?? Language.ENGLISH),
    };

    private static string CodeOf(string locale) => locale.Split('-', '_', '.')[0].ToLowerInvariant();
}
