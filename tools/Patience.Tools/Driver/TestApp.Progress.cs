namespace Patience.Tools.Driver;

public sealed partial class TestApp
{
    /// <summary>Answers the game's leaderboard requests unless the settings name a server.</summary>
    public ScriptedLeaderboard Leaderboard { get; } = new();

    public StatisticsManager Statistics => Registry.StatisticsManager;
    public DailyChallengeManager DailyChallenges => Registry.DailyChallengeManager;
    public RudivozIduManager Ladder => Registry.RudivozIduManager;

    /// <summary>Books a win with the progress managers, as the end of a deal does, without playing it or showing anything.</summary>
    /// <param name="onAnswer">Gets the leaderboard's answer about a daily challenge.</param>
    public EndGameStatsData RecordWin(GameStartupData deal, SavedStats result, Action<EndGameNotificationData>? onAnswer = null)
    {
        var counters = CountersOf(deal, result with { WasGamePlayed = true });
        GameManager.GameManagerData.NumberOfTotalWinsFromInstall++;
        GameManager.PlayerRankManager.IsNewRankReached();
        var stats = Statistics.RecordEndGameStatistics(deal, next: null, counters, wasGameWon: true);
        if (deal.PlayMode == PlayMode.MASTERS_WAY) Ladder.GameWon(deal);
        if (deal.PlayMode == PlayMode.DAILY_CHALLENGE) DailyChallenges.GameWon(deal, stats, counters, onAnswer ?? (_ => { }));
        return stats;
    }

    /// <summary>Books a deal that was given up for another, by default for a new one of its own kind.</summary>
    public EndGameStatsData RecordLoss(GameStartupData deal, SavedStats result, GameStartupData? next = null) =>
        Statistics.RecordEndGameStatistics(deal, next ?? deal, CountersOf(deal, result), wasGameWon: false);

    /// <summary>Gives the player the history of a regular; see <see cref="SampleProgress"/>.</summary>
    public void FillWithProgress() => new SampleProgress(this).Fill();

    private InGameStatistics CountersOf(GameStartupData deal, SavedStats result)
    {
        var counters = new InGameStatistics(deal.SolitaireType,
            Dictionaries.GamesDictionary[deal.SolitaireType].RulesSet.ScoreRules, Ui.Board);
        counters.PopulateFromLoad(result);
        return counters;
    }
}
