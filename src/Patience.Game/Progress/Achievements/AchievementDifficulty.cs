namespace Patience.Game.Progress;

/// <summary>The groups of the achievements window.</summary>
public enum AchievementDifficulty
{
    EASY = 0,
    MEDIUM = 1,
    HARD = 2,
    UNLIMATE = 3,
    FREECELL_GAMES = 4,
}
