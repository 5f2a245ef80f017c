namespace Patience.Game.Progress;

/// <summary>Where the player stands: the totals over all variants, and the record of each variant of the edition.</summary>
internal sealed record PlayerStanding(Achievements Totals, IReadOnlyList<GameStatisticsAfter1_0_9> Records);
