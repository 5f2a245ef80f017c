/*
 * Checks that a deal, its history and its counters survive a quit, a crash or a damaged save, and
 * that a finished deal does not return. Each test brings the app to a certain point, ends it with
 * Restart or Crash and compares the table before and after. Restart closes in order, while Crash
 * keeps only what had reached the disk, so the time let pass before it is part of the test. Deals
 * are compared by table and startup data, from which the fields for the saved game are removed.
 */
using System.Text.Json.Nodes;
using static Patience.Tests.Game.Services.ServiceProbes;

namespace Patience.Tests.Game.App;

public sealed class SavedDealTests
{
    [Fact]
    public void QuittingAndStartingAgainResumesTheDealWithItsHistory()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.KLONDIKE_3_CARDS, 41);
        var dealt = app.Table;
        Draw(app, times: 2);
        app.Advance(20);
        // These values have to be copied before the restart, because afterwards the same
        // properties describe the new run.
        var (left, seconds, deals) = (app.Table, app.Counters.Timer, app.GameManager.GameManagerData.TotalDealsSinceInstall);

        app.Restart(TimeSpan.FromHours(1));

        Assert.Equal(left, app.Table);
        // The clock may already have run a little after the start, hence the second of tolerance.
        // The hour away must not appear in it.
        Assert.InRange(app.Counters.Timer, seconds, seconds + 1);
        Assert.Equal((PlayMode.NUMBERED, 41),
            (app.GameManager.CurrentGameData.PlayMode, app.GameManager.CurrentGameData.NumberedGameId));
        Assert.Equal(deals, app.GameManager.GameManagerData.TotalDealsSinceInstall);
        // Two draws need two undos, by either key. Reaching the dealt table shows that the history
        // was restored along with the cards.
        app.Press(Key.U);
        app.Press(Key.Backspace);
        Assert.Equal(dealt, app.Table);
    }

    [Fact]
    public void AChallengeResumesAsThatChallenge()
    {
        var lists = new Dictionary<string, string?>
        {
            ["PremadeGamesDB/daily-klondike1"] = "1,2,3",
            ["PremadeGamesDB/master-klondike1"] = "1,0,2,0,3,0,4,0",
        };
        using var app = TestApp.Start(new() { Resources = lists });
        GameStartupData?[] deals =
        [
            GameStartupData.SetDailyChallenge(SolitaireType.KLONDIKE_1_CARD, BrivelCommon.JulianToday(), 2),
            GameStartupData.SetRudivozIduChallenge(SolitaireType.KLONDIKE_1_CARD, 5, 3),
        ];

        foreach (var deal in deals)
        {
            app.Deal(deal);
            app.Restart();
            // A resumed deal also carries its saved game and slot, which the requested one lacks.
            // Without them the two must be equal, so the kind of challenge and its numbers were
            // kept.
            Assert.Equal(deal, app.GameManager.CurrentGameData with { SavedGame = null, SaveSlot = null });
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADealThatHasEndedDoesNotComeBackAfterACrash(bool isWon)
    {
        using var app = TestApp.Start();
        app.DealAlmostWon();
        var autosaved = app.Table;
        // Losing focus writes an autosave of the unfinished deal. That save is what must not come
        // back once the deal has ended.
        app.SetFocus(false);
        app.SetFocus(true);

        // One click plays the last card and wins; dealing another game gives the deal up instead.
        // The crash follows at once, so the end must already be on disk.
        if (isWon) app.Click(app.Game.Piles[0].Cards[0]);
        else app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        app.Crash();

        Assert.NotEqual(autosaved, app.Table);
        Assert.Equal(isWon ? 1 : 0, app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall);
    }

    [Fact]
    public void ANumberedDealThatHasBeenWonIsNotDealtAgainAtTheNextStart()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.EASY_GOLF, WinnableGolf);
        // Solve returns null for a deal without a solution, so the constant has to name a deal
        // that can be won.
        app.Play(Solver.Solve(SolitaireType.EASY_GOLF, WinnableGolf)!);
        app.Settle();
        Assert.False(app.GameManager.IsGameInProgress);

        app.Restart();

        Assert.Equal(SolitaireType.EASY_GOLF, app.Game.SolitaireType);
        // The variant is kept, but the next deal is no longer a numbered one, so the same cards
        // are not offered again.
        Assert.NotEqual(PlayMode.NUMBERED, app.GameManager.CurrentGameData.PlayMode);
    }

    [Fact]
    public void TheManualSlotSurvivesACrashAndRestartsFromItsOwnBeginning()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        var dealt = app.Table;
        Draw(app, times: 3);
        var saved = app.Table;

        app.GameManager.UserRequestedToSaveGame();
        // Gives the save time to reach the disk; the crash would otherwise take it away.
        app.Advance(1);
        app.Crash();
        // A deal of another variant lies between saving and loading, so the restart copy at this
        // point belongs to the spider deal.
        app.DealNumbered(SolitaireType.SPIDER_SUIT1, 2);
        app.GameManager.UserApprovedToLoadGame();
        app.Settle();
        Assert.Equal(saved, app.Table);

        // Loading must have replaced the restart copy with the start of the loaded deal.
        // Restarting therefore gives the first Klondike table with no moves, neither the saved
        // position nor the spider deal.
        app.Deal(GameStartupData.SetSavedGame(SaveSlotType.RESTART));
        Assert.Equal((dealt, 0), (app.Table, app.Counters.Moves));
    }

    [Fact]
    public void ADamagedManualSlotLeavesTheRunningDealAndItsRestartCopyAlone()
    {
        // The load is going to fail, so its error source is declared as expected.
        using var app = TestApp.Start(new() { ExpectedErrors = [ErrorSource.LOAD_GAME] });
        app.GameManager.UserRequestedToSaveGame();
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 2);
        var (running, restartCopy) = (app.Game, app.Store.GetString("SAVED_GAME_FOR_RESTART_109"));
        // The slot still exists and can be read as a record, but the cards inside it are gone. The
        // failure thus comes only while the deal is being rebuilt.
        app.Store.Edit("SAVED_GAME_1", game => game["savedCardsJson"] = "{}");

        app.GameManager.UserApprovedToLoadGame();
        app.Settle();

        Assert.Equal(WindowType.GENERAL_INTERNAL_ERROR, app.TopWindow);
        // The game object was taken before the load, so this shows that the failed attempt did not
        // end it. The restart copy must not have been overwritten either.
        Assert.Equal(SolitaireGameState.DURING_GAME, running.GameState);
        Assert.Equal(restartCopy, app.Store.GetString("SAVED_GAME_FOR_RESTART_109"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveIsConfirmedOnlyOnceItIsOnTheDisk(bool isDiskFull)
    {
        using var app = TestApp.Start();
        var messages = new List<string>();
        app.Ui.TableStatus.MessageShown += (text, _) => messages.Add(text);
        app.Store.IsDiskFull = isDiskFull;

        app.GameManager.UserRequestedToSaveGame();
        app.Advance(seconds: 0.1);

        // The message and the error window exclude each other: a full disk must give the error and
        // no confirmation.
        Assert.Equal(!isDiskFull, messages.Contains(app.Texts.GameSaved));
        Assert.Equal(isDiskFull, app.TopWindow == WindowType.GENERAL_INTERNAL_ERROR);
    }

    public static TheoryData<string> ChosenDeals => ["numbered", "daily", "ladder", "random"];

    [Theory]
    [MemberData(nameof(ChosenDeals))]
    public void ADealComesBackAfterAKillFromTheMomentItIsDealt(string chosen)
    {
        using var app = TestApp.Start();
        app.Advance(3);
        var deal = chosen switch
        {
            "numbered" => GameStartupData.SetAchievement(SolitaireType.KLONDIKE_1_CARD, PlayMode.NUMBERED, 7),
            "daily" => SampleDeals.Daily(daysAgo: 0, id: 1),
            "ladder" => SampleDeals.Ladder(levelId: 0, id: 2),
            _ => GameStartupData.SetNewGame(SolitaireType.SPIDER_SUIT1),
        };
        var before = app.Game;
        app.GameManager.StartGameRequested(deal);
        // Stops at the first moment the new game exists and crashes without further play. The deal
        // must therefore have been stored as it was dealt; a random one could not come back with
        // the same cards otherwise.
        app.AdvanceUntil(() => app.Registry.Game != before);
        var (dealt, mode, type) = (app.Table, app.GameManager.CurrentGameData.PlayMode, app.Game.SolitaireType);
        app.Crash();

        Assert.Equal((dealt, mode, type), (app.Table, app.GameManager.CurrentGameData.PlayMode, app.Game.SolitaireType));
    }

    public static TheoryData<string, bool> DealsChosenJustBeforeAnEnd => new MatrixTheoryData<string, bool>(
        ["daily", "numbered", "new game", "restart"], [false, true]);

    /// <summary>The deal given up is recorded as the next is chosen, and the chosen deal is dealt only a moment later.</summary>
    [Theory]
    [MemberData(nameof(DealsChosenJustBeforeAnEnd))]
    public void ADealChosenJustBeforeAQuitOrAKillIsDealtAtTheNextStartAndTheDealGivenUpIsRecordedOnce(string chosen, bool isKilled)
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        Draw(app, times: 1);
        app.Advance(1);
        var deal = chosen switch
        {
            "daily" => SampleDeals.Daily(daysAgo: 0, id: 1),
            "numbered" => GameStartupData.SetNumberedGame(4242),
            "new game" => GameStartupData.SetNewGame(SolitaireType.SPIDER_SUIT1),
            _ => GameStartupData.SetSavedGame(SaveSlotType.RESTART),
        };
        // The old game and the number of recorded deals are noted first, to prove below that the
        // old one is still in place and is counted just once.
        var (givenUp, ended) = (app.Game, EndedKlondikeDeals(app));
        app.GameManager.StartGameRequested(deal);
        app.Advance(0.05);
        // After 0.05 seconds the choice is made but not yet dealt. The app has to end inside this
        // gap, or the case would not be tested.
        Assert.Same(givenUp, app.Registry.Game);

        if (isKilled) app.Crash();
        else app.Restart();
        // Taken right after the new start, before the same deal is requested again as a yardstick.
        var shown = (app.Table, app.GameManager.CurrentGameData with { SavedGame = null, SaveSlot = null });
        // The deal was already recorded when the next was chosen. Neither the quit nor the start
        // after a kill may record it again, so the number rises by exactly one.
        Assert.Equal(ended + 1, EndedKlondikeDeals(app));

        app.Deal(deal);
        Assert.Equal((app.Table, app.GameManager.CurrentGameData with { SavedGame = null, SaveSlot = null }), shown);

        // Takes the app as an argument and reads the statistics at each call, so after the restart
        // it sees those of the new run.
        static int EndedKlondikeDeals(TestApp app) => app.Statistics.GetGameStatistics(SolitaireType.KLONDIKE_1_CARD).IntTotalDealt;
    }

    public static TheoryData<string, bool> DealsChosenAfterAWin => new MatrixTheoryData<string, bool>(
        ["next numbered", "new game", "restart"], [false, true]);

    /// <summary>After a win no give-up takes the choice to the disk, and an ad holds the deal back for longer.</summary>
    [Theory]
    [MemberData(nameof(DealsChosenAfterAWin))]
    public void ADealChosenAfterAWinIsDealtAtTheNextStartAfterAKillBeforeItIsDealt(string chosen, bool isAdUp)
    {
        using var app = isAdUp ? StartWithServices(new() { Settings = new() { Ads = AdsMode.Placeholder } }) : TestApp.Start();
        app.DealNumbered(SolitaireType.EASY_GOLF, WinnableGolf);
        app.Play(Solver.Solve(SolitaireType.EASY_GOLF, WinnableGolf)!);
        app.Settle();
        var won = app.Game;
        Assert.False(app.GameManager.IsGameInProgress);

        // The end screen comes to rest, and for an ad the time between two has passed.
        app.Advance(isAdUp ? Constants.DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS + 1 : 10);

        // The next numbered deal is chosen through the end screen's continue step and the play
        // button; the other two go through the new-game window.
        if (chosen == "next numbered")
        {
            app.GameManager.StartNextGameFromEndGameContinueClicked(isFromAlbum: false);
            app.Settle();
            app.Click(app.Texts.PlayButton);
        }
        else
        {
            app.Click("new-game");
            app.Settle();
            app.Click(chosen == "new game" ? app.Texts.NewGame : app.Texts.Restart);
        }
        // The startup data already describes the chosen deal, although the won game is still on
        // the table. It is kept to request the same deal after the crash.
        var deal = app.GameManager.CurrentGameData;
        app.Advance(0.05);
        // Confirms the gap in both cases: the won game is still registered, and the ad is up only
        // where ads are enabled.
        Assert.Equal((won, isAdUp), (app.Registry.Game, app.Shows("Advertisement")));

        app.Crash();
        var shown = (app.Table, app.GameManager.CurrentGameData with { SavedGame = null, SaveSlot = null });

        app.Deal(deal);
        Assert.Equal((app.Table, app.GameManager.CurrentGameData with { SavedGame = null, SaveSlot = null }), shown);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("stock")]
    [InlineData("undo")]
    [InlineData("hint")]
    [InlineData("pause")]
    public void EachStepOfPlayReachesTheDiskWithinASecondSoThatACrashResumesTheDealAsItWas(string step)
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.EASY_GOLF, WinnableGolf);
        var line = Solver.Solve(SolitaireType.EASY_GOLF, WinnableGolf)!;
        // Three moves of the solution come first, so that there is something to undo and the
        // fourth is known to be legal. The wait then lets their own save finish.
        app.Play(line.Take(3));
        app.Advance(3);

        switch (step)
        {
            case "move": app.Play(line[3]); break;
            case "stock": app.Press(Key.Space); break;
            case "undo": app.Press(Key.U); break;
            case "hint": app.Press(Key.H); break;
            case "pause": app.Press(Key.P); break;
        }
        app.Advance(1);
        // Both are copied after the one second allowed for saving, and the crash follows directly.
        var (table, counters) = (app.Table, app.Counters.ToSaveFormat());
        app.Crash();

        Assert.Equal(table, app.Table);
        // While the game runs, the clock may differ a little after the start, so the resumed time
        // is put in and only the other counters are compared. A paused clock stands still, so
        // there the time must match as well.
        Assert.Equal(step == "pause" ? counters : counters with { Time = app.Counters.Timer }, app.Counters.ToSaveFormat());
    }

    [Fact]
    public void AMemoryPairTurnedForAMomentIsStoredFaceDownAsAFocusLossStoresIt()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.MEMORY, 3);
        var first = app.Game.Cells[0].Cards[0];
        app.Click(first);
        // A card of another rank makes no pair, so both will be turned back after a moment.
        app.Click(app.Game.Cells.Select(cell => cell.Cards[0]).First(card => card.Rank != first.Rank));
        app.Advance(0.7);
        // Makes sure that the two cards are still face up when the stored copy is read; otherwise
        // the test would pass without checking anything.
        Assert.Equal(2, app.Game.AllCards.Count(card => card.IsFacingFront));
        var stored = StoredCards(app);

        app.SetFocus(false);

        // Two ways of saving must agree: the one after a step of play, already on disk, and the
        // one at the loss of focus.
        Assert.Equal(StoredCards(app), stored);
        Assert.DoesNotContain("\"isFacingFront\":true", stored, StringComparison.Ordinal);

        // Reads only what was flushed. The cards are a JSON text inside the JSON record, so they
        // come out as a string that can be searched directly.
        static string StoredCards(TestApp app) =>
            JsonNode.Parse((string)app.Store.Flushed(SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT)!)!["savedCardsJson"]!.GetValue<string>();
    }

    /// <summary>
    /// The number of an Easy Golf deal for which the solver finds a line. Dealing and solving must
    /// both use it with that variant, or the moves would not fit the table.
    /// </summary>
    private const int WinnableGolf = 4_948_022;

    private static void Draw(TestApp app, int times)
    {
        // Settling after each press lets the drawn cards come to rest before the next one, so that
        // every press counts as a draw.
        for (var i = 0; i < times; i++)
        {
            app.Press(Key.Space);
            app.Settle();
        }
    }
}
