/*
 * Changes kept records, lets time pass and looks at what reached the preferences. Most tests run
 * the whole app and observe it from outside: CountedWrites wraps the preferences to count texts
 * and note keys, the Storing event counts passes, and Flushed reads what is on the disk. One test
 * drives SaveLoadManager directly with a small Ledger. The cases of the theories live in
 * dictionaries, from which each test looks up its action by name.
 */
using System.Text.Json;

namespace Patience.Tests.Game.App;

/// <summary>The pass after a frame writes a kept record when anything in it changed, and no text when nothing did.</summary>
public sealed class StoringPassTests
{
    // The start hands its services their work in steps, seconds apart.
    private const double Settling = 30;

    /// <summary>
    /// Each entry pairs the key of the record to watch with a change inside it. The test first
    /// stores a win at level 0 and a daily win with time 100, so the first entry adds to a level
    /// already there and the second beats 100 with 50.
    /// </summary>
    private static readonly Dictionary<string, (string Key, Action<TestApp> Change)> DeepChanges = new()
    {
        ["a flag of a level"] = (SolvedRudivozIduData.Key, app => app.RecordWin(SampleDeals.Ladder(levelId: 0, id: 1), new())),
        ["the best time of a challenge"] =
            (AllSolvedDailyChallengesAfter_109.Key, app => app.RecordWin(SampleDeals.Daily(daysAgo: 0, id: 0), new() { Time = 50 })),
    };

    /// <summary>
    /// Comparing values would miss these: DateTime equality ignores the kind, and 1.00m equals 1m.
    /// The serialized text does differ, as UTC adds a Z and a decimal keeps its trailing zeros.
    /// </summary>
    private static readonly Dictionary<string, Action<Ledger>> ChangesThatOnlyTheTextShows = new()
    {
        ["a date's kind"] = ledger => ledger.When = DateTime.SpecifyKind(ledger.When, DateTimeKind.Utc),
        ["a decimal's scale"] = ledger => ledger.Amount = 1.00m,
        ["a value of a derived type"] = ledger => ((NotedEntry)ledger.Entry).Note = "paid",
    };

    // Each step, and whether it changes a value of the statistics.
    private static readonly Dictionary<string, (Action<TestApp> Step, bool Changes)> StatisticsSteps = new()
    {
        ["opening the statistics window"] = (app => app.GameManager.DisplayPlayerStatisticsFromMenu(), false),
        ["the usage snapshot"] = (app => app.Stage.Post(app.Registry.SnapshotManager.Debug_PrintSnapshot), false),
        ["a start"] = (app => app.Restart(), false),
        ["a count raised in a variant's record"] =
            (app => app.Stage.Post(() => app.Statistics.GetGameStatistics(SolitaireType.KLONDIKE_1_CARD).IntTap++), true),
    };

    /// <summary>
    /// The theories receive only the names, so a new dictionary entry becomes a new case without
    /// further change.
    /// </summary>
    public static TheoryData<string> DeepChangeNames => [.. DeepChanges.Keys];

    public static TheoryData<string> ChangeThatOnlyTheTextShowsNames => [.. ChangesThatOnlyTheTextShows.Keys];

    public static TheoryData<string> StatisticsStepNames => [.. StatisticsSteps.Keys];

    [Fact]
    public void APassInWhichNothingChangedWritesNoText()
    {
        CountedWrites? writes = null;
        using var app = TestApp.Start(new() { Equip = machine => machine with { Preferences = writes = new(machine.Preferences) } });
        var passes = 0;
        app.Registry.SaveLoadManager.Storing += _ => passes++;
        app.Advance(Settling);
        (var before, passes) = (writes!.Texts, 0);

        // Each empty post brings about one frame and so one pass, with nothing changed in it.
        for (var step = 0; step < 10; step++)
        {
            app.Stage.Post(() => { });
            app.Advance(1);
        }

        // The count of ten matters as much as the unchanged texts: had no pass run, the texts
        // would be equal without proving anything.
        Assert.Equal((10, before), (passes, writes.Texts));
    }

    /// <summary>The watches that wake the resting game every few seconds change nothing that it keeps.</summary>
    [Fact]
    public void TheRestingGameIsNotAskedForWhatChanged()
    {
        using var app = TestApp.Start();
        var passes = 0;
        app.Registry.SaveLoadManager.Storing += _ => passes++;

        app.Advance(Settling);
        // Passes during the start are expected, so counting begins only now. Nothing is posted in
        // the following minute, so any pass would come from the game itself.
        passes = 0;
        app.Advance(60);

        Assert.Equal(0, passes);
    }

    [Theory]
    [MemberData(nameof(DeepChangeNames))]
    public void AChangeDeepInARecordIsOnTheDiskWithinASecond(string change)
    {
        var (key, step) = DeepChanges[change];
        using var app = TestApp.Start();
        // The records must exist before the change, or the test would only show that a new record
        // is written.
        app.Stage.Post(() =>
        {
            app.RecordWin(SampleDeals.Ladder(levelId: 0, id: 0), new());
            app.RecordWin(SampleDeals.Daily(daysAgo: 0, id: 0), new() { Time = 100 });
        });
        app.Advance(1);
        var before = app.Store.Flushed(key);

        // As the game's own code, in a frame, changes it.
        app.Stage.Post(() => step(app));
        app.Advance(1);

        Assert.NotEqual(before, app.Store.Flushed(key));
    }

    [Theory]
    [MemberData(nameof(ChangeThatOnlyTheTextShowsNames))]
    public void AChangeThatOnlyTheTextShowsIsWritten(string change)
    {
        var store = new MemoryPreferences();
        var saves = new SaveLoadManager(store);
        // Keep returns the object that the manager goes on watching, so the change below is made
        // directly on it, without telling the manager.
        var ledger = saves.Keep(new Ledger());

        ChangesThatOnlyTheTextShows[change](ledger);
        saves.StoreChanges(isFlushing: false);

        Assert.Equal(JsonSerializer.Serialize(ledger, Ledger.Json), store.GetString(Ledger.Key));
    }

    [Theory]
    [MemberData(nameof(StatisticsStepNames))]
    public void TheStatisticsAreWrittenOnlyWhenAValueChanged(string step)
    {
        CountedWrites? writes = null;
        using var app = TestApp.Start(new() { Equip = machine => machine with { Preferences = writes = new(machine.Preferences) } });
        app.Advance(Settling);
        // Forgets the keys written during the start, so that only the step's own writes are
        // judged.
        writes!.Keys.Clear();

        var (act, changes) = StatisticsSteps[step];
        act(app);
        app.Advance(1);

        // Checks both directions: a step that changes no value must not write the statistics, and
        // one that does must.
        Assert.Equal(changes, writes.Keys.Contains(SavedPlayerStatistics.Key));
    }
}
