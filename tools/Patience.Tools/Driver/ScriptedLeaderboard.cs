namespace Patience.Tools.Driver;

/// <summary>A leaderboard server that says what it is told to. Until then it cannot be reached.</summary>
public sealed class ScriptedLeaderboard : ILeaderboardServer
{
    private readonly List<Action> _heldAnswers = [];

    /// <summary>The answer to a submission, such as "2~0~14".</summary>
    public string? Positions { get; set; }

    /// <summary>The answer to a request for the lists.</summary>
    public string? Lists { get; set; }

    /// <summary>Answers are kept back until <see cref="Release"/>.</summary>
    public bool IsSlow { get; set; }

    public List<string> Requests { get; } = [];

    /// <summary>It plays a web server, which is told of each result once.</summary>
    public bool KeepsResultsHere => false;

    public Task<HttpAnswer> Ask(string pathAndQuery)
    {
        Requests.Add(pathAndQuery);
        var body = pathAndQuery.Contains("/addscore", StringComparison.Ordinal) ? Positions : Lists;
        var answer = new TaskCompletionSource<HttpAnswer>();
        _heldAnswers.Add(() => answer.SetResult(body is null ? HttpAnswer.Failed("There is no network.") : new(200, body)));
        if (!IsSlow) Release();
        return answer.Task;
    }

    public void Release()
    {
        _heldAnswers.ForEach(send => send());
        _heldAnswers.Clear();
    }
}
