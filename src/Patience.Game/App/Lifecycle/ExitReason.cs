namespace Patience.Game.App;

/// <summary>What was going on when the game last lost focus.</summary>
public enum ExitReason
{
    UNKNOWN = 0,
    DURING_INTER_AD = 1,
    WIN_SCREEN = 2,
    MID_GAME = 3,
    EARLY_GAME_AFTER_AD = 4,
    EARLY_GAME_NO_AD = 5,
    DURING_REWARD_AD = 6,
}
