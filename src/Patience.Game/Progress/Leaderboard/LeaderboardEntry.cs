namespace Patience.Game.Progress;

/// <summary>One line of a list. The name is a stranger's text, never markup; the value is null when it was no number.</summary>
public sealed record LeaderboardEntry(string Name, int? Value, int RankNumber);
