namespace Patience.Game.Progress;

/// <summary>The player's rank as it is shown. The wins are those needed on this step and those made on it so far.</summary>
public sealed record PlayerCurrentRankUiData(
    int RankNumber,
    PlayerRank Rank,
    string RankName,
    int NumberOfWinsForNextRank,
    int CurrentNumberOfWins,
    bool IsHighestRankReached,
    IReadOnlyList<PlayerRankSetup> AllRanksSetup)
{
    public Sprite RankSprite => RankBadges.Of(RankNumber);
}
