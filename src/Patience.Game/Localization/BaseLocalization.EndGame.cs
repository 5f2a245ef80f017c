/*
 * Names the fixed texts for the end of a game and for the albums. Each property calls Text()
 * without a key, so the entry is picked by the property's own name, and a rename has to be made in
 * the entry's key as well. Sentences with a rank, an achievement or an album number in them are
 * built by methods of this class, such as NewRankEndGame and AlbumNumber.
 */
namespace Patience.Game.Localization;

// The fixed texts of the end of a game and of the albums.
public sealed partial class BaseLocalization
{
    // End of a game
    public LocalizationText YouWin => Text();
    public LocalizationText Congratulations => Text();
    public LocalizationText StatisticsEndGame => Text();
    public LocalizationText ScoreEndGame => Text();
    public LocalizationText TimeEndGame => Text();
    public LocalizationText TimeBonus => Text();
    public LocalizationText MovesBonus => Text();
    public LocalizationText WinsStreak => Text();
    public LocalizationText FinalScore => Text();
    public LocalizationText NewAchievement => Text();
    /// <summary>
    /// This text takes no rank; NewRankEndGame inserts the rank's name.
    /// </summary>
    public LocalizationText NewRank => Text();
    public LocalizationText Share => Text();

    // Albums
    public LocalizationText SolitaireStories => Text();
    public LocalizationText DevIvereveIntroductionHeader => Text();
    public LocalizationText DevIvereveIntroductionBody => Text();
    public LocalizationText LetsStart => Text();
    /// <summary>
    /// The small n in Anew is part of the key.
    /// </summary>
    public LocalizationText AfterEachWinAnewPiece => Text();
    public LocalizationText DevIvereveFarewellText => Text();
    public LocalizationText YouCanFindTheAlbumInFunMenu => Text();
    public LocalizationText AddToAlbum => Text();
    public LocalizationText Album => Text();
    public LocalizationText Locked => Text();
    public LocalizationText AddPreviousCardsToTheAlbum => Text();
    public LocalizationText WatchTheWholeAdForReward => Text();
    public LocalizationText ContinueButtonDevIvereveScreen => Text();
}
