namespace Patience.Game.Progress;

/// <summary>One step of the ladder of ranks, numbered from 1: the wins spent on it, and the total at which it is left.</summary>
public sealed record PlayerRankSetup(
    int PlayerRankNumber,
    PlayerRank PlayerRank,
    int NumberOfWinsToLevelUp,
    int NumberOfCumulativeWinsToLevelUp);
