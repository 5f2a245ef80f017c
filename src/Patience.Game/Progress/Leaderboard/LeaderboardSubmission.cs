namespace Patience.Game.Progress;

/// <summary>A won daily challenge and its player, as the server is told of them. The score has its bonuses.</summary>
public sealed record LeaderboardSubmission(
    DailyChallengeData Challenge,
    int PlayerId,
    string PlayerName,
    int PlayerRankNumber,
    int Score,
    int Moves,
    int Time)
{
    /// <summary>Names the result to a leaderboard on this computer, which may be handed it twice; null for a web server.</summary>
    public string? Id { get; init; }
}
