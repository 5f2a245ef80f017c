namespace Patience.Game.Progress;

/// <summary>What the leaderboard window shows. The window opens before the lists are there, and waits for <see cref="Answered"/>.</summary>
/// <param name="solvedStats">The player's own bests; null while the challenge is unsolved.</param>
public sealed class LeaderboardUiData(
    string playerName,
    HighScoreType startingCategory,
    DailyChallengeData challenge,
    SolvedDailyChallenge? solvedStats)
{
    /// <summary>The lists have arrived, or the request has failed.</summary>
    public event Action? Answered;

    public string PlayerName { get; } = playerName;
    public HighScoreType StartingCategory { get; set; } = startingCategory;
    public DailyChallengeData DailyChallengeData { get; } = challenge;
    public SolvedDailyChallenge? DailyChallengeSolvedStats { get; } = solvedStats;

    /// <summary>The three lists in the order of <see cref="HighScoreType"/>, each best first; null until they arrive.</summary>
    public IReadOnlyList<IReadOnlyList<LeaderboardEntry>>? AllHighscores { get; private set; }

    /// <summary>Null unless the request has failed.</summary>
    public LeaderboardFailureReason? Failure { get; private set; }

    internal void Take(LeaderboardAnswer<IReadOnlyList<LeaderboardEntry>> answer)
    {
        (AllHighscores, Failure) = answer;
        Answered?.Invoke();
    }
}
