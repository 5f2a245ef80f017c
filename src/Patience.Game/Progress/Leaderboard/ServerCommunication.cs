namespace Patience.Game.Progress;

/// <summary>Talks to the leaderboard server without holding up a frame, and hands mail and web links to the system.</summary>
public sealed class ServerCommunication : Node
{
    private readonly Singletons _registry = Singletons.Instance;
    private readonly LeaderboardRequests _requests = new(Singletons.Instance.Settings);
    private readonly ILeaderboardServer _server;
    private readonly PendingLeaderboardResults _pending = Singletons.Instance.SaveLoadManager.Load<PendingLeaderboardResults>() ?? new();
    private Routine? _listsRoutine;

    public ServerCommunication() => _server = string.IsNullOrEmpty(_registry.Settings.ServerAddress)
        ? _registry.OutsideServices.Leaderboard
        : new WebLeaderboardServer(Stage.Machine.Http, _registry.Settings);

    /// <summary>
    /// Submits a result, and counts an entry into the lists. Several may be under way, and each gets its own answer. A
    /// leaderboard on this computer gets it again at the next start unless it has answered by then.
    /// </summary>
    public void CheckIfHighscore(LeaderboardSubmission result, Action<LeaderboardAnswer<int>> onAnswer)
    {
        _registry.AnalyticsManager.LogBreadcrumb("About to send hiscore");
        if (!_server.KeepsResultsHere)
        {
            HandOver(result, onAnswer);
            return;
        }

        result = result with { Id = Guid.NewGuid().ToString("N") };
        _pending.Results.Add(result);
        _registry.SaveLoadManager.Store(_pending);

        // Its line must not reach the leaderboard's file before the win reaches the disk.
        Run(Wait.For(Stage.FlushSoon()), () => HandOver(result, onAnswer));
    }

    /// <summary>Asks for a challenge's lists. An earlier request that is still under way will never be answered.</summary>
    public void GetHighscoreFromServer(DailyChallengeData challenge, Action<LeaderboardAnswer<IReadOnlyList<LeaderboardEntry>>> onAnswer)
    {
        _registry.AnalyticsManager.LogBreadcrumb("About to get hiscore");
        _listsRoutine?.Stop();
        var request = _requests.Lists(challenge, _registry.GameManager.PlayerName);
        _listsRoutine = Ask("getScoreUrl", request, answer => onAnswer(LeaderboardAnswers.Lists(answer)));
    }

    public void OpenURL(string url) => Stage.Machine.Links.Open(url);

    /// <summary>Opens a mail to the makers, whose subject names the build and, if asked, the device.</summary>
    public void OpenEmailForFeedback(string emailSubject, Action? onFailedAction, bool shouldAddDiagnosticData)
    {
        _registry.AnalyticsManager.LogBreadcrumb("About to open email for feedback");
        var handset = _registry.Handset;
        var model = new[] { handset.Model, Stage.Machine.SystemName }.FirstOrDefault(name => name != "") ?? "unknown";
        var diagnostics = shouldAddDiagnosticData ? FormattableString.Invariant($",{model},{handset.ApiLevel}") : "";
        var link = $"mailto:{_registry.Settings.FeedbackMailAddress}?subject={Uri.EscapeDataString(emailSubject + " (")}"
            + $"{BrivelCommon.GetApplicationCode()},{BuildVersion.Text}{Uri.EscapeDataString(diagnostics)})&body=";
        if (Stage.Machine.Links.Open(link)) return;

        BrivelCommon.LogError(ErrorSource.OPEN_MAIL_FOR_FEEDBACK_FAILED, $"{emailSubject}, {shouldAddDiagnosticData}");
        onFailedAction?.Invoke();
    }

    /// <summary>Hands over again the results whose answers a kill or a failure cut off.</summary>
    protected override void OnStart()
    {
        if (!_server.KeepsResultsHere) return;
        foreach (var result in _pending.Results.ToList()) HandOver(result, onAnswer: _ => { });
    }

    private void HandOver(LeaderboardSubmission result, Action<LeaderboardAnswer<int>> onAnswer) =>
        Ask("addScoreUrl", _requests.Submit(result), answer =>
        {
            var positions = LeaderboardAnswers.Positions(answer);
            if (positions.Lists is { } lists)
            {
                if (Enum.GetValues<HighScoreType>().Any(list => lists[(int)list] > 0))
                {
                    _registry.StatisticsManager.PlayerEnteredDailyChallengeLeaderboard(result.Challenge.SolitaireType);
                }
                if (_pending.Results.Remove(result)) StorePending();
            }
            onAnswer(positions);
        });

    private void StorePending()
    {
        if (_pending.Results.Count > 0) _registry.SaveLoadManager.Store(_pending);
        else _registry.SaveLoadManager.Delete(PendingLeaderboardResults.Key);
    }

    private Routine Ask(string label, string request, Action<HttpAnswer> onAnswer)
    {
        BrivelCommon.LogDebug($"{label}: {request}");
        var answer = _server.Ask(request);
        return Run(Wait.For(answer), () => onAnswer(answer.Result));
    }
}
