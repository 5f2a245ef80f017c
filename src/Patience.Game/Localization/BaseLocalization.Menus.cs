/*
 * Names the fixed texts of the game chooser, the options and the dialogs for names, feedback,
 * rating, ads and sharing. Each property calls Text() with no key, so its own name picks the
 * entry, and no values are passed in. Many options have a label and, in a second property, an
 * explanation; the two are looked up separately, so adding an option with an explanation takes two
 * entries. Texts with a number in them, such as EnterNumberedGame, are built with Format in
 * another part of this class.
 */
namespace Patience.Game.Localization;

// The fixed texts of the chooser, the options and the dialogs.
public sealed partial class BaseLocalization
{
    // New game and the chooser
    public LocalizationText NewGame => Text();
    public LocalizationText Restart => Text();
    public LocalizationText AllGames => Text();
    public LocalizationText SolvableGamesOnly => Text();
    public LocalizationText SolvableGamesNotAvailableForGame => Text();
    /// <summary>
    /// This is a fixed text without a number; NumberedGameStarted inserts the game and its number.
    /// </summary>
    public LocalizationText NumberedGame => Text();
    public LocalizationText NotAllNumberedGamesAreSolvable => Text();
    public LocalizationText SwitchToOtherGameModeQuestion => Text();

    // Options
    public LocalizationText Options => Text();
    public LocalizationText General => Text();
    public LocalizationText Sound => Text();
    public LocalizationText StatusBar => Text();
    public LocalizationText StatusBarDesc => Text();
    public LocalizationText LeftHanded => Text();
    public LocalizationText Appearance => Text();
    /// <summary>
    /// The suffix keeps the name apart from Language, which in this class gives the active
    /// language.
    /// </summary>
    public LocalizationText LanguageText => Text();
    public LocalizationText Background => Text();
    public LocalizationText CardsFront => Text();
    public LocalizationText CardsBack => Text();
    public LocalizationText GameModes => Text();
    public LocalizationText Orientation => Text();
    public LocalizationText Information => Text();
    public LocalizationText Advanced => Text();
    public LocalizationText AutoplayObviousMoves => Text();
    /// <summary>
    /// AutoPlay has a capital P here and a small one in the label above. The keys differ in the
    /// same way, so this one cannot be made from the label's by adding Desc.
    /// </summary>
    public LocalizationText AutoPlayObviousMovesDesc => Text();
    public LocalizationText LandscapeLargeMargin => Text();
    public LocalizationText LandscapeLargeMarginDesc => Text();
    public LocalizationText ShowEndGameAnimation => Text();
    public LocalizationText CompactLandscapeMenu => Text();
    public LocalizationText CompactLandscapeMenuDesc => Text();
    public LocalizationText ShowStockAndWasteSize => Text();
    public LocalizationText ShowStockAndWasteSizeDesc => Text();
    public LocalizationText ShowDropZones => Text();
    public LocalizationText ShowDropZonesDesc => Text();
    public LocalizationText TapToMove => Text();
    public LocalizationText TapToMoveDesc => Text();
    public LocalizationText MarkDraggableCards => Text();
    public LocalizationText MarkDraggableCardsDesc => Text();
    public LocalizationText VegasRules => Text();
    public LocalizationText VegasCumulativeScore => Text();
    /// <summary>
    /// The label only; the question to confirm the reset is an entry of its own,
    /// ResetCumulativeScoreConfirmation.
    /// </summary>
    public LocalizationText ResetCumulativeScore => Text();
    public LocalizationText TapToDifferentSuit => Text();
    public LocalizationText TapToDifferentSuitDesc => Text();
    public LocalizationText TapCanSendToCell => Text();
    public LocalizationText TapCanSendToCellDesc => Text();
    public LocalizationText MoveFromFoundation => Text();
    public LocalizationText MoveFromFoundationDesc => Text();
    /// <summary>
    /// Here Text ends both names, so the explanation's key ends in DescText instead of Desc.
    /// </summary>
    public LocalizationText AutoMoveFromWasteToEmptyPileText => Text();
    public LocalizationText AutoMoveFromWasteToEmptyPileDescText => Text();
    public LocalizationText NonDraggableAnimation => Text();
    public LocalizationText FastHints => Text();
    public LocalizationText FastHintsDesc => Text();
    public LocalizationText ShareWithAFriend => Text();
    public LocalizationText PrivacyPolicy => Text();
    public LocalizationText ChangeName => Text();
    public LocalizationText SendFeedback => Text();
    public LocalizationText Auto => Text();
    public LocalizationText On => Text();
    public LocalizationText Off => Text();
    public LocalizationText ResetCumulativeScoreConfirmation => Text();

    // Name, feedback, rating and sharing
    public LocalizationText EnterNewName => Text();
    public LocalizationText AddDiagnosticData => Text();
    public LocalizationText Send => Text();
    public LocalizationText SendFeedbackHeader => Text();
    public LocalizationText RateUsHeader => Text();
    public LocalizationText RateUsDescription => Text();
    public LocalizationText ShareTitle => Text();
    public LocalizationText Update => Text();

    // The stand-in ad and the share panel
    public LocalizationText AdPlaceholderTitle => Text();
    /// <summary>
    /// The countdown is not part of this text: AdRewardCountdown builds it, because it takes the
    /// seconds as a value.
    /// </summary>
    public LocalizationText AdPlaceholderExplanation => Text();
    public LocalizationText AdRewardEarned => Text();
    public LocalizationText SharePictureSavedAt => Text();
    public LocalizationText ShareCopyText => Text();
    public LocalizationText ShareTextCopied => Text();
}
