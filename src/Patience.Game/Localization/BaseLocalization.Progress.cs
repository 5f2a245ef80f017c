/*
 * Names the fixed texts of the daily challenge, the leaderboard, RudivozIdu, the statistics and
 * the ranks. Each property calls Text() without a key, so the entry is found by the property's
 * name, and a rename has to be made in both places. Texts that carry a count or a level number are
 * built by methods of this class, such as RudivozIduLevelName. StartNextGame and NoStatisticsData
 * are also returned by such methods when there is no count or date to show.
 */
namespace Patience.Game.Localization;

// The fixed texts of the challenges, the statistics and the ranks.
public sealed partial class BaseLocalization
{
    // Daily challenges and the leaderboard
    public LocalizationText DailyChallenge => Text();
    public LocalizationText TryNextDailyChallenge => Text();
    public LocalizationText YouEnteredTheLeaderboard => Text();
    public LocalizationText AppUpgradeNeededEndGameMessage => Text();
    public LocalizationText NoInternetEndGameDailyChallengePopup => Text();
    public LocalizationText UnlockChallengeInstruction => Text();
    public LocalizationText Leaderboard => Text();
    public LocalizationText LeaderboardErrorLoading => Text();
    /// <summary>
    /// This is a separate entry from AppUpgradeNeededEndGameMessage, so the wording for the
    /// leaderboard and for the end of a game can differ.
    /// </summary>
    public LocalizationText AppUpgradeNeededToOpenTheLeaderboard => Text();
    public LocalizationText Position => Text();
    public LocalizationText NameHeader => Text();
    public LocalizationText WasntPlayed => Text();
    public LocalizationText YourScore => Text();
    public LocalizationText YourTime => Text();
    public LocalizationText YourMoves => Text();

    // Master's Way
    public LocalizationText RudivozIdu => Text();
    public LocalizationText Difficulty => Text();
    public LocalizationText RudivozIduHelp => Text();
    /// <summary>
    /// Three is part of the name and no number is passed in, so a change of that rule needs this
    /// text changed too. RudivozIduChallengesLeftForLevel likewise counts only 1 or 2 games left.
    /// </summary>
    public LocalizationText RudivozIduCompleteThreeGamesToUnlockLevel => Text();
    /// <summary>
    /// The spelling Avaible is part of the key.
    /// </summary>
    public LocalizationText RudivozIduNotAvaibleForThisGame => Text();
    /// <summary>
    /// RudivozIduChallengesLeftForLevel returns this when the games left are neither 1 nor 2, so
    /// the wording has to suit that place as well.
    /// </summary>
    public LocalizationText StartNextGame => Text();
    public LocalizationText LevelCompleted => Text();
    public LocalizationText TryTheNextLevel => Text();
    public LocalizationText YouSolvedAllLevels => Text();
    public LocalizationText BonusLevelsUnlocked => Text();
    public LocalizationText Help => Text();

    // Statistics
    public LocalizationText Statistics => Text();
    public LocalizationText StatsButtonText => Text();
    public LocalizationText LastThirtyGames => Text();
    public LocalizationText ScoreHeader => Text();
    public LocalizationText MovesHeader => Text();
    public LocalizationText GamesWon => Text();
    public LocalizationText GamesWonWithoutUndo => Text();
    public LocalizationText HighestScore => Text();
    public LocalizationText HighestScoreDate => Text();
    /// <summary>
    /// ConvertEpochToDisplayableDate returns this for an epoch of 0, so the wording has to fit
    /// where a date is expected.
    /// </summary>
    public LocalizationText NoStatisticsData => Text();
    public LocalizationText LifetimeScore => Text();
    public LocalizationText FastestTimeToWin => Text();
    public LocalizationText FastestTimeDate => Text();
    public LocalizationText AverageScoreToWin => Text();
    public LocalizationText AverageTimeToWin => Text();
    public LocalizationText LifetimePlayingTime => Text();
    public LocalizationText FewestMovesToWin => Text();
    public LocalizationText FewestMovesDate => Text();
    /// <summary>
    /// The small t in Movesto is part of the key, unlike the capital in AverageTimeToWin.
    /// </summary>
    public LocalizationText AverageMovestoWin => Text();
    public LocalizationText LifetimeMoves => Text();
    public LocalizationText CurrentWinningStreak => Text();
    public LocalizationText LongestStreakDate => Text();
    public LocalizationText LongestWinningStreak => Text();
    public LocalizationText CumulativeHighestScore => Text();
    public LocalizationText CumulativeLowestScore => Text();
    public LocalizationText ResetStatistics => Text();
    public LocalizationText ResetAllStatistics => Text();
    /// <summary>
    /// Neither this text nor its question, AreYouSureYouWantToResetStatisticsForAGame, takes the
    /// game's name as a value.
    /// </summary>
    public LocalizationText ResetStatisticsForAGame => Text();
    public LocalizationText AreYouSureYouWantToResetStatistics => Text();
    public LocalizationText AreYouSureYouWantToResetStatisticsForAGame => Text();
    public LocalizationText Date => Text();

    // Rank and achievement windows
    public LocalizationText YourRank => Text();
    public LocalizationText RankProgress => Text();
    public LocalizationText RanksExplanation => Text();
    public LocalizationText RankHeader => Text();
    public LocalizationText Achievements => Text();
    public LocalizationText ResetAchievements => Text();
    public LocalizationText AreYouSureYouWantToResetAchievements => Text();
    public LocalizationText EasyAchievement => Text();
    public LocalizationText MediumAchievement => Text();
    public LocalizationText HardAchievement => Text();
    public LocalizationText UltimateAchievement => Text();
}
