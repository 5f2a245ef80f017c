/*
 * Exposes the numbers and switches by which the active language tunes the screens. Each property
 * hands its own name to Layout or LayoutFlag through CallerMemberName, and these read the
 * language's table under that name with the prefix "Layout.". The properties keep no value, so
 * each read goes to the table again. Adding a value takes a property of the right type and a table
 * entry of the same name.
 */
using System.Runtime.CompilerServices;

namespace Patience.Game.Localization;

// Sizes, spacings and positions that a language adjusts so that its texts fit, in canvas units.
public sealed partial class BaseLocalization
{
    /// <summary>
    /// Values that differ by orientation come as two properties, and the screen has to pick the one
    /// that suits; nothing in these properties knows how the device is held.
    /// </summary>
    public float BottomMenuButtonsFontSizeLandscape => Layout();
    public float BottomMenuButtonsFontSizePortrait => Layout();
    public float AutoCompleteButtonCharacterSpacing => Layout();
    public float AutoCompleteButtonTextBottomMargin => Layout();
    /// <summary>
    /// Unlike its numeric neighbours, this one is read as a flag, so its entry must hold what the
    /// table can read as a yes or no.
    /// </summary>
    public bool IsAutoplayObviousMovesOptionHasLongText => LayoutFlag();
    public float AutoplayObviousMovesOptionHeight => Layout();
    public float OptionHeaderFontSize => Layout();
    public float OptionHeaderCharacterSpacing => Layout();
    public float OptionDescriptionFontSize => Layout();
    public float OptionDescriptionLineSpacing => Layout();
    public float VisualStylesButtonsFontSize => Layout();
    public float TutorialTextLineSpacing => Layout();
    public float TutorialPageWidthLandscape => Layout();
    public float PlayerPerformanceHeadersPortraitScale => Layout();
    public float PlayerPerformanceHeadersLandscapeScale => Layout();
    public float PlayerPerformanceCharacterSpacing => Layout();
    public float AchievementHeaderLineSpacing => Layout();
    public float RudivozIduDifficultyFontSizePortrait => Layout();
    public float RudivozIduDifficultyFontSizeLandscape => Layout();
    public float RankProgressExplanationFontSizePortrait => Layout();
    public float RankProgressExplanationFontSizeLandscape => Layout();
    public float EndGamePerformanceTextCharacterSpacing => Layout();
    public float EndGameStatsAndShareButtonCharacterSpacing => Layout();
    public float EndGameLoadingTextCharacterSpacing => Layout();
    public float EndGameNotificationLineHeaderFontSize => Layout();
    /// <summary>
    /// Minimum and maximum are separate entries, so a language that changes one has to keep it in
    /// order with the other.
    /// </summary>
    public float EndGameNotificationLineMessageMinFontSize => Layout();
    public float EndGameNotificationLineMessageMaxFontSize => Layout();
    public float EndGameNotificationLineMessageCharactersSpacing => Layout();
    public float EndGameNotificationLineMessageYPosition => Layout();
    public float DevIvereveAddToAlbumFontSize => Layout();
    public float DevIvereveAddToAlbumCharSpacing => Layout();
    public float DevIvereveLockedFontSize => Layout();
    public float DevIvereveIntroMessageHeightPortrait => Layout();
    public float DevIvereveIntroHeaderFontSizePortrait => Layout();
    public float DevIvereveIntroMessageFontSizePortrait => Layout();
    public float DevIvereveIntroMessageHeightLandscape => Layout();
    public float DevIvereveIntroHeaderFontSizeLandscape => Layout();
    public float DevIvereveIntroMessageFontSizeLandscape => Layout();
    public float DevIvereveFarewellMessageHeight => Layout();
    public float QuitAppCharacterSpacing => Layout();
    /// <summary>
    /// The spelling Texx is part of the key, so the property and its table entry can only be
    /// renamed together.
    /// </summary>
    public float QuitAppTexxYPosition => Layout();
    public float ShouldLoadFontSize => Layout();
    public float LoadingWontCountAsLossFontSize => Layout();
    public float EndGamePopupHeaderYPosition => Layout();
    public bool IsEndGamePopupMessageInCapitals => LayoutFlag();
    public float EndGamePopupHeaderCurve => Layout();
    public float EndGamePopupHeaderFontSize => Layout();
    public float EndGamePopupContinueButtonFontSize => Layout();
    public float EndGameEnteredLeaderboardFontSize => Layout();
    public float EndGameDailyChallengeHeaderFontSize => Layout();
    public float EndGameDailyChallengeHeaderCharSpacing => Layout();
    public float EndGameEnteredLeaderboardCharSpacing => Layout();
    public float EndGameRudivozIduLevelFontSize => Layout();
    public float EndGameRudivozIduMessageFontSize => Layout();
    public float EndGameRudivozIduLineSpacing => Layout();
    public float FunMenuButtonsFontSize => Layout();
    public float FunMenuButtonsTextYPosition => Layout();
    public float OnboardingTextLeftOffset => Layout();
    public float OnboardingTextTopOffset => Layout();

    /// <summary>
    /// The compiler fills in the name at the call, so OptionHeaderFontSize reads
    /// "Layout.OptionHeaderFontSize". A call through a further helper method would pass that
    /// helper's name instead, so this has to be called straight from the property.
    /// </summary>
    private float Layout([CallerMemberName] string name = "") => _table.Number($"Layout.{name}");

    /// <summary>
    /// Builds its key as Layout does, but reads the entry as a bool; a property cannot change its
    /// type without its entry changing too.
    /// </summary>
    private bool LayoutFlag([CallerMemberName] string name = "") => _table.Flag($"Layout.{name}");
}
