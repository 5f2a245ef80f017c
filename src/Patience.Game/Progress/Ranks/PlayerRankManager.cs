namespace Patience.Game.Progress;

/// <summary>Knows the player's rank, which follows from the wins since installation and is never stored.</summary>
public sealed class PlayerRankManager(GameManagerData data)
{
    /// <summary>Analytics knows ranks only in bands, which begin at these steps.</summary>
    private static readonly int[] AnalyticsBands = [1, 2, 5, 8, 12, 16, 21, 26];

    public PlayerRankSetup CurrentRank { get; private set; } = RankLadder.StepFor(data.NumberOfTotalWinsFromInstall);

    public int CurrentRankNumber => CurrentRank.PlayerRankNumber;

    /// <summary>Moves up if the win just counted has reached the next rank. To be asked once for each win.</summary>
    public bool IsNewRankReached()
    {
        var reached = RankLadder.StepFor(data.NumberOfTotalWinsFromInstall);
        if (reached == CurrentRank) return false;
        CurrentRank = reached;
        return true;
    }

    public int GetPlayerLevelForAnalytics() => AnalyticsBands.Count(firstStep => firstStep <= CurrentRankNumber);

    public PlayerCurrentRankUiData GetPlayerCurrentRankUiData()
    {
        var (number, rank, winsOnStep, leftAt) = CurrentRank;
        return new(number, rank, Texts.PlayerRankName(rank), winsOnStep, data.NumberOfTotalWinsFromInstall + winsOnStep - leftAt,
            IsHighestRankReached: number == RankLadder.Steps.Count, RankLadder.Steps);
    }
}
