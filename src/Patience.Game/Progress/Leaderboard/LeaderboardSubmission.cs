namespace Patience.Game.Progress;

/// <summary>A won daily challenge and its player, as the server is told of them. The score has its bonuses.</summary>
public sealed record LeaderboardSubmission(
    DailyChallengeData Challenge,
    int PlayerId,
    string PlayerName,
    int PlayerRankNumber,
    int Score,
    int Moves,
    int Time);
