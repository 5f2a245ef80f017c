/*
 * Checks what the app records as it starts, loses and regains focus, and is closed: play time,
 * sessions, days of use and upgrades of old records. The tests move a simulated clock and read the
 * manager's data or the stored records afterwards. Launch hands over the app while it is still
 * loading, whereas Start is used where a running game is needed. Restart and Crash carry the store
 * into another run, so what follows them shows what was really kept.
 */
namespace Patience.Tests.Game.App;

public sealed class LifecycleTests
{
    [Fact]
    public void LosingFocusSavesTheDealAndStopsItsClock()
    {
        using var app = TestApp.Start();
        app.Press(Key.Space);
        app.Advance(5);

        app.SetFocus(false);
        app.Advance(100);
        // The 100 seconds without focus add nothing. Another 3.2 seconds of play make 8.2, which
        // the timer shows as 8.
        Assert.Equal(5, app.Counters.Timer);
        app.SetFocus(true);
        app.Advance(3.2);
        Assert.Equal(8, app.Counters.Timer);

        var table = app.Table;
        app.Crash();
        Assert.Equal(table, app.Table);
    }

    [Fact]
    public void EachSpanOfFocusIsCountedOnce()
    {
        using var app = TestApp.Launch();
        app.Advance(30.5);
        app.SetFocus(false);
        app.Advance(200);
        app.SetFocus(true);
        app.Advance(12);
        app.SetFocus(false);
        app.Advance(50);

        // The spans with focus are 30.5 and 12 seconds, together 42.5 and stored as 42. Quitting
        // happens without focus, so it must not add the last span again.
        Assert.Equal(42, (int?)app.Quit().Record("SAVED_SNAP_DATA")["_totalOpenTime"]);
    }

    /// <summary>
    /// The limit is exclusive: 900 seconds away continue the session, and 901 begin a new one.
    /// </summary>
    [Theory]
    [InlineData(900, 0)]
    [InlineData(901, 1)]
    public void ALongAbsenceCountsASessionWithItsExitAndItsHour(int secondsAway, int counted)
    {
        using var app = TestApp.Start();
        app.Press(Key.Space);
        app.Advance(16.2);

        app.SetFocus(false);
        // The time is set from the stored moment of the focus loss and not from the current clock,
        // so the fraction in 16.2 cannot blur the limit by a second.
        app.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(app.GameManager.GameManagerData.LastFocusLostEpoch + secondsAway);
        app.SetFocus(true);

        var usage = app.GameManager.GameManagerSnapshotData;
        Assert.Equal((1 + counted, counted, counted),
            (app.GameManager.GameManagerData.NumberOfSessions, usage.ExitMidGame, usage.Tod0917));
    }

    [Fact]
    public void AGameThatOpensBehindAnotherWindowCountsItsSessionWhenThePlayerComes()
    {
        MemoryPreferences store;
        using (var yesterday = TestApp.Start()) store = yesterday.Quit();
        // Yesterday's run left one session in the store. Launch returns before loading ends, so
        // the focus is lost while the new session is still uncounted; it must be added once,
        // giving 2.
        using var app = TestApp.Launch(new() { Store = store, Now = new TestSetup().Now.AddDays(1) });

        app.SetFocus(false);
        app.Advance(5);
        app.SetFocus(true);

        Assert.Equal(2, app.GameManager.GameManagerData.NumberOfSessions);
    }

    [Fact]
    public void ADayOfUseIsCountedOnceHoweverOftenTheGameStarts()
    {
        using var app = TestApp.Start();
        // The restarts come about 23, 25, 26 and 98 hours after the first start. These five starts
        // fall on three dates, so neither a count of starts nor a count of 24-hour spans would do.
        foreach (var hours in new[] { 23, 2, 1, 72 }) app.Restart(TimeSpan.FromHours(hours));

        Assert.Equal(3, app.GameManager.GameManagerData.DistinctUsageDays);
    }

    [Fact]
    public void ARecordOfAnEarlyVersionIsBroughtUpToDateOnce()
    {
        var store = new MemoryPreferences();
        // The record lacks most fields, repeats a tutorial entry and holds an unknown key. Loading
        // has to fill the gaps, drop the repetition and ignore the key.
        store.SetString("SAVED_GAME_MANAGER_DATA", """
            {"_playerId":5, "_playerName":"Ada", "_wasApplicationRated":true, "_applicationRateSuggestionsCounter":2,
             "_julianDateToSuggestToRateTheApp":2459683.0, "_solitaireTypesWhereTutorialWasShown":[7,0,7], "_unknown":1}
            """);

        using var app = TestApp.Start(new() { Store = store, Settings = new() { RewardedAdId = "77" }, ExplainsNewVariants = true });

        var data = app.GameManager.GameManagerData;
        Assert.Equal(("Ada", "0", "WW", "77"), (data.PlayerName, data.OrigAppVersion, data.CachedRegion, data.CachedUnitRew));
        // The date is derived from the rating request: two dismissals put it 37 days after
        // installation, and 37 days before 14 April 2022 is 8 March.
        Assert.Equal(new DateTimeOffset(2022, 3, 8, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), data.InstallationEpochDate);
        Assert.Equal([SolitaireType.SPIDER_SUIT2, SolitaireType.KLONDIKE_1_CARD], data.SolitaireTypesWhereTutorialWasShown);
        Assert.Equal(4, Guid.Parse(data.Puuid).Version);
        Assert.True(data is { PlayerRatedApp: true, IncompleteSnapshotData: true, IsOrganic: true, NextNumberedGameIdToPlay: 1 });
        Assert.Equal(1, store.GetInt("ATT_SET"));
        Assert.Equal(3, Upgrades(app));

        app.Restart();
        // The upgraded record was stored, so the next run finds nothing left to do.
        Assert.Equal(0, Upgrades(app));
    }

    [Fact]
    public void AFirstRunUpgradesNothing()
    {
        using var app = TestApp.Start();

        Assert.Equal(0, Upgrades(app));
        Assert.True(app.GameManager.IsFirstGameSinceInstall);
        Assert.True(app.GameManager.GameManagerData is { PlayerName: "Anonymous", WasChangeNameSuggested: false });
        Assert.Equal((CompactMenuMode.COMPACT_OFF, false), (app.Options.CompactLandscapeMenu, app.Devices.IsFullScreen));
    }

    [Fact]
    public void KeysDoNothingWhileTheGameLoads()
    {
        using var app = TestApp.Launch();

        // Launch does not wait for loading, so the keys arrive before there is a game to act on.
        // Each of them is tried, and none may open a window.
        foreach (var key in Enum.GetValues<Key>()) app.Stage.Keyboard.Press(new(key));
        app.Advance(0.01);

        Assert.Null(app.TopWindow);
    }

    private static int Upgrades(TestApp app) =>
        app.Devices.LogLines.Count(line => line.Contains("Updating game data", StringComparison.Ordinal));
}
