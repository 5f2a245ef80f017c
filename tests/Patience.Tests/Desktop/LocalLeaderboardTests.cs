using Patience.Desktop.StandIns;

namespace Patience.Tests.Desktop;

public sealed class LocalLeaderboardTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessDevices _log = new();

    private string FilePath => _folder["leaderboard.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task ResultsOfOneChallengeAreRankedAndKept()
    {
        Assert.Equal("~~~~", await Lists());
        Assert.Equal("1~1~1", await Submit("Zo%C3%AB%20Li", score: 900, moves: 100, time: 200));
        Assert.Equal("1~1~1", await Submit("Other", score: 1, moves: 999, time: 999, challenge: 2));
        Assert.Equal("1~2~2", await Submit("a~~b", score: 950, moves: 100, time: 300));

        Assert.Equal("a--b~950~4~Zoë Li~900~4~~Zoë Li~100~4~a--b~100~4~~Zoë Li~200~4~a--b~300~4", await Lists());
    }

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
        const string result = "{\"game\":0,\"date\":2461000,\"challenge\":1,\"name\":\"Eve\",\"score\":9}";
        File.WriteAllText(FilePath, $"[{string.Join(',', Enumerable.Repeat(result, (17 << 20) / result.Length))}]");

        Assert.Equal("1~1~1", await Submit("Ann", score: 5, moves: 6, time: 7));
        Assert.True(File.Exists(FilePath + ".damaged"));
        Assert.Contains("larger than 16 MB", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public async Task ADiskThatRefusesGivesAFailedAnswer()
    {
        Directory.CreateDirectory(FilePath);
        Assert.Null(await Submit("Ann", score: 5, moves: 6, time: 7));
        Assert.Single(_log.Errors);
    }

    private Task<string?> Submit(string name, int score, int moves, int time, int challenge = 1) =>
        Ask($"addscore.php?a=0&g=0&u=1&n={name}&v0={score}&v1={moves}&v2={time}&r=4&d=2461000&l={challenge}&h=0&i=1");

    private Task<string?> Lists() => Ask("getscore.php?a=0&g=0&d=2461000&l=1&i=1");

    // A new stand-in each time, so that everything it knows comes from the file.
    private async Task<string?> Ask(string request) =>
        await new LocalLeaderboard(FilePath, _log).Ask("/brivelapps/v13/" + request) is { Status: 200 } answer ? answer.Body : null;
}
