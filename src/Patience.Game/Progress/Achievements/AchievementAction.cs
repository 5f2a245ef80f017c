namespace Patience.Game.Progress;

/// <summary>What the button of an achievement's line does.</summary>
public enum AchievementAction
{
    ACHIEVED = 0,
    NEW_GAME = 1,
    OPEN_DAILY_CHALLENGES = 2,
}
