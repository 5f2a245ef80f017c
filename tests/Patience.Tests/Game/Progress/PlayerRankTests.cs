/*
 * Checks the rank, the step and the progress shown at chosen win counts, by giving a manager data
 * that is one win short and then adding the win.
 */
namespace Patience.Tests.Game.Progress;

public sealed class PlayerRankTests
{
    /// <summary>
    /// Step 2 starts at 5 wins and needs 10, so win 14 shows 9 of 10 and win 15 opens step 3 with 0
    /// done.
    /// </summary>
    [Theory]
    [InlineData(1, PlayerRank.HEDGEHOG, 1, 1, 5, false, 1)]
    [InlineData(5, PlayerRank.TURTLE, 2, 0, 10, true, 2)]
    [InlineData(14, PlayerRank.TURTLE, 2, 9, 10, false, 2)]
    [InlineData(15, PlayerRank.NIGHTINGALE, 3, 0, 10, true, 2)]
    [InlineData(2059, PlayerRank.GIRAFFE, 25, 199, 200, false, 7)]
    [InlineData(2060, PlayerRank.OWL, 26, 0, 250, true, 8)]
    [InlineData(23_310, PlayerRank.DRAGON, 50, 0, 500_000, true, 8)]
    [InlineData(523_310, PlayerRank.DRAGON, 50, 500_000, 500_000, false, 8)]
    public void AWinMovesThePlayerAlongTheLadder(int wins, PlayerRank rank, int step, int done, int needed, bool isNew, int analyticsLevel)
    {
        using var app = TestApp.Start();
        var data = new GameManagerData { NumberOfTotalWinsFromInstall = wins - 1 };
        var ranks = new PlayerRankManager(data);
        // The win has to land after the manager is built: going from 4 to 5 while it exists is
        // what makes the rank new.
        data.NumberOfTotalWinsFromInstall++;

        Assert.Equal(isNew, ranks.IsNewRankReached());
        var shown = ranks.GetPlayerCurrentRankUiData();
        Assert.Equal((rank, step, done, needed), (shown.Rank, shown.RankNumber, shown.CurrentNumberOfWins, shown.NumberOfWinsForNextRank));
        Assert.Equal((step == 50, analyticsLevel), (shown.IsHighestRankReached, ranks.GetPlayerLevelForAnalytics()));
    }
}
