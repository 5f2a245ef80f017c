/*
 * Puts an interstitial between two deals when one is due and loaded, and deals straight away
 * otherwise. StartNextGameAfterAnyAd makes the choice; ShowInterstitialAd then marks the deal as
 * waiting, clears the screen and shows the ad. From there the deal depends on a callback:
 * InterstitialAdClosed or NoAdWasShown must come to send it out. The ads manager may be dropped at
 * any time, so delayed work looks it up again when it runs.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    private const float AdReloadDelay = 3;
    private const float AdExpiryCheckInterval = 60;

    /// <summary>A longer one means that the player left, which says nothing about the ad.</summary>
    private const int LongestCountedInterstitial = 300;

    /// <summary>Null in a build without ads, and once the ad network has failed to start.</summary>
    private AdsManager? _adsManager;

    /// <summary>
    /// In epoch seconds, taken before the screen is cleared, so the time counted includes the two
    /// frames of waiting.
    /// </summary>
    private int _interstitialAdStartTime;
    private bool _isDealWaitingForAd;

    internal void InterstitialAdClosed()
    {
        Analytics.LogBreadcrumb("Interstitial closed");
        GetInterstitialAdAfterShortDelay();

        var usage = GameManagerSnapshotData;
        var seconds = BrivelCommon.CurrentEpochForUtc() - _interstitialAdStartTime;
        // 300 seconds are added, while 301, or a negative span after the clock was set back, are
        // left out. The ad counts as watched either way.
        if (seconds is >= 0 and <= LongestCountedInterstitial) usage.TotalInterstitialAdTime += seconds;
        // Ends the run of failures that IsRegionWithoutAds reads.
        GameManagerData.InterFailedInSequence = 0;
        _registry.TargetManager.InterstitialWatched(++usage.NumberOfInterstitialsWatched);
        if (_isDealWaitingForAd) StartNextGameWithDelay(wasAdDisplayedBeforeThisGame: true);
    }

    internal void NoAdWasShown()
    {
        if (_isDealWaitingForAd) StartNextGameWithDelay(wasAdDisplayedBeforeThisGame: false);
    }

    /// <summary>
    /// The manager is looked up when the delay ends, so one dropped meanwhile is simply not asked.
    /// </summary>
    internal void GetInterstitialAdAfterShortDelay() => Run(Wait.Seconds(AdReloadDelay), () => _adsManager?.GetInterstitialAd());

    /// <summary>
    /// The null left behind also ends ExpiredAdsMonitor and makes ShouldShowInterstitialAd refuse.
    /// </summary>
    internal void DropAdsManager()
    {
        _adsManager?.Close();
        _adsManager = null;
    }

    protected override void OnDisable() => DropAdsManager();

    private void CreateAdsManager()
    {
        if (_registry.OutsideServices.Ads is { } sdk) _adsManager = new AdsManager(sdk, shouldShowAdAfterHalfTimeInterval: !_isFirstAppRun);
    }

    private void StartNextGameAfterAnyAd(bool wasGameWon, bool previousGameWasOnboarding)
    {
        // A request that overtakes one still waiting for its ad is dealt without another.
        if (_isDealWaitingForAd) UiManager.AdPresentationEnded();
        else if (ShouldShowInterstitialAd(wasGameWon, previousGameWasOnboarding) && _adsManager is { } ads)
        {
            // Counted before the readiness test, so the opportunities include those that end as
            // not ready.
            GameManagerSnapshotData.NumberOfInterstitialsOpportunities++;
            if (ads.IsInterstitialAdReady())
            {
                // A deal already scheduled must not come out underneath the ad. The return below
                // leaves dealing to the ad's callbacks.
                _nextDealRoutine?.Stop();
                _nextDealRoutine = Run(ShowInterstitialAd(ads));
                return;
            }

            GameManagerSnapshotData.NumberOfInterstitialsNotReady++;
            BrivelCommon.LogDebug("Not showing ad - ad not ready");
        }

        StartNextGameWithDelay(wasAdDisplayedBeforeThisGame: false);
    }

    private IEnumerator<Wait> ShowInterstitialAd(AdsManager ads)
    {
        _isDealWaitingForAd = true;
        _interstitialAdStartTime = BrivelCommon.CurrentEpochForUtc();
        // The ad is shown only once the rotation setting has changed and two frames have ended.
        yield return Wait.For(ClearScreenForAd());
        ads.ShowInterstitialAd();
    }

    private IEnumerator<Wait> ClearScreenForAd()
    {
        UiManager.PrepareForAdPresentation();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> ExpiredAdsMonitor()
    {
        while (_adsManager is not null)
        {
            yield return Wait.Seconds(AdExpiryCheckInterval);
            // The manager can go during the minute's wait, hence the second null check; the loop
            // then ends.
            _adsManager?.CheckForIntersititalExpiry();
        }
    }
}
