/*
 * Guards the way to the analytics service. InitializeAnalyticsAndCrashReports starts it, and
 * DependencyCheckComplete opens the gate by setting IsReady when no problem was reported. Events,
 * properties, crash keys and breadcrumbs then pass through WhenReady, which discards a call made
 * too early instead of queuing it.
 */
using System.Globalization;

namespace Patience.Game.Services;

/// <summary>
/// The one gateway for events, user properties, crash keys and breadcrumbs. All are dropped until the service has started.
/// </summary>
public sealed partial class AnalyticsManager(IAnalyticsSdk sdk) : IGoalSink
{
    private readonly Singletons _registry = Singletons.Instance;

    /// <summary>
    /// Stays false when the start reports a problem, so the game runs on without analytics.
    /// </summary>
    public bool IsReady { get; private set; }

    private GameManager GameManager => _registry.GameManager;

    public void InitializeAnalyticsAndCrashReports() =>
        GameManager.Await(sdk.Start(), ErrorSource.ANALYTICS_SDK_INITIALIZATION, DependencyCheckComplete);

    public void LogBreadcrumb(string message) => WhenReady(() => sdk.LogBreadcrumb(message));

    public void UpdatePlayerLevel() => SetUserProperty(
        Constants.ANALYTICS_CUSTOM_PLAYER_LEVEL_PROPERTY_NAME, Digits(GameManager.PlayerRankManager.GetPlayerLevelForAnalytics()));

    public void UpdateCrashReportGame(SolitaireType type) => SetCrashKey("curr_game", Digits((int)type));

    public void UpdateCrashReportLangKeys()
    {
        SetCrashKey("u_lang", $"{_registry.OptionsManager.Language}");
        SetCrashKey("u_region", _registry.RemoteConfigManager.PlayerRegion);
    }

    /// <summary>
    /// The orientation is the one at the moment of this call, not at a later crash.
    /// </summary>
    public void SetCrashReportAdData(string responseId, string adapterClass, string adUnitId)
    {
        SetCrashKey("ad_response_id", responseId);
        SetCrashKey("ad_adapter", adapterClass);
        SetCrashKey("ad_unit", adUnitId);
        SetCrashKey("ad_orientation", _registry.UIManager.IsPortraitOrientation ? "portrait" : "landscape");
    }

    /// <summary>
    /// The invariant culture keeps the minus sign the same whatever the player's language.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void DependencyCheckComplete(string? problem)
    {
        if (problem is not null)
        {
            BrivelCommon.LogError(ErrorSource.ANALYTICS_SDK_INITIALIZATION, problem);
            return;
        }

        // Must come before the calls below: they go through WhenReady and would be dropped. They
        // also make up for updates lost before the start.
        IsReady = true;
        SetUserProperty(
            Constants.ANALYTICS_CUSTOM_FIRST_OPEN_TIME_USER_PROPERTY_NAME, Digits(GameManager.GameManagerData.InstallationEpochDate));
        UpdatePlayerLevel();
        UpdateCrashReportLangKeys();
    }

    private void SetUserProperty(string key, string value) => WhenReady(() => sdk.SetUserProperty(key, value));

    private void SetCrashKey(string key, string value) => WhenReady(() => sdk.SetCrashKey(key, value));

    private void Send(string name, params (string, object)[] parameters) => WhenReady(() => sdk.LogEvent(name, parameters));

    /// <summary>
    /// Only the call itself is held back; the caller has already worked out its arguments.
    /// </summary>
    private void WhenReady(Action call)
    {
        if (IsReady) OutsideCall.Try(ErrorSource.ANALYTICS_EVENT, call);
    }
}
