namespace Patience.Game.Progress;

/// <summary>What the server said of each list, in the order of <see cref="HighScoreType"/>; or why it said nothing.</summary>
public sealed record LeaderboardAnswer<T>(IReadOnlyList<T>? Lists, LeaderboardFailureReason? Failure);
