namespace Patience.Game.Progress;

/// <summary>A variant's statistics for whoever only reads them.</summary>
public interface IReadOnlyGameStatistics
{
    int TotalEasyGames { get; }

    int TotalDealt { get; }

    int VegasCurrentCumulativeScore { get; }
}
