namespace Patience.Game.Progress;

/// <summary>
/// Owns every variant's statistics and the achievements, and turns each ended deal into stored numbers. The record is
/// large, so its text is looked at only after something took a variant's record, which may change it, or changed it
/// here, and it is written only when that text changed.
/// </summary>
public sealed partial class StatisticsManager
{
    private readonly Singletons _registry = Singletons.Instance;
    private readonly SavedPlayerStatistics _stored;
    private long _changes;

    public StatisticsManager()
    {
        var loaded = _registry.SaveLoadManager.Load<SavedPlayerStatistics>();
        _stored = _registry.SaveLoadManager.Keep(loaded ?? new(), changes: () => _changes);
        foreach (var type in AllSolitaireTypesWithStatistics) GetGameStatistics(type);
        if (loaded is not null && _registry.GameManager.GameManagerData.Puuid == "")
        {
            foreach (var record in _stored.GamesStatistics) record.UpgradeToV115();
        }
    }

    public IReadOnlyList<SolitaireType> AllSolitaireTypesWithStatistics { get; } = BrivelCommon.GetApplicationParameters().AllGames;

    public int TotalWins => _stored.Achievements.TotalWins;
    public int TotalDailyChallengeWins => _stored.Achievements.TotalDailyChallengeWins;

    /// <summary>Losses in a row since the game was started, whatever their variants.</summary>
    public int CurrentLosingStreakForAllGames { get; private set; }

    /// <summary>Every variant's live record. Whoever takes them may change them, and the statistics are written at the next pass.</summary>
    public IReadOnlyList<GameStatisticsAfter1_0_9> GetAllGamesStatistics()
    {
        _changes++;
        return _stored.GamesStatistics;
    }

    /// <summary>The variant's live record, which is begun here if there is none. Whoever takes it may change it.</summary>
    public GameStatisticsAfter1_0_9 GetGameStatistics(SolitaireType type)
    {
        _changes++;
        return RecordOf(type);
    }

    /// <summary>The variant's record, to read.</summary>
    public IReadOnlyGameStatistics StatisticsOf(SolitaireType type) => RecordOf(type);

    public int GetCurrentCumulativeScore(SolitaireType type) => StatisticsOf(type).VegasCurrentCumulativeScore;

    /// <summary>The seconds of every ended deal and of the running one.</summary>
    public int GetTotalPlayTimeSoFar() => Sum(record => record.IntTotalTime) + (_registry.Game?.InGameStats.Timer ?? 0);

    public int GetTotalNumberOfDealsForV115Upgrade() => Sum(record => record.TotalDealt);

    public void ResetAllGamesStatistics()
    {
        _changes++;
        foreach (var record in _stored.GamesStatistics) record.ResetAllStatsData(BrivelCommon.CurrentEpochForUtc());
        SaveAtOnce();
    }

    public void ResetSpesificGame(SolitaireType type)
    {
        GetGameStatistics(type).ResetAllStatsData(BrivelCommon.CurrentEpochForUtc());
        SaveAtOnce();
    }

    public void ResetCumulativeScore(SolitaireType type)
    {
        var record = GetGameStatistics(type);
        record.VegasCurrentCumulativeScore = 0;
        record.CumulativeScoreResetTimes++;
    }

    /// <summary>
    /// The pass at the end of this frame writes the statistics, and the disk has them a moment later: a reset, or a count
    /// that comes once, is not undone by a kill right after it.
    /// </summary>
    private void SaveAtOnce() => _registry.GameManager.Stage.FlushSoon();

    private GameStatisticsAfter1_0_9 RecordOf(SolitaireType type)
    {
        var record = _stored.GamesStatistics.Find(record => record.SolitaireType == type);
        if (record is null)
        {
            _changes++;
            _stored.GamesStatistics.Add(record = GameStatisticsAfter1_0_9.Initialize(type));
        }
        return record;
    }

    private int Sum(Func<GameStatisticsAfter1_0_9, long> value) => int.CreateSaturating(_stored.GamesStatistics.Sum(value)).AsCount();
}
