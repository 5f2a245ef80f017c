/*
 * Checks when four kinds of record first appear in the store. Moments pairs each record's key with
 * steps that must not store it and steps that must. One test makes sure that a bare start and quit
 * write none of them, and the other runs both sets of steps for each key, with a restart between
 * them.
 */
namespace Patience.Tests.Game.App;

/// <summary>A kept record that a new player lacks is first stored at its own moment, and not by the start or the quit.</summary>
public sealed class FirstStoredRecordTests
{
    private const SolitaireType Klondike = SolitaireType.KLONDIKE_1_CARD;

    // For each record: steps that come near its moment without reaching it, and the moment.
    private static readonly Dictionary<string, (Action<TestApp> NotYet, Action<TestApp> Moment)> Moments = new()
    {
        [DevIvereveSavedData.Key] = (app => app.Win(), app =>
        {
            app.Win();
            app.OpenAlbumScreen();
            app.Settle();
        }
        ),
        [AllSolvedDailyChallengesAfter_109.Key] = (app =>
        {
            // Opening the screen and starting today's challenge is not enough; the record waits
            // for a solved one.
            app.DailyChallenges.DisplayDailyChallenges(focus: null, Klondike);
            app.Settle();
            app.DailyChallenges.StartDailyChallengeGame(new(Klondike, BrivelCommon.JulianToday(), ChallengeId: 0));
            app.Settle();
        }, app =>
        {
            app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
            app.Type("Ada");
            app.Click("Update");
            app.Settle();
        }
        ),
        [SolvedRudivozIduData.Key] = (app =>
        {
            app.Ladder.DisplayRudivozIduScreen(Klondike);
            app.Settle();
            app.Ladder.StartRudivozIduGame(Klondike, levelId: 0, challengeId: 0);
            app.Settle();
        }, app => app.Win(SampleDeals.Ladder(levelId: 0, id: 0))),
        [RudivozIduTechData.Key] = (app => app.Deal(SampleDeals.Ladder(levelId: 0, id: 1)), app =>
        {
            // Dealing a ladder game directly leaves this record unstored, while opening the
            // ladder's screen stores it.
            app.Ladder.DisplayRudivozIduScreen(Klondike);
            app.Settle();
        }
        ),
    };

    public static TheoryData<string> Keys => [.. Moments.Keys];

    [Fact]
    public void AFirstStartAndQuitStoreOnlyWhatTheStartWrites()
    {
        using var app = TestApp.Start();
        app.Restart();

        Assert.All([Options.Key, GameManagerData.Key, GameManagerSnapshotData.Key, SavedPlayerStatistics.Key],
            key => Assert.NotNull(app.Store.Flushed(key)));
        Assert.All(Moments.Keys, key => Assert.False(app.Store.HasKey(key), key));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void ARecordIsFirstStoredAtItsMoment(string key)
    {
        var (notYet, moment) = Moments[key];
        using var app = TestApp.Start();
        notYet(app);
        // The restart gives both the quit and the next start a chance to write the record too
        // early, before the check.
        app.Restart();
        Assert.False(app.Store.HasKey(key));

        moment(app);
        app.Advance(1);
        // Flushed looks at what reached the disk, so a record that is only held in memory does not
        // pass.
        Assert.NotNull(app.Store.Flushed(key));
    }
}
