/*
 * Holds the player's settings as one JSON record, which OptionsManager loads through
 * SaveLoadManager or, when none can be read, creates with Initialize. OptionsManager then changes
 * that one instance in place and passes its values on to the game, so the setters here announce
 * nothing and save nothing by themselves. A record read from storage passes through Repair, which
 * deals with enum numbers that have no name.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.App;

/// <summary>
/// The player's options as they are stored. The initial values are those of a key missing from the stored text;
/// a new player gets <see cref="Initialize"/>. Fields that nothing reads are carried for the sake of the format.
/// </summary>
public sealed class Options : IStoredRecord<Options>
{
    /// <summary>
    /// Existing saves are found by this text. With another key the next start would find no
    /// options, and OptionsManager would store those of a new player.
    /// </summary>
    public static string Key => "SAVED_OPTIONS";
    /// <summary>
    /// AppJson names this contract StoredOptions because a serializer context already has a
    /// property called Options.
    /// </summary>
    public static JsonTypeInfo<Options> Json => AppJson.Default.StoredOptions;

    /// <summary>
    /// The attribute fixes the name in the stored text, so a property here can be renamed freely,
    /// while a changed attribute makes old saves read as if the key were missing.
    /// </summary>
    [JsonPropertyName("_language")] public Language Language { get; set; }
    [JsonPropertyName("_backgroundId")] public int BackgroundId { get; set; }
    /// <summary>
    /// An edition with one deck ignores this id when OptionsManager reports the card front, but the
    /// stored choice stays here.
    /// </summary>
    [JsonPropertyName("_cardFrontId")] public int CardFrontId { get; set; }
    [JsonPropertyName("_cardBackId")] public int CardBackId { get; set; }
    [JsonPropertyName("_isSoundOn")] public bool IsSoundOn { get; set; }
    [JsonPropertyName("_isToShowStatusBar")] public bool ShouldShowStatusBar { get; set; }
    [JsonPropertyName("_isRightHanded")] public bool IsRightHanded { get; set; }
    [JsonPropertyName("_isToShowTime")] public bool IsToShowTime { get; set; }
    [JsonPropertyName("_isToShowScore")] public bool IsToShowScore { get; set; }
    [JsonPropertyName("_isToShowMoves")] public bool IsToShowMoves { get; set; }
    [JsonPropertyName("_isToShowDropZones")] public bool IsToShowDropZones { get; set; }
    [JsonPropertyName("_fullScreen")] public bool FullScreen { get; set; }
    /// <summary>
    /// Initialize doesn't name the options that start as true here, since a new player gets the
    /// same value. The others can differ: a text without _isSoundOn loads with the sound off, while
    /// a new player has it on.
    /// </summary>
    [JsonPropertyName("_recordStatistics")] public bool RecordStatistics { get; set; } = true;
    [JsonPropertyName("_disableTap")] public bool DisableTap { get; set; }
    [JsonPropertyName("_autoHideMenu")] public bool AutoHideMenu { get; set; } = true;
    [JsonPropertyName("_showCardInfo")] public bool ShowCardInfo { get; set; }
    [JsonPropertyName("_isToHighlightDraggableCards")] public bool IsToMarkDraggableCards { get; set; }
    [JsonPropertyName("_isVegasCumulative")] public bool IsVegasCumulative { get; set; }
    [JsonPropertyName("_isSpiderDealToEmptyPileAllowed")] public bool IsSpiderDealToEmptyPileAllowed { get; set; }
    [JsonPropertyName("_isSpiderAutoMoveOnDifferentSuit")] public bool IsSpiderAutoMoveOnDifferentSuit { get; set; }
    [JsonPropertyName("_isFreecellOneClickToCells")] public bool IsFreecellOneClickToCells { get; set; }
    [JsonPropertyName("_isFreecellAllowToMoveFromFoundation")] public bool IsFreecellAllowToMoveFromFoundation { get; set; }
    [JsonPropertyName("_isAutoMoveFromWasteToEmptyPileInFortyThieves")]
    public bool IsAutoMoveFromWasteToEmptyPileInFortyThieves { get; set; }
    /// <summary>
    /// A missing key leaves 0, whereas a new player starts with 1.
    /// </summary>
    [JsonPropertyName("_spiderNumberOfSuits")] public int SpiderNumberOfSuits { get; set; }
    [JsonPropertyName("_isVsyncOn")] public bool IsVsyncOn { get; set; }
    [JsonPropertyName("_isAntiAliasingOn")] public bool IsAntiAliasingOn { get; set; }
    [JsonPropertyName("_isNonDraggableAnimationOn")] public bool IsNonDraggableAnimationOn { get; set; } = true;
    [JsonPropertyName("_autoplayObviousMoves")] public bool AutoplayObviousMoves { get; set; }
    [JsonPropertyName("_isFastHints")] public bool IsFastHintsOn { get; set; } = true;
    [JsonPropertyName("_orientationMode")] public OrientationMode OrientationMode { get; set; }
    [JsonPropertyName("_amountOfCardsInStockMode")] public AmountOfCardsInStockMode AmountOfCardsInStockMode { get; set; }
    [JsonPropertyName("_musicTheme")] public MusicTheme MusicTheme { get; set; } = MusicTheme.MUSIC_THEME1;
    [JsonPropertyName("_onlySolvableGames")] public bool OnlySolvableGames { get; set; } = true;
    /// <summary>
    /// Both a missing key and a new player give DEFAULT. ChangeCompactLandscapeMenuFromDefault puts
    /// a first choice in its place, and from then on the switch in OptionsManager swaps COMPACT_ON
    /// and COMPACT_OFF.
    /// </summary>
    [JsonPropertyName("_compactLandscapeMenu")] public CompactMenuMode CompactLandscapeMenu { get; set; }
    [JsonPropertyName("_landscapeLargeMargin")] public bool LandscapeLargeMargin { get; set; }
    [JsonPropertyName("_showEndGameAnimation")] public bool ShowEndGameAnimation { get; set; } = true;

    /// <summary>The options of a new player.</summary>
    public static Options Initialize() => new()
    {
        IsSoundOn = true,
        ShouldShowStatusBar = true,
        IsRightHanded = true,
        IsToShowTime = true,
        IsToShowScore = true,
        IsToShowMoves = true,
        IsToShowDropZones = true,
        IsToMarkDraggableCards = true,
        IsVegasCumulative = true,
        IsSpiderDealToEmptyPileAllowed = true,
        IsSpiderAutoMoveOnDifferentSuit = true,
        IsFreecellOneClickToCells = true,
        IsFreecellAllowToMoveFromFoundation = true,
        SpiderNumberOfSuits = 1,
    };

    /// <summary>
    /// The serializer accepts numbers that an enum doesn't define: a stored _orientationMode of 7
    /// loads without an error, as a value with no name. An enum option that the game reads
    /// therefore needs its own line here. MusicTheme has none, as it no longer has an effect.
    /// </summary>
    public void Repair()
    {
        Language = Language.DefinedOrDefault();
        OrientationMode = OrientationMode.DefinedOrDefault();
        AmountOfCardsInStockMode = AmountOfCardsInStockMode.DefinedOrDefault();
        CompactLandscapeMenu = CompactLandscapeMenu.DefinedOrDefault();
    }
}
