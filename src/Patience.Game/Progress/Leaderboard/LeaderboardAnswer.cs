namespace Patience.Game.Progress;

/// <summary>What the server said about each of the three lists, in the order of <see cref="HighScoreType"/>; or why it said nothing.</summary>
public sealed record LeaderboardAnswer<T>(IReadOnlyList<T>? Lists, LeaderboardFailureReason? Failure);
