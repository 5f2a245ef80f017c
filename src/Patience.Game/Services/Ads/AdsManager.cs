/*
 * Starts the ad SDK, then loads and renews one interstitial and one rewarded ad through their
 * AdSlots. InitializeSDK comes first: until StartCompleted sets SdkInitalized, requests return
 * without loading and the ready checks answer false. After that the ready checks double as the
 * retry mechanism, since asking for an ad that is missing can start a load. Call Close when done,
 * to let go of the options event.
 */
namespace Patience.Game.Services;

/// <summary>Stands between the game and the ad network. This file starts the network and keeps an ad of each format loaded.</summary>
internal sealed partial class AdsManager
{
    /// <summary>
    /// Lies before time zero, so the interval looks long past even early in a session: at a time of
    /// 30 the gap is 150 seconds.
    /// </summary>
    private const double TimeOfAnAdLongAgo = -120;

    private readonly Singletons _registry = Singletons.Instance;
    private readonly GameManager _gameManager = Singletons.Instance.GameManager;
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private readonly AnalyticsManager _analytics = Singletons.Instance.AnalyticsManager;
    private readonly AdFailures _failures = new();
    private readonly IAdSdk _sdk;
    private readonly AdSlot _interstitial;
    private readonly AdSlot _rewarded;

    public AdsManager(IAdSdk sdk, bool shouldShowAdAfterHalfTimeInterval)
    {
        _sdk = sdk;
        _interstitial = new(AdType.INTERSTITIAL, sdk, _gameManager, _failures);
        _rewarded = new(AdType.REWARDED, sdk, _gameManager, _failures);
        // Now reads the stage through _gameManager, which the field initialisers have already set.
        TimeOfPreviousInterstitialAd = Now;
        ShouldShowAdAfterHalfTimeInterval = shouldShowAdAfterHalfTimeInterval;

        var handset = _registry.Handset;
        ShowAdsForThisDeviceModel = !DeviceBlacklist.Contains(handset.Model, handset.ApiLevel);
        if (!ShowAdsForThisDeviceModel) BrivelCommon.LogInfo($"Not showing ads, api={handset.ApiLevel}, model={handset.Model}");
    }

    /// <summary>False rules out interstitials only.</summary>
    public bool ShowAdsForThisDeviceModel { get; }

    /// <summary>The player has been away since the last interstitial, so the next may come sooner.</summary>
    public bool ShouldShowAdAfterHalfTimeInterval { get; private set; }

    /// <summary>The close of a rewarded ad counts too, and so does the start of the game.</summary>
    public double TimeOfPreviousInterstitialAd { get; private set; }

    public bool SdkInitalized { get; private set; }

    private double Now => _gameManager.Stage.Time;

    public void InitializeSDK()
    {
        // A failed start hands over to DropAdsManager, and SdkInitalized then stays false.
        _gameManager.Await(_sdk.Start(), ErrorSource.INIT_ADS_MANAGER, StartCompleted, onFailure: _gameManager.DropAdsManager);
        if (!ShowAdsForThisDeviceModel) return;
        SetAdsSoundOn();
        _options.Changed += OnOptionChanged;
    }

    /// <summary>
    /// Without this the options manager would keep this object alive and go on calling it. It does
    /// no harm if the event was never subscribed to.
    /// </summary>
    public void Close() => _options.Changed -= OnOptionChanged;

    public void GetInterstitialAd()
    {
        if (!SdkInitalized)
        {
            BrivelCommon.LogInfo("GetInterstitialAd(): AD SDK not initialized yet");
            return;
        }

        BrivelCommon.LogDebug("GetInterstitialAd(): Trying to Get Ad");
        _analytics.LogBreadcrumb("Trying to get Interstitial");
        // On an excluded model the request ends here without a load. GetRewardedAd has no such
        // check.
        if (ShowAdsForThisDeviceModel) _interstitial.Load();
    }

    public void GetRewardedAd()
    {
        if (!SdkInitalized)
        {
            BrivelCommon.LogInfo("GetRewardedAd(): AD SDK not initialized yet");
            return;
        }

        BrivelCommon.LogDebug("GetRewardedAd(): Trying to get rewarded ad");
        _analytics.LogBreadcrumb("Trying to get rewarded");
        _rewarded.Load();
    }

    /// <summary>When none is ready, this also loads another, unless that was tried a moment ago.</summary>
    public bool IsInterstitialAdReady()
    {
        if (!SdkInitalized) return false;
        if (_interstitial.CanShow) return true;

        if (_interstitial.Ad is null) BrivelCommon.LogError(ErrorSource.AD_IS_NULL, $"{AdType.INTERSTITIAL}");
        // Load stamps the time of the attempt, so a caller may ask often and still start at most
        // one load per cooldown. The answer stays false even when a load begins, so the caller has
        // to ask again later.
        if (Now - _interstitial.TimeOfPreviousAttempt > Constants.RETRY_COOLDOWN_IN_SECONDS_FOR_INTERSTITIAL_AD_LOAD) GetInterstitialAd();
        return false;
    }

    /// <summary>When none is ready, this also loads another if that is due.</summary>
    public bool IsRewardedAdReady()
    {
        if (!SdkInitalized) return false;
        if (_rewarded.CanShow) return true;

        if (ShouldTryToReloadRewardAd()) GetRewardedAd();
        return false;
    }

    /// <summary>
    /// An empty slot is due at once. A slot whose ad can no longer be shown waits until the
    /// cooldown since its last load has passed.
    /// </summary>
    public bool ShouldTryToReloadRewardAd() => !_rewarded.CanShow
        && (_rewarded.Ad is null || Now - _rewarded.TimeOfPreviousAttempt > Constants.RETRY_COOLDOWN_IN_SECONDS_FOR_REWARD_AD_LOAD);

    public void CheckForIntersititalExpiry()
    {
        // Counts from the later of the last load and the last ad shown. With a load at 100, an ad
        // at 400 and the time now 1000, the idle time is 600 seconds.
        var idleSeconds = Now - Math.Max(_interstitial.TimeOfPreviousAttempt, TimeOfPreviousInterstitialAd);
        // The limit itself is not yet expired; only a longer time is. AppRegainFocus calls this,
        // so a stale ad is replaced when the player returns.
        if (!SdkInitalized || !ShowAdsForThisDeviceModel || idleSeconds <= Constants.REFRESH_AD_TIMEOUT_IN_SECONDS) return;

        BrivelCommon.LogDebug("Ad expired");
        _analytics.LogBreadcrumb("Ad expired");
        GetInterstitialAd();
    }

    public void Debug_ShowInterstitialAdNextGame() => TimeOfPreviousInterstitialAd = TimeOfAnAdLongAgo;

    private void StartCompleted(IReadOnlyDictionary<string, AdapterStatus?> adapters)
    {
        // Set before anything is requested, because GetInterstitialAd refuses to load without it.
        SdkInitalized = true;
        _analytics.LogBreadcrumb("Ads SDK initalized");
        BrivelCommon.LogDebug("Ads SDK initialized, about to get first ad");

        var (settings, remote) = (_registry.Settings, _registry.RemoteConfigManager);
        // A store variant takes its ad units from the settings, other builds from the remote
        // configuration.
        var (interstitial, rewarded) = settings.StoreVariant
            ? (settings.InterstitialAdId, settings.RewardedAdId)
            : (remote.AdUnitInterstitial, remote.AdUnitReward);
        // Both unit ids must be in place before the first load, since AdSlot passes its UnitId to
        // the SDK with each request.
        _interstitial.UnitId = $"{settings.AdPublisherId}/{interstitial}";
        _rewarded.UnitId = $"{settings.AdPublisherId}/{rewarded}";
        // Only the interstitial is fetched ahead. The rewarded slot stays empty until
        // GetRewardedAd is called, for instance by IsRewardedAdReady.
        _gameManager.GetInterstitialAdAfterShortDelay();
        foreach (var (name, status) in adapters) _failures.CheckMediationAdapter(name, status);
    }

    private void SetAdsSoundOn()
    {
        _analytics.LogBreadcrumb($"Ads isAppSoundOn={_options.IsSoundOn}");
        _sdk.SetSound(isMuted: !_options.IsSoundOn, _options.IsSoundOn ? Constants.ADS_VOLUME_LEVEL : 0);
    }

    /// <summary>An ad keeps the sound setting that it was loaded with.</summary>
    private void OnOptionChanged(OptionType option)
    {
        // A change before the start has completed needs no reload, as no ad has been loaded yet.
        if (option != OptionType.SOUND_ON || !SdkInitalized) return;
        OutsideCall.Try(ErrorSource.AD_REQUEST_CREATE, SetAdsSoundOn);
        // The sound must be set before this reload, so that the new ad takes up the new setting.
        GetInterstitialAd();
        if (_registry.DevIvereveCardsManager.ShouldShowRewardAfterNextWin()) GetRewardedAd();
    }
}
