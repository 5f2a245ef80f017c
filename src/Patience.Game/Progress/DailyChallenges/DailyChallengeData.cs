namespace Patience.Game.Progress;

/// <summary>One daily challenge: its variant, its Julian day, and which of that day's three it is, from 0.</summary>
public sealed record DailyChallengeData(SolitaireType SolitaireType, int ChallengeDate, int ChallengeId)
{
    public bool IsLocked { get; init; }
    public bool IsSolved { get; init; }
}
