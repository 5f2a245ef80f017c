using System.Runtime.CompilerServices;

namespace Patience.Game.Localization;

/// <summary>The active language: every text of the game as a typed member, read from that language's data file.</summary>
public sealed partial class BaseLocalization
{
    private readonly TextTable _table;
    private readonly PluralRule _pluralRule;
    private readonly ApplicationType _edition;
    private readonly QuotedAddresses _addresses;

    public BaseLocalization(Language language, ApplicationType edition, QuotedAddresses addresses)
    {
        Language = language;
        _table = new TextTable(LanguageFile.Read(language));
        _pluralRule = Enum.Parse<PluralRule>(_table.Value("Setup.PluralRule"));
        _edition = edition;
        _addresses = addresses;
        LanguageSetup = LanguageSetup.Read(language, _table);
    }

    public Language Language { get; }

    public LanguageSetup LanguageSetup { get; }

    public bool EasternLanguage => Language is Language.CHINESE or Language.JAPANESE or Language.KOREAN;

    /// <summary>Any string, to be shown in this language's fonts and direction.</summary>
    public LocalizationText Plain(string text) => new(text, LanguageSetup);

    /// <summary>Something a player typed, marked so that it keeps its own direction inside a right-to-left line.</summary>
    public LocalizationText Isolated(string text) => Plain(LanguageSetup.IsLeftToRight ? text : $"\u2068{text}\u2069");

    private LocalizationText Text([CallerMemberName] string key = "") => Format(key, []);

    private LocalizationText Format(string key, string[] variants, params (string Name, object Value)[] arguments) =>
        Plain(_table.Render(key, variants, arguments));

    /// <summary>A text around one number, whose wording may depend on that number.</summary>
    private LocalizationText Counted(string placeholder, int number, [CallerMemberName] string key = "") =>
        Format(key, VariantsFor(number), (placeholder, number));

    private string[] VariantsFor(int number) => [Digits(number), _pluralRule.ClassOf(number)];

    private static string[] VariantIf(bool applies, string variant) => applies ? [variant] : [];
}
