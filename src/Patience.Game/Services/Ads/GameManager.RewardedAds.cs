namespace Patience.Game.App;

// A rewarded ad pays for adding a completed card to its album. The card waits in the album's record until then.
public sealed partial class GameManager
{
    private const float RewardStepDelay = 0.5f;
    private const int MostSecondsOfWaitingForSdk = 20;
    private const int MostFruitlessInterstitials = 3;

    private int _rewardAdStartTime;
    private bool _solitaireStoriesRewardEarned;
    private bool _isRewardAdUnderWay;
    private Routine? _rewardPreload;

    /// <summary>Where the network hardly serves ads, the albums would otherwise be out of reach.</summary>
    private bool IsRegionWithoutAds => RemoteConfig.IsRussianPlayer
        && (GameManagerData.InterFailedInSequence > MostFruitlessInterstitials || GameManagerSnapshotData
            is { NumberOfInterstitialsWatched: 0, NumberOfInterstitialsOpportunities: > MostFruitlessInterstitials });

    public void AddDevIvereveCardToAlbumRequested()
    {
        if (_isRewardAdUnderWay || !_registry.DevIvereveCardsManager.CanAddCurrentCard) return;
        if (IsRegionWithoutAds)
        {
            DevIvereveAdRewardEarned();
            return;
        }

        GameManagerSnapshotData.NumberOfRewardOpportunities++;
        if (OfferRewardAd()) return;

        BrivelCommon.LogDebug("Not showing rewarded ad - ad not ready");
        GameManagerSnapshotData.NumberOfRewardNotReady++;
        UiManager.OpenDevIvereveLoadingRewardMessage();
    }

    /// <summary>The album screen runs this when its loading notice has counted down, so it ends with that screen.</summary>
    public IEnumerator<Wait> LoadingRewardAdCountdownEnded()
    {
        yield return Wait.Seconds(RewardStepDelay);
        if (!OfferRewardAd()) UiManager.OpenDevIvereveLoadingRewardMessage();
    }

    internal void RewardEarned()
    {
        Analytics.LogBreadcrumb("Reward earned");
        _solitaireStoriesRewardEarned = true;
    }

    internal void RewardAdClosed()
    {
        UiManager.RewardAdClosed();
        Analytics.LogBreadcrumb("Rewarded ad closed");
        GameManagerSnapshotData.TotalRewardAdTime += Math.Max(0, BrivelCommon.CurrentEpochForUtc() - _rewardAdStartTime);

        // Some networks report the reward only after the close.
        Run(Wait.Seconds(RewardStepDelay), RewardAdCheckCompletion);
    }

    internal void NoRewardAdWasShown()
    {
        _isRewardAdUnderWay = false;
        UiManager.RewardAdWasNotShown();
    }

    /// <summary>Shows the ad or, when there are no ads, adds the card. False when the ad is not ready yet.</summary>
    private bool OfferRewardAd()
    {
        if (_adsManager is not { } ads)
        {
            BrivelCommon.LogDebug("Not showing rewarded ad - AdManager is still null");
            DevIvereveAdRewardEarned();
            return true;
        }

        if (!ads.IsRewardedAdReady()) return false;
        (_isRewardAdUnderWay, _solitaireStoriesRewardEarned) = (true, false);
        _rewardAdStartTime = BrivelCommon.CurrentEpochForUtc();
        Run(Wait.For(ClearScreenForAd()), ads.ShowRewardedAd);
        return true;
    }

    private void RewardAdCheckCompletion()
    {
        _isRewardAdUnderWay = false;
        if (!_solitaireStoriesRewardEarned)
        {
            UiManager.OpenVuvStorieWatchUntilTheEndMessage();
            return;
        }

        _solitaireStoriesRewardEarned = false;
        GameManagerSnapshotData.NumberOfRewardGranted++;
        DevIvereveAdRewardEarned();
    }

    private void DevIvereveAdRewardEarned() => _registry.DevIvereveCardsManager.AddCurrentCardToAlbum();

    /// <summary>At a new deal: forgets an ad that never closed, and the turn it allowed; loads the next if a win will need it.</summary>
    private void PrepareRewardAd()
    {
        if (_isRewardAdUnderWay) UiManager.AdPresentationEnded();
        _isRewardAdUnderWay = false;
        if (_adsManager is not { } ads || _rewardPreload is { IsRunning: true }) return;
        if (_registry.DevIvereveCardsManager.ShouldShowRewardAfterNextWin() && ads.ShouldTryToReloadRewardAd())
        {
            _rewardPreload = Run(GetRewardAdAfterSdkIsReady());
        }
    }

    private IEnumerator<Wait> GetRewardAdAfterSdkIsReady()
    {
        var seconds = 0;
        do yield return Wait.Seconds(1);
        while (++seconds < MostSecondsOfWaitingForSdk && _adsManager is { SdkInitalized: false });

        _adsManager?.GetRewardedAd();
    }
}
