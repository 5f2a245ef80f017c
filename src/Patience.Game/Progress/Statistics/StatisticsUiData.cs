namespace Patience.Game.Progress;

/// <summary>What the statistics window shows. The window writes the player's choice of tab and variant back into it.</summary>
public sealed class StatisticsUiData(
    PlayerPerformanceType performanceType,
    SolitaireType displayedSolitaireType,
    IReadOnlyList<GameStatisticsAfter1_0_9> gamesStatistics)
{
    public PlayerPerformanceType PerformanceType { get; set; } = performanceType;
    public SolitaireType DisplayedSolitaireType { get; set; } = displayedSolitaireType;

    /// <summary>The live records, not copies.</summary>
    public IReadOnlyList<GameStatisticsAfter1_0_9> GamesStatistics { get; } = gamesStatistics;

    /// <summary>The window was opened after a win, whose result follows.</summary>
    public bool IsFromEndGame { get; init; }

    public int GameScore { get; init; }
    public int GameTime { get; init; }
    public int GameMoves { get; init; }

    public GameStatisticsAfter1_0_9 DisplayedStatistics => GamesStatistics.First(record => record.SolitaireType == DisplayedSolitaireType);
}
