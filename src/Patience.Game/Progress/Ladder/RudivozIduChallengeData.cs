namespace Patience.Game.Progress;

/// <summary>One of a level's four deals, as the ladder window shows it.</summary>
public sealed record RudivozIduChallengeData(bool IsSolved, bool IsCurrentGame, int ChallengeId);
