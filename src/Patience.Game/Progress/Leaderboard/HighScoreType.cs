namespace Patience.Game.Progress;

/// <summary>The three lists of a leaderboard, in the server's order.</summary>
public enum HighScoreType
{
    SCORE = 0,
    MOVES = 1,
    TIME = 2,
}
