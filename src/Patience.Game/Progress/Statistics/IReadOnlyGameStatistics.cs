namespace Patience.Game.Progress;

/// <summary>
/// A variant's statistics for whoever only reads them. The statistics are written out only after someone took the record
/// to change it (<see cref="StatisticsManager.GetGameStatistics"/>), so a change made through this could never be stored.
/// </summary>
public interface IReadOnlyGameStatistics
{
    int TotalEasyGames { get; }

    int TotalDealt { get; }

    int VegasCurrentCumulativeScore { get; }
}
