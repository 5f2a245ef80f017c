/*
 * Turns enum values, languages and the edition into names to show. The names of games, ranks and
 * albums go through NameOf, which builds the key from a list's name and the enum member. Native
 * language names and default player names come from LanguageFacts instead, so they can be had for
 * a language that is not the active one.
 */
namespace Patience.Game.Localization;

// The names of games, ranks, albums, languages and players.
public sealed partial class BaseLocalization
{
    public LocalizationText AppName => Text(_edition switch
    {
        ApplicationType.IOS_COLLECTION => "IosCollectionAppName",
        ApplicationType.ANDROID_SPIDER => "AndroidSpiderAppName",
        ApplicationType.ANDROID_FREECELL => "AndroidFreecellAppName",
        ApplicationType.ANDROID_SOLITAIRE => "AndroidSolitaireAppName",
        _ => "AndroidCollectionAppName",
    });

    public string DefaultPlayerNameInCurrentLanguage => DefaultPlayerNameForLanguage(Language);

    public static string LanguageNativeText(Language language) => LanguageFacts.Of(language).NativeName;

    public static string DefaultPlayerNameForLanguage(Language language) => LanguageFacts.Of(language).DefaultPlayerName;

    /// <summary>
    /// A player who kept the default name sees it follow the language. The match is exact and
    /// covers the defaults of all languages, so a typed name equal to one of them is replaced too.
    /// </summary>
    public string IfNameIsDefaultConvertItToTheAppLanguage(string name) =>
        LanguageFacts.All.Any(facts => facts.DefaultPlayerName == name) ? DefaultPlayerNameInCurrentLanguage : name;

    public LocalizationText LongGameNameText(SolitaireType type, bool shortName = false) =>
        NameOf(nameof(LongGameNameText), type, VariantIf(shortName, "short"));

    public LocalizationText ShortGameNameText(SolitaireType type) => NameOf(nameof(ShortGameNameText), type);

    /// <summary>
    /// An undefined group is shown as KLONDIKE, whereas LongGameNameText gives an undefined type an
    /// empty text.
    /// </summary>
    public LocalizationText ShortGameTypeText(SolitaireGroupType group, bool inTwoLines = false) =>
        NameOf(nameof(ShortGameTypeText), Enum.IsDefined(group) ? group : SolitaireGroupType.KLONDIKE, VariantIf(inTwoLines, "twoLines"));

    public LocalizationText MoreGames(bool inTwoLines = false) => Format(nameof(MoreGames), VariantIf(inTwoLines, "twoLines"));

    public LocalizationText PlayerRankName(PlayerRank rank) =>
        NameOf(nameof(PlayerRankName), Enum.IsDefined(rank) ? rank : PlayerRank.TURTLE);

    public LocalizationText DevIvereveAlbumTitleText(DevIvereveAlbumTitle title) => NameOf(nameof(DevIvereveAlbumTitleText), title);

    /// <summary>
    /// PlayerRank.TURTLE becomes "PlayerRankName.TURTLE", so renaming an enum member changes its
    /// key. An undefined value would put a bare number in the key, hence the empty text.
    /// </summary>
    private LocalizationText NameOf<T>(string list, T value, params string[] variants) where T : struct, Enum =>
        Enum.IsDefined(value) ? Format($"{list}.{value}", variants) : Plain("");
}
