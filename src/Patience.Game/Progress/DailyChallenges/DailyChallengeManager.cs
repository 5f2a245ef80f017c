namespace Patience.Game.Progress;

/// <summary>Lists the challenges of the last thirty days, starts them, and records and submits their wins.</summary>
public sealed class DailyChallengeManager
{
    private const int ChallengesPerDay = Constants.NUMBER_OF_DAILY_CHALLENGES_PER_DAY;
    private const int DaysListed = Constants.NUMBER_OF_DAILY_CHALLENGE_DAYS_TO_DISPLAY;
    private const int DaysKept = 90;

    private readonly Singletons _registry = Singletons.Instance;
    private readonly GameManager _gameManager = Singletons.Instance.GameManager;

    public IReadOnlyList<SolitaireType> AllSolitaireTypesWithChallenges { get; } =
        [.. BrivelCommon.GetApplicationParameters().AllGames.Where(type => Dictionaries.GamesDictionary[type].HasDailyChallengesMode)];

    private AllSolvedDailyChallengesAfter_109 Solved => field ??= LoadSolved();

    /// <summary>Opens the window on today or, in the variant being played, on the given challenge or the one on the table.</summary>
    public void DisplayDailyChallenges(DailyChallengeData? focus, SolitaireType type)
    {
        if (type.IsVegas())
        {
            _registry.WindowManager.OpenWindow(WindowType.SHOULD_OPEN_CLASSIC_CHALLENGES_INSTEAD_VEGAS);
            return;
        }

        var current = _gameManager.CurrentGameData;
        var wanted = type == current.SolitaireType ? focus ?? GetDailyChallengeDataForGame(current) : null;
        var days = Enumerable.Range(BrivelCommon.JulianToday() - DaysListed + 1, DaysListed);
        var listing = days.SelectMany(date => ChallengesOfDay(type, date)).ToList();
        var focused = listing.Find(entry => entry.ChallengeDate == wanted?.ChallengeDate && entry.ChallengeId == wanted.ChallengeId);
        _registry.UIManager.DisplayDailyChallenges(new(type, listing, focused ?? listing[^ChallengesPerDay]));
    }

    public void DisplayDailyChallengesForCurrentGameDate() => DisplayDailyChallenges(null, _gameManager.CurrentGameData.SolitaireType);

    public void OpenClassicKlondikeChallengesInsteadVegas() =>
        DisplayDailyChallenges(null, _gameManager.CurrentGameData.SolitaireType.KlondikeInsteadOfVegas());

    public void StartDailyChallengeGame(DailyChallengeData challenge) => _gameManager.StartGameRequested(
        GameStartupData.SetDailyChallenge(challenge.SolitaireType, challenge.ChallengeDate, challenge.ChallengeId));

    /// <summary>Starts a challenge that the player has picked, or explains its lock.</summary>
    public void StartUnlessLocked(DailyChallengeData challenge)
    {
        if (challenge.IsLocked) _registry.WindowManager.OpenWindow(WindowType.THIRD_CHALLENGE_LOCKED_POPUP);
        else StartDailyChallengeGame(challenge);
    }

    /// <summary>Null unless the deal is a daily challenge.</summary>
    public DailyChallengeData? GetDailyChallengeDataForGame(GameStartupData deal) =>
        deal.PlayMode == PlayMode.DAILY_CHALLENGE
            ? Describe(deal.SolitaireType, deal.DailyChallengeDate, deal.DailyChallengeSequenceId)
            : null;

    /// <summary>Null while the challenge is unsolved.</summary>
    public SolvedDailyChallenge? GetSolvedChallengeStats(SolitaireType type, int date, int challengeId) =>
        Solved.Of(type).Find(challenge => challenge.Date == date && challenge.Id == challengeId);

    /// <summary>Records a win, then submits it if it has a chance of entering the leaderboard.</summary>
    /// <param name="onAnswer">Gets the note about this very win when the server has answered or failed to.</param>
    public void GameWon(GameStartupData deal, EndGameStatsData stats, InGameStatistics counters, Action<EndGameNotificationData> onAnswer)
    {
        var (type, date, id) = (deal.SolitaireType, deal.DailyChallengeDate, deal.DailyChallengeSequenceId);
        var record = GetSolvedChallengeStats(type, date, id);
        if (record is null) Solved.Of(type).Add(record = new() { Date = date, Id = id });
        record.KeepBests(stats.TotalScore, counters.Moves, counters.Timer);
        Solved.Of(type).RemoveAll(challenge => challenge.Date < BrivelCommon.JulianToday() - DaysKept);

        if (_gameManager.IsPerformanceHasChanceEnteringLeaderboard(stats.TotalScore, type))
        {
            _gameManager.SubmitToLeaderboard(Describe(type, date, id), stats.TotalScore, counters, onAnswer);
        }
    }

    public EndGameDailyChallengeMessageType MapEndGameDailyChallengeMessageType(SolitaireType type, int date)
    {
        var leftForToday = date == BrivelCommon.JulianToday() ? ChallengesOfDay(type, date).Count(challenge => !challenge.IsSolved) : 0;
        return leftForToday switch
        {
            1 => EndGameDailyChallengeMessageType.ONE_MORE_CHALLENGE_FOR_TODAY,
            2 => EndGameDailyChallengeMessageType.TWO_MORE_CHALLENGES_FOR_TODAY,
            _ => EndGameDailyChallengeMessageType.TRY_NEW_CHALLENGE,
        };
    }

    private DailyChallengeData[] ChallengesOfDay(SolitaireType type, int date)
    {
        var (first, second, third) = (Describe(type, date, 0), Describe(type, date, 1), Describe(type, date, 2));
        return [first, second, third with { IsLocked = !first.IsSolved || !second.IsSolved }];
    }

    private DailyChallengeData Describe(SolitaireType type, int date, int id) =>
        new(type, date, id) { IsSolved = GetSolvedChallengeStats(type, date, id) is not null };

    private AllSolvedDailyChallengesAfter_109 LoadSolved()
    {
        var solved = _registry.SaveLoadManager.Load<AllSolvedDailyChallengesAfter_109>() ?? new();

        // The stored record lists every variant, won or not, in the edition's order.
        foreach (var type in AllSolitaireTypesWithChallenges) solved.Of(type);
        return _registry.SaveLoadManager.Keep(solved);
    }
}
