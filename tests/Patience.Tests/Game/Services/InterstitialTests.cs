/*
 * Checks when a request for a deal brings an interstitial first, and that the deal, the counters
 * and the revenue come out right however the ad behaves. Most tests use ScriptedAds, which records
 * loads and shown ads, and call OnPaid and OnClosed on a shown ad themselves. RequestDealWithAd
 * first waits past the default interval, so pacing does not hold the ad back. While an ad is up no
 * game is in progress, and the tests read IsGameInProgress to see whether the deal was released.
 */
using static Patience.Tests.Game.Services.ServiceProbes;

namespace Patience.Tests.Game.Services;

public class InterstitialTests
{
    private const string Method = "interstitial_frequency_method=";

    /// <summary>
    /// Each limit is tried from both sides, such as 119.9 and 120.1 seconds. Method 7 keeps the
    /// two-minute limit. Method 1 goes by the lot, yes at 60 and no at 61, whatever the time in its
    /// rows. Method 2 shows after a win at 21 seconds but not after a loss at 500. Method 3 shows
    /// after a win with any lot tried, and after a loss only beyond 120 seconds and with a lot up
    /// to 50.
    /// </summary>
    [Theory]
    [InlineData("", 119.9, false, false)]
    [InlineData("", 120.1, false, true)]
    [InlineData("interstitial_grace=0", 19.9, false, false)]
    [InlineData("interstitial_grace=0", 20.1, false, true)]
    [InlineData(Method + "7", 119, true, false)]
    [InlineData(Method + "7", 121, false, true)]
    [InlineData(Method + "1", 21, false, true, 60)]
    [InlineData(Method + "1", 500, true, false, 61)]
    [InlineData(Method + "2", 21, true, true)]
    [InlineData(Method + "2", 500, false, false)]
    [InlineData(Method + "3", 21, true, true, 99)]
    [InlineData(Method + "3", 119, false, false, 1)]
    [InlineData(Method + "3", 121, false, true, 50)]
    [InlineData(Method + "3", 121, false, false, 51)]
    public void PacingDecidesByMethodTimeOutcomeAndLot(string remote, double seconds, bool isWon, bool showsAd, int lot = 1)
    {
        var ads = new ScriptedAds();
        using var app = StartWithServices(ads.Setup with { Equip = machine => machine with { Random = new FixedLot(lot) } }, remote);
        if (isWon) app.Win();
        // The win takes stage time of its own, so only the remainder is added and the deal is
        // asked for at exactly the row's second.
        app.Advance(seconds - app.Stage.Time);

        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);

        Assert.Equal(showsAd ? 1 : 0, ads.Shown.Count);
        Assert.Equal(!showsAd, app.GameManager.IsGameInProgress);
    }

    /// <summary>
    /// The two grace values apply to days 0 and 1, giving 30 and 300, and being away does not
    /// shorten them. From day 2 the usual 121 holds, halved to 60 in whole seconds after a return.
    /// A clock before the installation also gets 121.
    /// </summary>
    [Theory]
    [InlineData(0, false, 30)]
    [InlineData(1, true, 300)]
    [InlineData(2, false, 121)]
    [InlineData(2, true, 60)]
    [InlineData(-1, false, 121)]
    public void TheFirstDaysHaveTheirOwnIntervalsAndAReturnHalvesTheUsualOne(int day, bool hasBeenAway, int interval)
    {
        using var app = StartWithServices(new ScriptedAds().Setup, "interstitial_interval_seconds=121; interstitial_grace=30, 300");
        app.Host.Clock.Now += TimeSpan.FromDays(day);
        app.SetFocus(!hasBeenAway);
        app.SetFocus(true);

        Assert.Equal(interval, app.GameManager.GetInterstitialAdInterval());
    }

    /// <summary>
    /// Only the 14th win holds the ad back; the neighbours on both sides show that this is a single
    /// win and not a threshold.
    /// </summary>
    [Theory]
    [InlineData(13, 1)]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    public void NoAdComesBeforeTheWinThatAsksForARating(int wins, int shown)
    {
        var ads = new ScriptedAds();
        using var app = StartWithServices(ads.Setup);
        // Records the wins without playing the ending, so the request that follows is the first
        // moment an ad could appear.
        for (var win = 0; win < wins; win++) app.RecordWin(app.GameManager.CurrentGameData, new() { WasGamePlayed = true });

        RequestDealWithAd(app);

        Assert.Equal(shown, ads.Shown.Count);
    }

    /// <summary>
    /// Time away is counted up to a limit of about five minutes: 299 seconds count in full, 302
    /// count as 0 and are not cut to the limit.
    /// </summary>
    [Theory]
    [InlineData(299, 299)]
    [InlineData(302, 0)]
    public void AWatchedAdIsCountedAndPaidOnceAndDealsOnceThoughItReportsTwice(int seconds, int countedSeconds)
    {
        var ads = new ScriptedAds();
        using var app = StartWithServices(ads.Setup);
        // Two failures are on record to show that a watched ad resets them to 0, and four watched
        // ads make this one the fifth, which meets tar_watched_five_ads.
        var data = app.GameManager.GameManagerData;
        (data.InterFailedInSequence, app.Usage().NumberOfInterstitialsWatched) = (2, 4);
        RequestDealWithAd(app);
        // Losing the focus stands for the ad covering the game, and coming back ends the time that
        // is counted.
        app.SetFocus(false);
        Assert.Equal(ExitReason.DURING_INTER_AD, data.LastExitReason);
        app.Advance(seconds);
        app.SetFocus(true);

        // The ad reports payment and closing twice, while everything checked below holds for one
        // report.
        for (var report = 0; report < 2; report++)
        {
            ads.Shown[0].OnPaid(new(1_500_000, "Eur", "Precise"));
            ads.Shown[0].OnClosed();
            app.Advance(4);
        }

        // The two deals are the one at the start and the one the ad delayed. The amount arrives in
        // millionths and is stored so, but is sent as 1.5.
        Assert.Equal((2, 0, 1_500_000), (data.TotalDealsSinceInstall, data.InterFailedInSequence, data.ReE));
        Assert.Equal(1_500_000, app.Statistics.GetGameStatistics(SolitaireType.KLONDIKE_1_CARD).ReE);
        Assert.InRange(app.Usage().TotalInterstitialAdTime, countedSeconds, countedSeconds == 0 ? 0 : countedSeconds + 1);
        Assert.Equal(2, ads.Loads.Count);
        Assert.Contains(
            "analytics custom_ad_impression value=1.5 currency='Eur' precision='Precise' adunitid='/' network='SomeAdapter'",
            app.Entries());
        Assert.Contains("attribution ad_revenue revenue=1.5 currency='Eur'", app.Entries());
        Assert.Single(app.Entries(), "social tar_watched_five_ads");
    }

    /// <summary>
    /// An exception thrown by the show call is logged as AD_SHOW and not counted as a failed show,
    /// while a reported failure and a silent ad count once each.
    /// </summary>
    [Theory]
    [InlineData("throws", ErrorSource.AD_SHOW, 0)]
    [InlineData("fails twice", ErrorSource.AD_SHOW_FAILED, 1)]
    [InlineData("says nothing", ErrorSource.AD_SHOW_FAILED, 1)]
    public void AnAdThatDoesNotShowGivesBackTheDealTheMenuAndTheOrientationLock(string fault, ErrorSource logged, int counted)
    {
        var ads = new ScriptedAds { OnShow = ScriptedAds.Fault(fault) };
        using var app = StartWithServices(ads.Setup with { ExpectedErrors = [logged] });
        app.Options.SetOrientationLockOption(OrientationMode.LANDSCAPE_LOCK);

        RequestDealWithAd(app);
        // Six seconds are enough to give up on the ad that says nothing. The close that follows
        // comes too late and must not deal a third time.
        app.Advance(6);
        ads.Shown[0].OnClosed();
        app.Advance(1);

        Assert.True(app.HasLogged(logged));
        Assert.Equal((2, counted), (app.GameManager.GameManagerData.TotalDealsSinceInstall, app.Usage().NumberOfInterstitialsShowFails));
        // The lock is lifted for the ad and must hold again: the window is now upright, yet the
        // layout stays landscape.
        app.Resize(TestSetup.Portrait);
        Assert.False(app.Ui.IsPortraitOrientation);
        app.Ui.DisplayInGameMenu();
        Assert.Equal(WindowType.IN_GAME_MENU, app.TopWindow);
    }

    [Fact]
    public void AnAdWhoseResponseCannotBeReadStillShowsAndIsPaidFromAnUnknownNetwork()
    {
        var ads = new ScriptedAds { ResponseFails = true };
        using var app = StartWithServices(ads.Setup with { ExpectedErrors = [ErrorSource.GET_AD_MEDIATION_CLASS_NAME] });
        RequestDealWithAd(app);

        var ad = Assert.Single(ads.Shown);
        ad.OnPaid(new(2_000_000, "USD", "Estimated"));
        ad.OnClosed();
        app.Advance(1);

        Assert.True(app.GameManager.IsGameInProgress);
        Assert.Contains("analytics custom_ad_impression value=2 currency='USD' precision='Estimated' adunitid='/' network='unknown'",
            app.Entries());
        Assert.DoesNotContain(app.Entries(), entry => entry.StartsWith("crash_key ad_", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAdThatNeverClosesIsOvertakenByTheNextRequestAndItsLateCloseDealsNothing()
    {
        var ads = new ScriptedAds();
        using var app = StartWithServices(ads.Setup);
        RequestDealWithAd(app);

        // The first ad is still open, and this request deals without showing a second one, as
        // Assert.Single confirms. The game is remembered before the late close to show that it
        // stays the same.
        RequestDealWithAd(app);
        var game = app.Game;
        Assert.Single(ads.Shown).OnClosed();
        app.Advance(1);

        Assert.True(app.GameManager.IsGameInProgress);
        Assert.Same(game, app.Game);
    }

    /// <summary>
    /// Upper and lower case do not matter, and a network error is recognised before a missing fill,
    /// since the second message names both. Other messages are kept with their code, and null
    /// becomes "(empty message)". In region RU the odd message leaves neither a count nor a reason.
    /// </summary>
    [Theory]
    [InlineData("Unable to RESOLVE host x", "WW", "1 0 0 ")]
    [InlineData("No fill after a network error", "WW", "0 1 0 ")]
    [InlineData("No fill.", "WW", "0 0 1 ")]
    [InlineData(null, "WW", "0 0 0 3, (empty message)")]
    [InlineData("Odd", "RU", "0 0 0 ")]
    public void AFailedLoadIsClassifiedAndTheDealGoesOnWithoutAnAd(string? message, string region, string expected)
    {
        var ads = new ScriptedAds { LoadResult = new(null, new(3, message)) };
        using var app = StartWithServices(
            ads.Setup with { ExpectedErrors = [ErrorSource.AD_GET_FAILED, ErrorSource.AD_IS_NULL] }, $"region_code={region}");
        var usage = app.Usage();
        Assert.Equal(expected, $"{usage.NumberOfInterstitialsNoInternet} {usage.NumberOfInterstitialsNetworkError} "
            + $"{usage.NumberOfInterstitialsNoFill} {usage.InterstitialFailReason}");

        RequestDealWithAd(app);

        Assert.True(app.GameManager.IsGameInProgress);
        // The two failed loads are the one after the start and the one the request set off, while
        // only the request counts as an opportunity.
        Assert.Equal((1, 1, 2),
            (usage.NumberOfInterstitialsOpportunities, usage.NumberOfInterstitialsNotReady, usage.NumberOfInterstitialsLoadFails));
    }

    [Fact]
    public void ALoadThatFaultsIsCountedAsFailedAndTheDealGoesOn()
    {
        var ads = new ScriptedAds { LoadFaults = true };
        using var app = StartWithServices(ads.Setup with { ExpectedErrors = [ErrorSource.AD_GET_FAILED, ErrorSource.AD_IS_NULL] });

        RequestDealWithAd(app);

        var usage = app.Usage();
        Assert.True(app.GameManager.IsGameInProgress);
        Assert.Equal((2, 2, "loadError is null"),
            (usage.NumberOfInterstitialsLoadFails, app.GameManager.GameManagerData.InterFailedInSequence, usage.InterstitialFailReason));
    }

    [Fact]
    public void TheNetworkGetsTheRemoteUnitsAndTheSoundOptionAndItsAdaptersAreChecked()
    {
        var ads = new ScriptedAds
        {
            Adapters =
            {
                ["A"] = new(true, "Ready", ""),
                ["B"] = null,
                ["C"] = new(false, "NotReady", "Timeout."),
                ["D"] = new(false, "NotReady", "timeout"),
            },
        };
        using var app = StartWithServices(
            ads.Setup with { Settings = new() { AdPublisherId = "pub" }, ExpectedErrors = [ErrorSource.MEDIATION_ADAPTER_INITIALIZATION_FAILED] },
            "ad_units= 11 ~22~33");
        var usage = app.Usage();
        // B, C and D count as errors, with the missing status of B among them. Only one of
        // "Timeout." and "timeout" counts as a timeout, so the spelling of the reason matters.
        Assert.Equal((3, 1, "D failed, reason=timeout"),
            (usage.NumberOfMediationInitErrors, usage.NumberOfMediationInitTimeout, usage.MediationFailReason));
        Assert.Equal((false, 0.4f), ads.Sound);

        app.Options.ChangeOption(OptionType.SOUND_ON);
        Assert.Equal((true, 0), ads.Sound);
        // No deal is asked for, so the loads replace ads that were never shown. The third comes
        // between 2990 and 3070 seconds after the start, with the first unit, trimmed and put
        // behind the publisher's id.
        app.Advance(2990);
        Assert.Equal(2, ads.Loads.Count);
        app.Advance(80);
        Assert.Equal(Enumerable.Repeat((AdType.INTERSTITIAL, "pub/11"), 3), ads.Loads);
    }

    [Fact]
    public void ThePlaceholderHoldsTheDealAndTheKeysUntilItIsClosed()
    {
        using var app = StartWithServices(new() { Settings = new() { Ads = AdsMode.Placeholder } });
        RequestDealWithAd(app);
        app.Resize(TestSetup.Portrait);
        // The wait shows that the placeholder neither closes by itself nor is lost when the window
        // turns.
        app.Advance(10);
        Assert.True(app.Shows("Advertisement"));
        Assert.False(app.GameManager.IsGameInProgress);

        app.Press(Key.Escape);
        app.Advance(1);

        Assert.Null(app.TopWindow);
        Assert.True(app.GameManager.IsGameInProgress);
        // Closing it counts as a watched ad but brings in no revenue.
        Assert.Equal((1, 0), (app.Usage().NumberOfInterstitialsWatched, app.GameManager.GameManagerData.ReX));
    }

    /// <summary>
    /// The model is found inside a longer name and in any case, but level 22 or an empty name is
    /// not listed.
    /// </summary>
    [Theory]
    [InlineData("my lenovo a6000 phone", 21, true)]
    [InlineData("Lenovo A6000", 22, false)]
    [InlineData("", 21, false)]
    public void TheBlacklistNeedsBothModelAndLevel(string model, int level, bool isListed) =>
        Assert.Equal(isListed, DeviceBlacklist.Contains(model, level));

    /// <summary>
    /// Leaves the ad open when one is shown; ending it is up to the test. The extra second puts the
    /// request clearly past the interval.
    /// </summary>
    private static void RequestDealWithAd(TestApp app)
    {
        app.Advance(Constants.DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS + 1);
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
    }

    /// <summary>
    /// Answers only the draw from 1 to 100 with the chosen lot, whose upper bound is exclusive, so
    /// 99 is the highest lot that could be drawn. Other ranges go to a generator with a fixed seed,
    /// which keeps the deals repeatable.
    /// </summary>
    private sealed class FixedLot(int lot) : Random(1)
    {
        public override int Next(int minValue, int maxValue) => (minValue, maxValue) == (1, 100) ? lot : base.Next(minValue, maxValue);
    }
}
