namespace Patience.Game.Progress;

/// <summary>What recording an ended deal gave. A lost deal can only have achievements.</summary>
public sealed record EndGameStatsData
{
    /// <summary>The score with bonuses; in Vegas, the cumulative score.</summary>
    public int TotalScore { get; init; }

    /// <summary>The variant's wins in a row, this one included.</summary>
    public int Streak { get; init; }

    public int TimeBonus { get; init; }
    public int MovesBonus { get; init; }
    public IReadOnlyList<EndGameNotificationData> Achievements { get; init; } = [];

    /// <summary>The statistics tab in which this win looks best.</summary>
    public PlayerPerformanceType FocusOnStatisticsTab { get; init; }
}
