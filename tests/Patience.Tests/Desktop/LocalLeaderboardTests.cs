using System.Text.Json.Nodes;
using Patience.Desktop.StandIns;
using Patience.Tests.Engine.Storage;

namespace Patience.Tests.Desktop;

public sealed class LocalLeaderboardTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessDevices _log = new();

    // A win stored by the game before its line was written: the challenge, the player and the result, and its id.
    private const string PendingEve = """
        {"Challenge":{"SolitaireType":0,"ChallengeDate":2461000,"ChallengeId":1},"PlayerId":1,"PlayerName":"Eve",
         "PlayerRankNumber":4,"Score":5,"Moves":6,"Time":7,"Id":"e1"}
        """;

    private string FilePath => _folder["leaderboard.json"];

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it, so no case sees another's
    /// lines.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task ResultsOfOneChallengeAreRankedAndKept()
    {
        // Three empty lists, by score, moves and time, joined by two "~~".
        Assert.Equal("~~~~", await Lists());
        Assert.Equal("1~1~1", await Submit("Zo%C3%AB%20Li", score: 900, moves: 100, time: 200));
        // Far worse figures still rank first, because ranks count within one challenge.
        Assert.Equal("1~1~1", await Submit("Other", score: 1, moves: 999, time: 999, challenge: 2));
        // 950 beats 900 and ranks first; 100 moves tie and come second, behind the earlier result;
        // 300 is slower than 200 and comes second.
        Assert.Equal("1~2~2", await Submit("a~~b", score: 950, moves: 100, time: 300));

        // Each entry is name, value and the number sent as r. The tildes of "a~~b" come back as
        // dashes, since a tilde would split the entry.
        Assert.Equal("a--b~950~4~Zoë Li~900~4~~Zoë Li~100~4~a--b~100~4~~Zoë Li~200~4~a--b~300~4", await Lists());
    }

    [Theory]
    [InlineData("a1", "a1", "1~1~1", 1)]
    [InlineData("a1", "b2", "2~2~2", 2)]
    [InlineData(null, null, "2~2~2", 2)]
    public async Task AResultHandedOverAgainUnderItsIdIsTheLineThatItHasAlready(string? first, string? second, string answer, int lines)
    {
        // The figures are equal both times, so only the id can tell a repeat from a second result;
        // without ids both count.
        Assert.Equal("1~1~1", await Submit("Ann", score: 5, moves: 6, time: 7, id: first));
        Assert.Equal(answer, await Submit("Ann", score: 5, moves: 6, time: 7, id: second));

        // The first list is the one by score, with three fields an entry: "Ann~5~4" gives 3 / 3 =
        // 1 line.
        Assert.Equal(lines, (await Lists())!.Split("~~")[0].Split('~').Length / 3);
    }

    /// <summary>
    /// A kill after the win reached the store: once the stand-in has answered, or before its answer, with the line written or
    /// not. The next start hands an unanswered result over again by itself, and each way it is one line.
    /// </summary>
    [Theory]
    [InlineData("answered")]
    [InlineData("written")]
    [InlineData("unwritten")]
    public void ADailyWinIsOneLineWhereverAKillComes(string killedWhen)
    {
        var leaderboard = new LocalLeaderboard(FilePath, _log);
        // Only the first start gets this server; the start after the crash gets the real one, over
        // the same file.
        ILeaderboardServer cutOff = killedWhen == "answered" ? leaderboard : new Unanswering(leaderboard, writes: killedWhen == "written");
        var starts = 0;
        using var app = TestApp.Start(new() { Connect = services => services with { Leaderboard = starts++ == 0 ? cutOff : leaderboard } });
        app.GameManager.SetPlayerNameFromOptions("Ada");

        app.Win(SampleDeals.Daily(daysAgo: 0, id: 1));
        // The write must be over before the file is looked for, or the check would depend on
        // timing.
        leaderboard.Finish();
        Assert.Equal(killedWhen != "unwritten", File.Exists(FilePath));
        // Here the game has taken the answer in and dropped its pending record, so the next start
        // has nothing to hand over.
        if (killedWhen == "answered") AwaitAnswers(app, leaderboard);
        app.Crash();
        AwaitAnswers(app, leaderboard);

        Assert.Null(app.TopWindow);
        Assert.NotNull(app.DailyChallenges.GetSolvedChallengeStats(SolitaireType.KLONDIKE_1_CARD, BrivelCommon.JulianToday(), 1));
        var line = Assert.Single(Lines())!;
        Assert.Equal(("Ada", 1), ((string?)line["name"], (int?)line["challenge"]));
    }

    /// <summary>A kill between a line written and the win flushed would leave the line without its win, which the next start deals again.</summary>
    [Fact]
    public void ADailyWinReachesTheLeaderboardOnlyOnceItIsOnTheDisk()
    {
        var store = new HeldFlushes();
        var leaderboard = new Watching(new LocalLeaderboard(FilePath, _log), isWinOnTheDisk: () => store.Flushed.ContainsKey(PendingLeaderboardResults.Key));
        using var app = TestApp.Start(new()
        {
            Equip = machine => machine with { Preferences = store },
            Connect = services => services with { Leaderboard = leaderboard },
        });
        app.GameManager.SetPlayerNameFromOptions("Ada");
        // Ends the flushes of the start and of the name, so that the one found running below comes
        // from the win.
        EndFlushes(app, store);

        app.Win(SampleDeals.Daily(daysAgo: 0, id: 1));
        Assert.True(store.Running > 0);
        Assert.Empty(leaderboard.WinOnTheDiskAtEachSubmission);

        EndFlushes(app, store);
        Assert.Equal([true], leaderboard.WinOnTheDiskAtEachSubmission);
    }

    /// <summary>
    /// Text that does not parse is set aside whole. In a readable record only unusable entries are
    /// dropped, and Eve's result, there twice under the id e1, becomes one line.
    /// </summary>
    [Theory]
    [InlineData("""{"results":[{"Challenge":""", true, new string[0])]
    [InlineData("""{"results":[null,{"PlayerName":"Eve","Id":"e0"},""" + PendingEve + "," + PendingEve + "]}", false, new[] { "Eve" })]
    [InlineData("""{"results":[""" + PendingEve + """,{"Challenge":{"ChallengeId":2},"PlayerName":"Bo"}]}""", false, new[] { "Eve" })]
    public void APendingRecordThatCannotBeReadIsSetAsideAndWhatCanBeReadIsHandedOver(string text, bool isSetAside, string[] names)
    {
        var store = new MemoryPreferences();
        store.SetString(PendingLeaderboardResults.Key, text);
        var leaderboard = new LocalLeaderboard(FilePath, _log);
        using var app = TestApp.Start(new()
        {
            Store = store,
            Connect = services => services with { Leaderboard = leaderboard },
            ExpectedErrors = [ErrorSource.LOAD_RECORD],
        });
        AwaitAnswers(app, leaderboard);

        Assert.Equal(isSetAside ? text : null, store.GetString(PendingLeaderboardResults.Key + SaveLoadManager.DamagedSuffix));
        Assert.Equal(names, Lines().Select(line => (string?)line!["name"]));
    }

    /// <summary>
    /// What is no JSON array is set aside; in an array, unusable entries are passed over and the
    /// file stays in use.
    /// </summary>
    [Theory]
    [InlineData("[{\"game\":0,", true)]
    [InlineData("null", true)]
    [InlineData("{}", true)]
    [InlineData("[null,{\"game\":0,\"date\":2461000,\"challenge\":1}]", false)]
    public async Task ADamagedFileStartsOver(string text, bool isSetAside)
    {
        File.WriteAllText(FilePath, text);

        Assert.Equal("1~1~1", await Submit("Ann", score: 5, moves: 6, time: 7));
        Assert.Equal("Ann~5~4~~Ann~6~4~~Ann~7~4", await Lists());
        Assert.Equal(isSetAside, File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public async Task AFileLargerThanAnyThatTheGameWritesIsSetAsideUnread()
    {
        // The array is valid JSON, so only its size can rule it out: the entries alone come to
        // about 17 MB. Had it been read, Eve's 9 would have put Ann's 5 behind it.
        const string result = "{\"game\":0,\"date\":2461000,\"challenge\":1,\"name\":\"Eve\",\"score\":9}";
        File.WriteAllText(FilePath, $"[{string.Join(',', Enumerable.Repeat(result, (17 << 20) / result.Length))}]");

        Assert.Equal("1~1~1", await Submit("Ann", score: 5, moves: 6, time: 7));
        Assert.True(File.Exists(FilePath + ".damaged"));
        Assert.Contains("larger than 16 MB", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public async Task ADiskThatRefusesGivesAFailedAnswer()
    {
        // A folder in the file's place makes the file impossible to read or write, whichever user
        // runs the test.
        Directory.CreateDirectory(FilePath);
        Assert.Null(await Submit("Ann", score: 5, moves: 6, time: 7));
        Assert.Single(_log.Errors);
    }

    /// <summary>
    /// The name goes into the query as it is, so a caller must percent-encode what a URL cannot
    /// hold. Day and rank number are fixed, and without an id the w parameter is left out.
    /// </summary>
    private Task<string?> Submit(string name, int score, int moves, int time, int challenge = 1, string? id = null) =>
        Ask($"addscore.php?a=0&g=0&u=1&n={name}&v0={score}&v1={moves}&v2={time}&r=4&d=2461000&l={challenge}&h=0&i=1"
            + (id is null ? "" : $"&w={id}"));

    /// <summary>Lets the stand-in write and the game take in its answers, of which it then keeps nothing pending.</summary>
    private static void AwaitAnswers(TestApp app, LocalLeaderboard leaderboard)
    {
        leaderboard.Finish();
        app.Advance(seconds: 1);
        Assert.False(app.Store.HasKey(PendingLeaderboardResults.Key));
    }

    /// <summary>Lets every flush that begins succeed, until the game rests with none under way.</summary>
    private static void EndFlushes(TestApp app, HeldFlushes store)
    {
        do
        {
            while (store.Running > 0) store.End(succeeded: true);
            // The game may answer a finished flush by beginning another, hence the outer loop.
            app.Advance(seconds: 1);
        }
        while (store.Running > 0);
    }

    private JsonArray Lines() => File.Exists(FilePath) ? JsonNode.Parse(File.ReadAllText(FilePath))!.AsArray() : [];

    /// <summary>
    /// Asks for the same day and challenge that Submit uses by default.
    /// </summary>
    private Task<string?> Lists() => Ask("getscore.php?a=0&g=0&d=2461000&l=1&i=1");

    // A new stand-in each time, so that everything it knows comes from the file.
    private async Task<string?> Ask(string request) =>
        await new LocalLeaderboard(FilePath, _log).Ask("/brivelapps/v13/" + request) is { Status: 200 } answer ? answer.Body : null;

    /// <summary>The stand-in, noting at each submission whether the win had reached the disk.</summary>
    private sealed class Watching(LocalLeaderboard leaderboard, Func<bool> isWinOnTheDisk) : ILeaderboardServer
    {
        public List<bool> WinOnTheDiskAtEachSubmission { get; } = [];

        public bool KeepsResultsHere => true;

        public Task<HttpAnswer> Ask(string pathAndQuery)
        {
            // Noted before the request is passed on, so it tells how the disk stood when the game
            // submitted.
            if (pathAndQuery.Contains("addscore", StringComparison.Ordinal)) WinOnTheDiskAtEachSubmission.Add(isWinOnTheDisk());
            return leaderboard.Ask(pathAndQuery);
        }
    }

    /// <summary>The stand-in as a kill finds it: the line not yet written, or written with the answer still on its way.</summary>
    private sealed class Unanswering(LocalLeaderboard leaderboard, bool writes) : ILeaderboardServer
    {
        public bool KeepsResultsHere => true;

        public Task<HttpAnswer> Ask(string pathAndQuery)
        {
            if (writes) leaderboard.Ask(pathAndQuery);
            // This task never completes, so the game keeps its result pending, as when killed
            // while waiting.
            return new TaskCompletionSource<HttpAnswer>().Task;
        }
    }
}
