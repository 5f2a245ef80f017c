namespace Patience.Tools.Soak;

/// <summary>Watches the figures of a player's records that nothing, not even a reset of the statistics, may lower.</summary>
internal sealed class Tally(TestApp app)
{
    /// <summary>A win is on the disk at once. The rest waits for the next flush, so a crash may take it back.</summary>
    private static readonly (string Name, bool SurvivesCrash, Func<TestApp, int> Read)[] Figures =
    [
        ("won deals", true, app => Sum(app, variant => variant.IntTotalWins)),
        ("won daily challenges", true, app => Sum(app, variant => variant.IntTotalDailyWins)),
        ("played deals", true, app => Sum(app, variant => variant.IntTotalPlayed)),
        ("seconds played", true, app => Sum(app, variant => variant.IntTotalTime)),
        ("ladder levels", true, app => app.Ladder.AllSolitaireTypesWithRudivozIduMode.Sum(app.Ladder.GetHighestLevelReached)),
        ("wins towards the rank", false, app => app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall),
        ("deals", false, app => app.GameManager.GameManagerData.TotalDealsSinceInstall),
        ("sessions", false, app => app.GameManager.GameManagerData.NumberOfSessions),
        ("seconds open", false, app => app.GameManager.GameManagerSnapshotData.TotalOpenTime),
        ("album pieces", false, app => app.Albums.HowManyCardsCollected() * DevIvereveAlbumSetup.PiecesInCard
            + app.Albums.GetCurrentAlbumData().CurrentCardRevealedPiecesIds.Count),
    ];

    private readonly int[] _last = [.. Figures.Select(figure => figure.Read(app))];
    private readonly int _winsApart = WinsApart(app);

    /// <summary>The rank counts a win at once, the statistics at the end of their pipeline; each must do so exactly once.</summary>
    public void CheckWinsAgree()
    {
        if (WinsApart(app) != _winsApart) throw new DriverException("The rank and the statistics disagree about the wins.");
    }

    public void Check(bool hasCrashed = false)
    {
        foreach (var (index, figure) in Figures.Index())
        {
            var now = figure.Read(app);
            if (now < _last[index] && (figure.SurvivesCrash || !hasCrashed))
                throw new DriverException($"The count of {figure.Name} went back from {_last[index]} to {now}.");
            _last[index] = now;
        }
    }

    private static int WinsApart(TestApp app) =>
        app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall - Sum(app, variant => variant.IntTotalWins);

    private static int Sum(TestApp app, Func<GameStatisticsAfter1_0_9, int> figure) => app.Statistics.GetAllGamesStatistics().Sum(figure);
}
