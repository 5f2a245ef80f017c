namespace Patience.Game.Progress;

/// <summary>What achievements ask about a win. The score has its bonuses, and the variant's record counts the win already.</summary>
internal sealed record WonDeal(
    GameStartupData Deal,
    InGameStatistics Counters,
    int Score,
    GameStatisticsAfter1_0_9 Record,
    int CardsInStock,
    bool IsFirstSinceInstall);
