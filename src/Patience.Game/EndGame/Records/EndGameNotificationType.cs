/*
 * Tells the notes apart: achievements and ranks go to the notification line, and the other values
 * belong to popups.
 */
namespace Patience.Game.EndGame;

/// <summary>What a note on the end-of-game screen announces.</summary>
public enum EndGameNotificationType
{
    ACHIEVEMENT = 0,
    NEW_RANK = 1,
    LEADERBOARD_ENTRY = 2,
    LOADING_LEADERBOARD_FAILED = 3,
    APP_UPGRADE_REQUIRE = 4,
    MASTERS_WAY_GAME_SOLVED = 5,
    MASTERS_WAY_LEVEL_COMPLETED = 6,
    MASTERS_WAY_FIRST_BONUS_LEVEL_UNLOCKED = 7,
    MASTERS_WAY_ALL_LEVELS_COMPLETED = 8,
    DAILY_CHALLENGE_SOLVED = 9,
}
