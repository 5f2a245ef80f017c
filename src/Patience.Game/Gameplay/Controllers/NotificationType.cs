/*
 * Gives each message an explicit number; 2 and 8 are not used, so the values are not consecutive.
 */
namespace Patience.Game.Gameplay;

/// <summary>The timed messages shown over the table.</summary>
public enum NotificationType
{
    NO_HINTS = 0,
    DEAL_FROM_STOCK = 1,
    MOVE_CARDS_TO_EMPTY_PILE = 3,
    MOVE_CARDS_TO_EMPTY_CELL = 4,
    GAME_STARTED = 5,
    DAILY_CHALLENGE_STARTED = 6,
    GAME_SAVED = 7,
    UNDO_NOT_POSSIBLE = 9,
    FLIP_A_CARD = 10,
    MASTERS_WAY_STARTED = 11,
}
