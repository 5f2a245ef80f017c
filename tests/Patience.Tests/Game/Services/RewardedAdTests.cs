/*
 * Follows the rewarded ad that a player watches to add a completed card to the album. Most tests
 * win a game with a complete card, ask for it, and then play the ad network through ScriptedAds by
 * calling the listener it recorded. They check the album, the usage counts and the orientation
 * lock after early, late, repeated, failed and missing reports. Time moves only when a test
 * advances it, so the order of reports and advances is what each test is about.
 */
namespace Patience.Tests.Game.Services;

public class RewardedAdTests
{
    /// <summary>
    /// Seconds to advance so that the loading notice has run its course and its outcome can be
    /// checked.
    /// </summary>
    private const double NoticeCycle = 8.5;

    private static readonly AdLoadResult NoFill = new(null, new(3, "No fill"));

    [Fact]
    public void ThePlaceholderGivesTheCardOnlyWhenItWasWatchedToTheEnd()
    {
        using var app = AtCompleteCard(new() { Settings = new() { Ads = AdsMode.Placeholder } });
        AskForCard(app);
        app.Advance(3);
        app.Press(Key.Escape);
        app.Advance(1);
        Assert.True(app.Shows(app.Texts.WatchTheWholeAdForReward));
        Assert.Equal(0, app.Albums.HowManyCardsCollected());

        // The ad that was used is replaced behind the loading notice.
        app.Advance(NoticeCycle);
        AskForCard(app);
        app.AdvanceUntil(() => app.TopWindow == WindowType.PLACEHOLDER_AD);
        // The turn must not restart the ad: 3 and 2.1 seconds together make the 5.1 after which
        // the reward is ready.
        app.Advance(3);
        app.Resize(TestSetup.Portrait);
        app.Advance(2.1);
        Assert.True(app.Shows("Your reward is ready"));
        app.Press(Key.Escape);
        app.Advance(1);

        var usage = app.Usage();
        Assert.Equal(1, app.Albums.HowManyCardsCollected());
        // Both asks count and both start an ad, but one of them had to wait for its ad and only
        // the one watched to the end is granted.
        Assert.Equal((2, 1, 2, 1),
            (usage.NumberOfRewardOpportunities, usage.NumberOfRewardNotReady, usage.NumberOfRewardStarted, usage.NumberOfRewardGranted));
    }

    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(0.7, 0)]
    public void ARewardCountsUntilHalfASecondAfterTheCloseAndOnlyOnce(double delay, int cards)
    {
        var ads = new ScriptedAds();
        using var app = AtCompleteCard(ads.Setup);
        AskForCard(app);
        // The second ask comes while the ad is open and must not show another.
        AskForCard(app);
        var ad = Assert.Single(ads.Shown);
        app.Advance(1000);

        // The second round repeats both reports. At 0.3 seconds it must not add a second card, and
        // at 0.7 the repeated close must not make the late reward count.
        for (var report = 0; report < 2; report++)
        {
            ad.OnClosed();
            app.Advance(delay);
            ad.OnRewardEarned();
            app.Advance(1);
        }

        Assert.Equal((cards, cards), (app.Albums.HowManyCardsCollected(), app.Usage().NumberOfRewardGranted));
        Assert.Equal(cards == 0, app.Albums.CanAddCurrentCard);
        // Counting the ad's time again at the second close would give over 2000 seconds.
        Assert.InRange(app.Usage().TotalRewardAdTime, 1000, 1002);
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("fails twice")]
    [InlineData("says nothing")]
    public void AFailedShowAfterTheLoadingNoticeGivesBackTheButtonAndTheOrientationLock(string fault)
    {
        // With no fill from the start, the first ask finds no ad and brings up the loading notice.
        // Clearing LoadResult below lets a later load succeed, so the faulty show comes after the
        // notice.
        var ads = new ScriptedAds { LoadResult = NoFill, OnShow = ScriptedAds.Fault(fault) };
        using var app = AtCompleteCard(
            ads.Setup with { ExpectedErrors = [ErrorSource.AD_GET_FAILED, ErrorSource.AD_SHOW, ErrorSource.AD_SHOW_FAILED] });
        app.Options.SetOrientationLockOption(OrientationMode.LANDSCAPE_LOCK);
        AskForCard(app);
        ads.LoadResult = null;
        app.AdvanceUntil(() => ads.Shown.Count == 1);
        // The silent fault neither throws nor reports anything, so only time passing can end the
        // wait for it.
        app.Advance(6);
        app.Resize(TestSetup.Portrait);
        Assert.False(app.Ui.IsPortraitOrientation);

        // This time the reward comes before the close. The single card at the end also shows that
        // the failed show gave none.
        ads.OnShow = ad =>
        {
            ad.OnRewardEarned();
            ad.OnClosed();
        };
        AskForCard(app);
        app.Advance(1);

        Assert.Equal(1, app.Albums.HowManyCardsCollected());
    }

    [Fact]
    public void AnAdThatNeverClosesKeepsTheCardAndGivesBackTheOrientationLockWithTheNextDeal()
    {
        var ads = new ScriptedAds();
        using var app = AtCompleteCard(ads.Setup);
        app.Options.SetOrientationLockOption(OrientationMode.LANDSCAPE_LOCK);
        AskForCard(app);
        Assert.Single(ads.Shown).OnRewardEarned();
        app.Resize(TestSetup.Portrait);
        // The lock is lifted while the ad is up, so the window may turn in spite of the landscape
        // option.
        Assert.True(app.Ui.IsPortraitOrientation);

        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
        // The window is already portrait, so it goes to landscape first to make the next resize a
        // real turn that the lock can refuse.
        app.Resize(TestSetup.Landscape);
        app.Resize(TestSetup.Portrait);

        Assert.False(app.Ui.IsPortraitOrientation);
        Assert.True(app.GameManager.IsGameInProgress);
        Assert.Equal((0, true), (app.Albums.HowManyCardsCollected(), app.Albums.CanAddCurrentCard));
    }

    [Fact]
    public void ANetworkThatFailsToStartDuringTheLoadingNoticeCostsNoCard()
    {
        // Starts without the usual 14 seconds of waiting, so that the ask comes before the failed
        // start has been dealt with.
        using var app = TestApp.Start(new ScriptedAds { FailsToStart = true }.Setup with { ExpectedErrors = [ErrorSource.INIT_ADS_MANAGER] });
        WinCompleteCard(app);
        AskForCard(app);
        Assert.Equal(1, app.Usage().NumberOfRewardNotReady);

        app.Advance(NoticeCycle);

        Assert.Equal(1, app.Albums.HowManyCardsCollected());
    }

    /// <summary>
    /// In RU a card is free when no interstitial was watched and four were due, or when four failed
    /// in a row. Three of either is not enough, and US gets none even at nine.
    /// </summary>
    [Theory]
    [InlineData("RU", 0, 4, 0, true)]
    [InlineData("RU", 0, 3, 3, false)]
    [InlineData("RU", 1, 9, 0, false)]
    [InlineData("RU", 1, 9, 4, true)]
    [InlineData("US", 0, 9, 9, false)]
    public void WhereInterstitialsKeepFailingOneRegionGetsItsCardsFree(string region, int watched, int due, int failedInARow, bool isFree)
    {
        using var app = AtCompleteCard(new ScriptedAds().Setup, $"region_code={region}");
        (app.Usage().NumberOfInterstitialsWatched, app.Usage().NumberOfInterstitialsOpportunities) = (watched, due);
        app.GameManager.GameManagerData.InterFailedInSequence = failedInARow;

        AskForCard(app);

        // A free card is not counted as a reward opportunity. Otherwise the ad opens, and without
        // a reward report the album stays empty.
        Assert.Equal(isFree ? (1, 0) : (0, 1), (app.Albums.HowManyCardsCollected(), app.Usage().NumberOfRewardOpportunities));
    }

    private static TestApp AtCompleteCard(TestSetup setup, string remoteValues = "")
    {
        var app = ServiceProbes.StartWithServices(setup, remoteValues);
        WinCompleteCard(app);
        return app;
    }

    private static void WinCompleteCard(TestApp app)
    {
        // Five pieces make a whole card, which is what brings up the button to add it.
        app.Collect(cards: 0, pieces: 5);
        app.Win();
        app.OpenAlbumScreen();
        app.AdvanceUntil(() => app.Shows(app.Texts.AddToAlbum));
        app.Advance(1);
    }

    private static void AskForCard(TestApp app)
    {
        app.Click(app.Texts.AddToAlbum);
        app.Settle();
    }
}
