/*
 * Creates the managers for the outside services, starts those services in stages and refreshes
 * them when the game regains focus. CreateServiceManagers has to run first, as the later steps
 * reach the managers through the shared registry. InitializeAppComponentManagers then spreads the
 * starts over time, and ResumeServices repeats the retrieval of the remote configuration once it
 * is old enough.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    private const float AttributionStageDelay = 0.5f;

    private double _timeOfPreviousRemoteConfigRetrieve;

    private AnalyticsManager Analytics => _registry.AnalyticsManager;
    private RemoteConfigManager RemoteConfig => _registry.RemoteConfigManager;

    private void CreateServiceManagers()
    {
        var outside = _registry.OutsideServices;
        _registry.RemoteConfigManager = new RemoteConfigManager(outside.RemoteConfig);
        _registry.MmpEventsManager = new MmpEventsManager(outside.Attribution);
        _registry.SocialManager = new SocialManager(outside.Social);
        _registry.TargetManager = new TargetManager(GameManagerData, Add(new TargetEventsSender()));
        _registry.SnapshotManager = Add(new SnapshotManager());
        _registry.ShareManager = Add(new ShareManager(outside.ShareSheet));
    }

    /// <summary>Starts the outside services one by one, once the first deal is out. A failure stops none of the later ones.</summary>
    private IEnumerator<Wait> InitializeAppComponentManagers()
    {
        // Each wait counts from the step before, so the delays add up: the revenue connector
        // starts a full second after this routine begins. Lengthening one delay postpones all that
        // follows.
        var attribution = _registry.OutsideServices.Attribution;
        yield return Wait.Seconds(AttributionStageDelay);
        // Every start has a guard of its own, so that an exception in one does not end the routine
        // and with it the later starts.
        OutsideCall.Try(ErrorSource.ATTRIBUTION_CONV_DATA,
            () => attribution.Start(GameManagerData.Puuid, new OurConversionTracking(attribution)));

        yield return Wait.Seconds(AttributionStageDelay);
        OutsideCall.Try(ErrorSource.ATTRIBUTION_REV_EVENT_SEND, attribution.StartRevenueConnector);

        yield return Wait.Seconds(AttributionStageDelay + Constants.ANALYTICS_INIT_DELAY_IN_SECONDS);
        OutsideCall.Try(ErrorSource.ANALYTICS_INITIALIZATION, Analytics.InitializeAnalyticsAndCrashReports);

        yield return Wait.Seconds(Constants.REMOTE_CONFIG_INIT_DELAY_IN_SECONDS);
        RetrieveRemoteConfigParamters();

        yield return Wait.Seconds(Constants.AD_SDK_INIT_DELAY_IN_SECONDS);
        // Without a working network the manager is dropped, after which deals go out without ads
        // and album cards are added without one.
        if (_adsManager is { } ads && !OutsideCall.Try(ErrorSource.INIT_ADS_MANAGER, ads.InitializeSDK)) DropAdsManager();
        // A store variant ends here and never starts the social service.
        if (_registry.Settings.StoreVariant) yield break;

        yield return Wait.Seconds(Constants.SOCIAL_INIT_DELAY_IN_SECONDS);
        OutsideCall.Try(ErrorSource.SOCIAL_CTOR, _registry.SocialManager.Initialize, "subcode01");
    }

    private void ResumeServices()
    {
        _adsManager?.AppRegainFocus();
        // Coming back after a short break keeps the present configuration; only a longer one than
        // the interval fetches it again.
        if (Stage.Time - _timeOfPreviousRemoteConfigRetrieve > Constants.REMOTE_CONFIG_PERIODICAL_RETRIEVAL_INTERVAL_IN_SECONDS)
        {
            RetrieveRemoteConfigParamters();
        }

        Analytics.LogBreadcrumb("Focus in");
    }

    private void RetrieveRemoteConfigParamters()
    {
        BrivelCommon.LogDebug("About to retrieve remote config params");
        Analytics.LogBreadcrumb("Remote config retrieve start");
        // Noted before the attempt, so a failed retrieval also waits out the whole interval before
        // a return to the game tries again.
        _timeOfPreviousRemoteConfigRetrieve = Stage.Time;
        OutsideCall.Try(ErrorSource.REMOTE_CONFIG_INITIALIZATION_FAILED, RemoteConfig.RetrieveRemoteConfigParameters);
    }
}
