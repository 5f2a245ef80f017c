/*
 * Maps each edition to its default game, the variants it offers and a platform code, as static
 * data built once and read through ApplicationDictionary. BrivelCommon.GetApplicationParameters
 * looks up the running edition's row with the indexer, so an ApplicationType without a row throws
 * KeyNotFoundException there. The static import lets the rows name variants without SolitaireType
 * in front.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Game.Foundations;

/// <summary>The catalog: everything that differs between editions and between variants, as rows of data.</summary>
public static partial class Dictionaries
{
    /// <summary>
    /// Both collection editions share this array, so an edit here changes both. It must stay above
    /// ApplicationDictionary: static initializers run in textual order, and the rows would
    /// otherwise capture null.
    /// </summary>
    private static readonly SolitaireType[] Collection =
    [
        KLONDIKE_1_CARD, KLONDIKE_3_CARDS, DOUBLE_KLONDIKE_1_CARD, DOUBLE_KLONDIKE_3_CARDS, VEGAS_1_CARD, VEGAS_3_CARDS, EASTHAVEN,
        SPIDER_SUIT1, SPIDER_SUIT2, SPIDER_SUIT4, EASY_SPIDERETTE, SIMPLE_SIMON,
        CLASSIC_FREECELL, MEDIUM_FREECELL, EASY_FREECELL,
        CLASSIC_PYRAMID, MEDIUM_PYRAMID, EASY_PYRAMID,
        EASY_TRIPEAKS, EASY_HIDDEN_TRIPEAKS,
        CLASSIC_GOLF, EASY_GOLF,
        CLASSIC_YUKON, RUSSIAN_SOLITAIRE, ALASKA_SOLITAIRE,
        FORTY_THIEVES, JOSEPHINE,
        SCORPION, EASY_SCORPION,
        EIGHTOFF, EASY_EIGHTOFF,
        MEMORY, EASY_MEMORY,
    ];

    /// <summary>
    /// IOS_COLLECTION alone sets a platform code; the other rows take the record's default of "0".
    /// </summary>
    public static IReadOnlyDictionary<ApplicationType, ApplicationParameters> ApplicationDictionary { get; } =
        new Dictionary<ApplicationType, ApplicationParameters>
        {
            [ApplicationType.ANDROID_COLLECTION] = new(KLONDIKE_1_CARD, Collection),
            [ApplicationType.IOS_COLLECTION] = new(KLONDIKE_1_CARD, Collection, PlatformCodeForLeaderboardServer: "1"),
            [ApplicationType.ANDROID_SPIDER] = new(SPIDER_SUIT2,
                [SPIDER_SUIT1, SPIDER_SUIT2, SPIDER_SUIT4, EASY_SPIDERETTE, SIMPLE_SIMON, SCORPION, EASY_SCORPION]),
            [ApplicationType.ANDROID_FREECELL] = new(CLASSIC_FREECELL,
                [CLASSIC_FREECELL, MEDIUM_FREECELL, EASY_FREECELL, EIGHTOFF, EASY_EIGHTOFF]),
            [ApplicationType.ANDROID_SOLITAIRE] = new(KLONDIKE_1_CARD,
            [
                KLONDIKE_1_CARD, KLONDIKE_3_CARDS, DOUBLE_KLONDIKE_1_CARD, DOUBLE_KLONDIKE_3_CARDS, VEGAS_1_CARD, VEGAS_3_CARDS,
                EASTHAVEN,
            ]),
        };
}
