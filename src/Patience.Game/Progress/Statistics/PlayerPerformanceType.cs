namespace Patience.Game.Progress;

/// <summary>The tabs of the statistics window.</summary>
public enum PlayerPerformanceType
{
    BEST_SCORE = 0,
    BEST_TIME = 1,
    BEST_MOVES = 2,
    LATEST_GAMES = 3,
    STATISTICS = 4,
}
