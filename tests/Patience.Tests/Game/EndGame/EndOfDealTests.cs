/*
 * Checks that the end of a deal is written to statistics, rank and album exactly once, whatever
 * happens at that moment. Tests finish or give up a deal, disturb the app with input, a new deal,
 * a restart or a crash, and then read the records back. Two tests listen to the store's flushes
 * and note what each one would leave behind after a kill. Many tests first mark the introduction
 * as shown, which opens piece 1, so one recorded win shows as pieces 1 and 2 in
 * AssertOneWinIsStored.
 */
using System.Text.Json.Nodes;

namespace Patience.Tests.Game.EndGame;

public sealed class EndOfDealTests
{
    private const SolitaireType Klondike = SolitaireType.KLONDIKE_1_CARD;

    /// <summary>
    /// The keys double as the names of the test cases, since delegates would not make readable
    /// theory data. A new entry is picked up by MomentsAfterAWin without further changes.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Interruptions = new()
    {
        ["click"] = app => app.Host.Click(new Vector2(300, 300)),
        ["escape"] = app => app.Press(Key.Escape),
        ["keys"] = app => { foreach (var key in new[] { Key.U, Key.Backspace, Key.H, Key.P, Key.Space }) app.Press(key); },
        ["turn"] = app => app.Resize(TestSetup.Portrait),
        ["deal"] = app => app.DealNumbered(SolitaireType.CLASSIC_FREECELL, 1),
        ["quit"] = app => app.Restart(),
        ["crash"] = app => app.Crash(),
    };

    /// <summary>
    /// Pairs the seven interruptions with four moments, 28 cases in all, from the instant of the
    /// winning click to 1.5 seconds after it.
    /// </summary>
    public static TheoryData<string, double> MomentsAfterAWin =>
        new(from name in Interruptions.Keys from seconds in new[] { 0, 0.4, 0.8, 1.5 } select (name, seconds));

    [Fact]
    public void ADealWonWithThePointerReachesTheStatisticsTheRankAndTheAlbum()
    {
        const int winnable = 33726;
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        var firstRank = app.GameManager.PlayerRankManager.GetPlayerCurrentRankUiData();
        // Leaves the player one win short of the next rank, so this single deal has to raise the
        // rank from 1 to 2.
        app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall = firstRank.NumberOfWinsForNextRank - 1;
        // Cards that move by themselves would take the table out of step with the solver's list of
        // moves.
        if (app.Options.IsAutoplayObviousMovesOn) app.Options.ChangeOption(OptionType.AUTOPLAY_OBVIOUS_MOVES);
        app.DealNumbered(Klondike, winnable);

        app.Play(Solver.Solve(Klondike, winnable)!);
        app.Advance(3);

        var (results, record) = (app.Ui.EndGameUiData!, app.Statistics.GetGameStatistics(Klondike));
        Assert.Equal(WindowType.END_GAME, app.TopWindow);
        Assert.Equal((1, results.TotalScore, app.Counters.Moves), (record.TotalWins, record.HighestScore, record.FewestMovesToWin));
        // The total must be the sum of the score on the table and both bonuses, and the same total
        // must be the stored high score.
        Assert.Equal(app.Counters.Score + results.TimeBonus + results.MovesBonus, results.TotalScore);
        Assert.Contains($"{results.TotalScore}", app.ShownTexts);
        Assert.Equal(2, results.LineNotifications[^1].RankData?.RankNumber);

        app.OpenAlbumScreen();
        app.Advance(3);
        var firstCard = app.Windows.TopWindow!.Descendants().OfType<AlbumCard>().First(card => card.Name == "card-0");
        // Pieces 1 and 2 are open: the first came with the introduction, the second with this win.
        Assert.Equal([0, 3, 4, 5], firstCard.HiddenPieces);

        // Nothing is closed or saved by hand before the crash, so rank and pieces must have been
        // stored already.
        app.Crash();
        Assert.Equal(2, app.GameManager.PlayerRankManager.CurrentRankNumber);
        Assert.Equal([1, 2], RevealedPieces(app));
    }

    [Theory]
    [MemberData(nameof(MomentsAfterAWin))]
    public void AWinIsRecordedOnceWhateverInterruptsIt(string interruption, double seconds)
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        app.DealAlmostWon();
        // This click plays the move that wins the prepared deal.
        app.Click(app.Game.Piles[0].Cards[0]);
        app.Advance(seconds);

        Interruptions[interruption](app);
        app.Advance(2);
        // An interruption may have ended in the question whether to quit. Escape dismisses it, so
        // the window below it can be checked.
        if (app.TopWindow == WindowType.SHOULD_QUIT_APP) app.Press(Key.Escape);
        app.Advance(1);

        // Two outcomes are allowed: a new deal in progress with no window and a visible board, or
        // the end screen with the board hidden.
        Assert.Equal(app.GameManager.IsGameInProgress ? null : WindowType.END_GAME, app.TopWindow);
        Assert.Equal(app.GameManager.IsGameInProgress ? 1 : 0, app.Find(nameof(WindowType.IN_GAME)).Opacity);
        AssertOneWinIsStored(app);
    }

    [Fact]
    public void QuittingWhileTheNameIsAskedForRecordsTheWinOnce()
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        // While the name is being asked for, the win is not in the statistics yet.
        Assert.Equal((WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME, 0), (app.TopWindow, app.Statistics.TotalWins));

        // The restart inside this helper is the quitting that is tested, so the name question is
        // still open when the app ends.
        AssertOneWinIsStored(app);
        Assert.NotNull(app.DailyChallenges.GetSolvedChallengeStats(Klondike, BrivelCommon.JulianToday(), 0));
    }

    [Fact]
    public void ACrashWhileTheNameIsAskedForLeavesTheRankAndTheStatisticsAgreed()
    {
        using var app = TestApp.Start();
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        // Unlike in the next test, the app loses focus before it crashes.
        app.SetFocus(false);
        app.Crash();

        // Whether the win was kept is left open; what counts is that both totals tell the same
        // story.
        Assert.Equal(app.Statistics.TotalWins, app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall);
    }

    [Fact]
    public void AKillWhileTheNameIsAskedForBringsTheWinBackToBeRecorded()
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        app.Advance(1);
        app.Crash();
        app.Settle();
        // After the crash the name is asked for again and the win is still uncounted, so answering
        // now must record it once.
        Assert.Equal((WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME, 0), (app.TopWindow, app.Statistics.TotalWins));

        app.Type("Ada");
        app.Click("Update");
        app.Advance(3);

        Assert.Equal((WindowType.END_GAME, "Ada"), (app.TopWindow, app.GameManager.PlayerName));
        Assert.NotNull(app.DailyChallenges.GetSolvedChallengeStats(Klondike, BrivelCommon.JulianToday(), 0));
        AssertOneWinIsStored(app);
    }

    /// <param name="isFirstDeal">The first deal since the installation also skips the easy deals, and stores that.</param>
    [Theory]
    [InlineData(PlayMode.RANDOM, false)]
    [InlineData(PlayMode.RANDOM, true)]
    [InlineData(PlayMode.DAILY_CHALLENGE, false)]
    public void EachFlushOfAWinHoldsAllOfItOrNoneOfIt(PlayMode mode, bool isFirstDeal)
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        app.DealAlmostWon(mode == PlayMode.DAILY_CHALLENGE ? SampleDeals.Daily(daysAgo: 0, id: 0) : null);
        // One deal since installation is what makes this the first game; the next line proves that
        // the setup took effect.
        if (isFirstDeal) app.GameManager.GameManagerData.TotalDealsSinceInstall = 1;
        Assert.Equal(isFirstDeal, app.GameManager.IsFirstGameSinceInstall);
        app.Advance(1);
        // The records that must change together. A daily challenge also has its list of solved
        // challenges.
        string[] progress = mode == PlayMode.DAILY_CHALLENGE
            ? [SavedPlayerStatistics.Key, DevIvereveSavedData.Key, AllSolvedDailyChallengesAfter_109.Key]
            : [SavedPlayerStatistics.Key, DevIvereveSavedData.Key];
        // The baseline has to be taken before the winning move, because a record counts as holding
        // the win once it differs from this.
        var before = progress.ToDictionary(key => key, app.Store.Flushed);

        // What a kill just after each flush would leave: which records hold the win, and whether the deal is there to win again.
        HashSet<string> kept = [];
        // Yields one sign per record and the fate of the autosave: "-- kept" before the win is
        // stored, "++ gone" after it. A mixture such as "+- kept" would mean a win that is half
        // recorded.
        app.Store.HasFlushed += () => kept.Add(
            string.Concat(progress.Select(key => Equals(app.Store.Flushed(key), before[key]) ? '-' : '+'))
            + (app.Store.Flushed(SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT) is null ? " gone" : " kept"));
        app.Click(app.Game.Piles[0].Cards[0]);
        app.Settle();
        if (app.TopWindow == WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME)
        {
            app.Type("Ada");
            app.Click("Update");
        }
        app.Advance(3);

        var (none, all) = (new string('-', progress.Length), new string('+', progress.Length));
        Assert.Subset(new HashSet<string> { none + " kept", all + " gone" }, kept);
        // Without this check the test would also pass if the win were never flushed.
        Assert.Contains(all + " gone", kept);
    }

    [Fact]
    public void EachFlushOfADealGivenUpHoldsItsLossWithTheDealThatFollows()
    {
        using var app = TestApp.Start();
        app.DealNumbered(Klondike, 1);
        app.Press(Key.Space);
        app.Advance(1);
        var before = app.Store.Flushed(SavedPlayerStatistics.Key);

        // Until the next deal is dealt there is no autosave; from then on it is the next deal's.
        List<(bool, bool, int)> kept = [];
        // Notes for each flush whether the statistics have changed, whether the autosave is
        // missing or already belongs to the next deal, and which game is due next.
        app.Store.HasFlushed += () => kept.Add((!Equals(app.Store.Flushed(SavedPlayerStatistics.Key), before),
            app.Store.Flushed(SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT) is not string autosave
                || JsonNode.Parse(autosave)!["gameType"]!.GetValue<int>() == (int)SolitaireType.SPIDER_SUIT1,
            JsonNode.Parse((string)app.Store.Flushed(GameManagerData.Key)!)!["_nextGameSolitaireType"]!.GetValue<int>()));
        app.GameManager.StartGameRequested(SampleDeals.Random(SolitaireType.SPIDER_SUIT1));
        app.Advance(1);

        // Distinct folds equal flushes into one. A single expected entry therefore demands at
        // least one flush and no flush with a different state.
        Assert.Equal([(true, true, (int)SolitaireType.SPIDER_SUIT1)], kept.Distinct());
    }

    [Fact]
    public void ADealGivenUpIsOneLossHoweverManyRequestsFollowAndEarnsNothing()
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        app.DealAlmostWon();

        // Three requests follow each other without any time between them. Only the abandoned deal
        // may count as a loss, and the onboarding request in the middle must leave no onboarding
        // time behind.
        app.GameManager.StartGameRequested(SampleDeals.Random());
        app.GameManager.StartGameRequested(GameStartupData.SetOnboardingMode(Klondike, 1));
        app.DealNumbered(Klondike, 1);
        app.Advance(1);

        Assert.Equal(1, app.Statistics.GetGameStatistics(Klondike).CurrentLosingStreak);
        Assert.Equal(0, app.GameManager.GameManagerSnapshotData.OnboardingTime);
        Assert.Null(app.TopWindow);
        // Only the introduction's piece is open, so giving up an almost won deal earns none.
        Assert.Equal([1], RevealedPieces(app));
    }

    private static IReadOnlyList<int> RevealedPieces(TestApp app) =>
        app.Albums.GetCurrentAlbumData().CurrentCardRevealedPiecesIds;

    /// <summary>
    /// Restarts first, so the values come from the store and not from memory. The expected pieces
    /// need the introduction to have been marked as shown before the win.
    /// </summary>
    private static void AssertOneWinIsStored(TestApp app)
    {
        app.Restart();
        var record = app.Statistics.GetGameStatistics(Klondike);
        Assert.Equal((1, 1), (record.TotalWins, record.CurrentWinningStreak));
        Assert.Equal(1, app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall);
        Assert.Equal([1, 2], RevealedPieces(app));
    }
}
