/*
 * Damages stored records one at a time and checks that the app still starts, loses no more than
 * the damaged part and can be played. PlayedStore first plays a session that leaves a mark in
 * several records and returns its store with the table as it stood. Each test then spoils a record
 * or a field, starts a second app on that store and looks at which marks survive. AssertPlayable
 * ends most tests, and quits the stage, so it has to come last.
 */
using System.Text.Json.Nodes;

namespace Patience.Tests.Game.App;

public sealed class DamagedStoreTests
{
    private const string Data = "SAVED_GAME_MANAGER_DATA";
    private const string Usage = "SAVED_SNAP_DATA";
    private const string Options = "SAVED_OPTIONS";
    private const string Autosave = "SAVED_GAME_0_109";
    private const string ChosenDeal = "CHOSEN_DEAL";
    private const string Statistics = "SAVED_STATS_109";
    private const string Albums = "SAVED_COLLECTIBLE_CARDS_DATA";
    private const string LadderHelp = "MASTERS_WAY_TECH_DATA";
    private const string SolvedChallenges = "SAVED_DAILY_CHALLENGE_STATS_109";
    private const string SolvedLevels = "SAVED_MASTERS_WAY_DATA_110";

    /// <summary>A field of each record, holding what that field cannot hold.</summary>
    private const string WrongTypes = """
        {"_language":"x", "_playerId":{}, "_toi":1.5, "gameType":[], "_gamesStatistics":{}, "completedAlbums":7,
         "showHelpWhenScreenOpens":"yes", "_solvedChallengesForGameType":1, "solvedLevelsForSolitaireTypes":"x",
         "seedNumber":"x"}
        """;

    /// <summary>
    /// Ten keys with five texts each give fifty cases: nothing at all, null, an array, JSON cut off
    /// midway, and an object with fields of the wrong type. WrongTypes serves for all the records,
    /// since it holds a bad field for each.
    /// </summary>
    public static TheoryData<string, string> UnreadableTexts => new(
        from key in new[]
            { Data, Usage, Options, Autosave, ChosenDeal, Statistics, Albums, LadderHelp, SolvedChallenges, SolvedLevels }
        from text in new[]
            { "", "null", "[1]", "{\"_toi\":3,\"_lang", WrongTypes }
        select (key, text));

    [Theory]
    [MemberData(nameof(UnreadableTexts))]
    public void AnUnreadableRecordIsSetAsideAndTheOthersStay(string key, string text)
    {
        var (store, table) = PlayedStore();
        // Deals are reported under a different error source from the other records, and losing one
        // changes the table.
        var isDeal = key is Autosave or ChosenDeal;

        // A chosen deal is read only where no autosave was left.
        if (key == ChosenDeal) store.DeleteKey(Autosave);
        store.SetString(key, text);
        var source = isDeal ? ErrorSource.LOAD_GAME : ErrorSource.LOAD_RECORD;

        using var app = TestApp.Start(new() { Store = store, ExpectedErrors = [source] });

        // The solved challenges and levels are read when their screens first open.
        app.DailyChallenges.DisplayDailyChallengesForCurrentGameDate();
        app.Ladder.DisplayRudivozIduScreen(app.Game.SolitaireType);
        app.Windows.StartGameRequested();

        Assert.True(app.HasLogged(source));
        // The damaged text must be kept unchanged under the suffixed key, so that it is not lost
        // when the record is written anew.
        Assert.Equal(text, store.GetString(key + SaveLoadManager.DamagedSuffix));
        // Each line checks a mark from another record, and only the damaged one may be back at its
        // default. With Usage damaged, the name is still Miriam, the count is 0, the status bar
        // stays off and the table is the same.
        Assert.Equal(key == Data ? "Anonymous" : "Miriam", app.GameManager.PlayerName);
        Assert.Equal(key == Usage ? 0 : 7, app.GameManager.GameManagerSnapshotData.TimesAppShared);
        Assert.Equal(key == Options, app.Options.IsToShowStatusBar);
        Assert.Equal(!isDeal, app.Table == table);
        AssertPlayable(app);
    }

    [Theory]
    [InlineData(Options, "_language", "36")]
    [InlineData(Options, "_backgroundId", "-1")]
    [InlineData(Options, "_backgroundId", "12")]
    [InlineData(Options, "_cardBackId", "99")]
    [InlineData(Options, "_cardFrontId", "1")]
    [InlineData(Options, "_orientationMode", "7")]
    [InlineData(Data, "_nextGameSolitaireType", "4")]
    [InlineData(Data, "_nextNumberedGameIdToPlay", "-5")]
    [InlineData(Data, "_solitaireTypesWhereTutorialWasShown", "null")]
    [InlineData(Data, "_lastPlayedSolitaireTypes", "[null]")]
    [InlineData(Data, "_zoom", "1e60")]
    [InlineData(Usage, "_attCampaign", "null")]
    public void AValueOutOfRangeIsResetAlone(string key, string field, string value)
    {
        var (store, _) = PlayedStore();
        store.Edit(key, record => record[field] = JsonNode.Parse(value));
        // Without an autosave the start cannot resume the old table and has to deal from the
        // records, the edited one among them.
        store.DeleteKey(Autosave);

        using var app = TestApp.Start(new() { Store = store });
        app.Windows.StartGameRequested();
        app.Options.ChangeOption(OptionType.SHOW_TIME);

        // A missing field and a JSON null both read as "null" here, so the rows that store null
        // pass only if a real value has taken its place.
        Assert.NotEqual(value, store.Record(key)[field]?.ToJsonString() ?? "null");
        // This holds for the rows that edit Data too: the name lives in that record, so resetting
        // the whole of it would lose Miriam.
        Assert.Equal("Miriam", app.GameManager.PlayerName);
        Assert.False(app.Options.IsToShowStatusBar);
        AssertPlayable(app);
    }

    [Theory]
    [InlineData(Autosave, "savedCardsJson", "\"{}\"")]
    [InlineData(Autosave, "savedStatsJson", "null")]
    [InlineData(Autosave, "gameType", "6")]
    [InlineData(Autosave, "playMode", "2")]
    [InlineData(Autosave, "playMode", "4")]
    [InlineData(Autosave, "playMode", "5")]
    [InlineData(ChosenDeal, "solitaireType", "99")]
    [InlineData(ChosenDeal, "playMode", "9")]
    [InlineData(ChosenDeal, "numberedGameId", "-2")]
    public void DamageInsideAStoredDealGivesANewDeal(string key, string field, string value)
    {
        var (store, table) = PlayedStore();
        if (key == ChosenDeal)
        {
            store.DeleteKey(Autosave);
            // A sound chosen deal is written first, so that the edit below spoils one field of a
            // record that could otherwise be read. The autosave has to go, or the chosen deal
            // would not be looked at.
            store.SetString(ChosenDeal, new GameStartupData(SolitaireType.KLONDIKE_1_CARD, PlayMode.NUMBERED, 1)
            { NumberedGameId = 1 }.ToChosenJson());
        }
        store.Edit(key, game => game[field] = JsonNode.Parse(value));

        using var app = TestApp.Start(new() { Store = store, ExpectedErrors = [ErrorSource.LOAD_GAME] });

        Assert.True(app.HasLogged(ErrorSource.LOAD_GAME));
        Assert.NotEqual(table, app.Table);
        AssertPlayable(app);
    }

    [Fact]
    public void ADamagedUndoHistoryIsDroppedAndTheTableStays()
    {
        var (store, table) = PlayedStore();
        // The history is JSON inside a JSON string, so the autosave itself still parses; card 500
        // is far outside a deck of 52. The table must come back, and U must find nothing to undo.
        store.Edit(Autosave, game => game["savedUndosJson"] = """{"savedUndos":[{"cardId":500}]}""");

        using var app = TestApp.Start(new() { Store = store, ExpectedErrors = [ErrorSource.LOAD_GAME] });
        app.Press(Key.U);

        Assert.Equal(table, app.Table);
    }

    /// <summary>
    /// The status bar is on by default, so changing the option turns it off. In the returned pair
    /// Quit runs before Table is read.
    /// </summary>
    private static (MemoryPreferences Store, string Table) PlayedStore()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        app.Press(Key.Space);
        app.GameManager.SetPlayerNameFromOptions("Miriam");
        app.GameManager.GameManagerSnapshotData.TimesAppShared = 7;
        app.Options.ChangeOption(OptionType.SHOW_STATUS_BAR);
        return (app.Quit(), app.Table);
    }

    /// <summary>
    /// Needs a variant with a stock that still holds a card, since it clicks the top one and
    /// expects the table to change.
    /// </summary>
    private static void AssertPlayable(TestApp app)
    {
        var before = app.Table;
        app.Click(app.Game.Stock!.TopCard!);
        Assert.NotEqual(before, app.Table);
        app.Stage.Quit();
    }
}
