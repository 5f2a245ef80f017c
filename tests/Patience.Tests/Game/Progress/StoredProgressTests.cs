/*
 * Starts the app on saved texts placed in an in-memory store, then reads back through the public
 * statistics and through the store itself. One test feeds damaged or odd records and plays on, one
 * pins the saved member names and order, and one upgrades an older record. The store has to be
 * filled before the app starts, and a restart follows the wins so that the figures come from what
 * was saved.
 */
using System.Text.Json.Nodes;

namespace Patience.Tests.Game.Progress;

public sealed class StoredProgressTests
{
    private const string Statistics = "SAVED_STATS_109";
    private const string Daily = "SAVED_DAILY_CHALLENGE_STATS_109";
    private const string Ladder = "SAVED_MASTERS_WAY_DATA_110";

    /// <summary>
    /// The flag separates text that cannot be read as a record at all (cut-off JSON, 3000000000
    /// where an int must fit, an array for an object) from text that parses but holds nulls,
    /// negatives or unknown types. The first kind is set aside, the second is taken over with its
    /// bad entries tolerated.
    /// </summary>
    [Theory]
    [InlineData(Statistics, """{"_gamesStatistics":[{"_solit""", true)]
    [InlineData(Statistics, """{"_achivements":{"_firstWin":3}}""", true)]
    [InlineData(Statistics, """{"_achivements":{"_totalWins":3000000000}}""", true)]
    [InlineData(Statistics, """{"_achivements":[]}""", true)]
    [InlineData(Statistics, """{"_gamesStatistics":[null,{"_solitaireType":999},{"_bestScores":null,"_lastGames":{}}]}""", false)]
    [InlineData(Statistics, """{"_gamesStatistics":[{"_totalWins":-1,"_totalEasyGames":-5,"_totalTime":1e39}]}""", false)]
    [InlineData(Statistics, """{"_gamesStatistics":[{"_totalWins":2147483647,"_bestTimes":{"savedGamePerformance":[{"Date":-9}]}}]}""", false)]
    [InlineData(Daily, "[]", true)]
    [InlineData(Daily, """{"_solvedChallengesForGameType":[{"_solvedChallenges":[null,{"_id":7}]},{}]}""", false)]
    [InlineData(Ladder, "null", true)]
    [InlineData(Ladder, """{"solvedLevelsForSolitaireTypes":[{"solvedLevels":[{"levelId":0},{"solvedChallenges":[true]}]}]}""", false)]
    [InlineData("MASTERS_WAY_TECH_DATA", "yes", true)]
    public void PlayGoesOnWhateverIsStored(string key, string text, bool isSetAside)
    {
        var store = new MemoryPreferences();
        store.SetString(key, text);
        using var app = TestApp.Start(new() { Store = store, ExpectedErrors = [ErrorSource.LOAD_RECORD] });

        app.RecordWin(SampleDeals.Daily(daysAgo: 0, 0), new() { Time = 100 });
        app.RecordWin(SampleDeals.Ladder(levelId: 0, 3), new() { Time = 200 });
        app.Restart();

        var record = app.Statistics.GetGameStatistics(SolitaireType.KLONDIKE_1_CARD);
        // The list must hold exactly the two new times, so the stored performance that has just a
        // Date of -9 may not survive among the best times.
        Assert.Equal([100, 200], record.Performances(PlayerPerformanceType.BEST_TIME).Select(win => win.Time));
        // The range catches both ends: 2147483647 plus two wins must not wrap to a negative
        // number, and a stored -1 has to count as nothing, because -1 + 2 = 1 would fail.
        Assert.InRange(record.TotalWins, 2, int.MaxValue);
        Assert.Equal(52, app.Statistics.GetAchievementsDataForDisplay().Sum(group => group.Lines.Count));
        Assert.NotNull(app.DailyChallenges.GetSolvedChallengeStats(SolitaireType.KLONDIKE_1_CARD, BrivelCommon.JulianToday(), 0));
        Assert.Equal(1, app.Ladder.GetHighestLevelReached(SolitaireType.KLONDIKE_1_CARD));
        // The unreadable text is kept unchanged under the suffixed key; for a record that was
        // accepted the key stays absent.
        Assert.Equal(isSetAside ? text : null, store.GetString(key + SaveLoadManager.DamagedSuffix));
    }

    [Fact]
    public void RecordsHaveTheirKeysAndReadBackAsWritten()
    {
        using var app = TestApp.Start();
        app.FillWithProgress();
        // Gives the app a second to write its progress, because the next line reads the store
        // directly.
        app.Advance(1);
        var written = app.Store.GetString(Statistics)!;
        var root = JsonNode.Parse(written)!;
        var klondike = root["_gamesStatistics"]![0]!.AsObject();

        // Fixed member counts make the test fail when a saved field is added or lost, even if
        // reading still works.
        Assert.Equal((86, 62), (klondike.Count, root["_achivements"]!.AsObject().Count));
        Assert.Equal(["Date", "Score", "Time", "Moves", "GameEndType"], Keys(klondike["_bestMoves"]!["savedGamePerformance"]![29]));
        Assert.Equal(["_date", "_wasSolved", "_score", "_moves", "_time", "_id"],
            Keys(JsonNode.Parse(app.Store.GetString(Daily)!)!["_solvedChallengesForGameType"]![0]!["_solvedChallenges"]![0]));
        app.Restart();
        app.Advance(1);
        // Comparing whole texts also covers member order and number format, which a comparison of
        // values would miss.
        Assert.Equal(written, app.Store.GetString(Statistics));

        static IEnumerable<string> Keys(JsonNode? node) => node!.AsObject().Select(member => member.Key);
    }

    [Fact]
    public void ARecordOlderThanTheLifetimeCountersGetsThem()
    {
        var store = new MemoryPreferences();
        store.SetString(GameManagerData.Key, "{}");
        store.SetString(Statistics, """
            {"_gamesStatistics":[{"_solitaireType":11,"_totalDealt":9,"_totalPlayed":8,"_totalTime":99.9},{"_solitaireType":6,"_totalWins":4}],
             "_achivements":{"_winningStreak":26}}
            """);
        using var app = TestApp.Start(new() { Store = store });

        // The list pattern is positional, so the games keep their saved order. The time 99.9 is
        // cut to 99, not rounded, and the absent ladder level reads as -1.
        Assert.True(app.Statistics.GetAllGamesStatistics() is
            [{ IntTotalDealt: 9, IntTotalRandomPlays: 8, IntTotalRandomWinTime: 99, IntMasterFirstLevel: -1 }, { IntTotalSolvableWins: 4 }, ..]);
        // Nine deals come from the old statistics and one is the deal made at start.
        Assert.Equal((9 + 1, 99), (app.GameManager.GameManagerData.TotalDealsSinceInstall, app.GameManager.GameManagerSnapshotData.TotalOpenTime));
        // A streak of 26 has passed 25 but not 50, so the missing achievement flags are derived
        // from it.
        Assert.Contains("\"_25WinsStreak\":true,\"_50WinsStreak\":false", store.GetString(Statistics));
    }
}
