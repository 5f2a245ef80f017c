/*
 * Turns failures of ad adapters, loads and shows into error logs, breadcrumbs and counters. AdSlot
 * reports failed loads, and AdsManager reports failed shows and the state of each adapter after
 * the start. Load failures are first sorted by known cause, and only an unknown cause has its text
 * kept, whereas show failures go straight to KeepReason.
 */
namespace Patience.Game.Services;

/// <summary>Logs what goes wrong with the ad network, and counts it in the usage record.</summary>
internal sealed class AdFailures
{
    private readonly GameManagerData _data = Singletons.Instance.GameManager.GameManagerData;
    private readonly GameManagerSnapshotData _usage = Singletons.Instance.GameManager.GameManagerSnapshotData;
    private readonly AnalyticsManager _analytics = Singletons.Instance.AnalyticsManager;
    private readonly RemoteConfigManager _remoteConfig = Singletons.Instance.RemoteConfigManager;

    public void CheckMediationAdapter(string name, AdapterStatus? status)
    {
        var description = status?.Description ?? "null";
        // A timeout is recognised by the description alone, so an adapter that claims to be ready
        // but says "timeout." still counts as failed.
        var hasTimedOut = description.Equals("timeout.", StringComparison.OrdinalIgnoreCase);
        if (status is { IsReady: true } && !hasTimedOut) return;

        _usage.NumberOfMediationInitErrors++;
        // A timeout raises both counters but leaves MediationFailReason as it was. Other failures
        // overwrite that reason, so the last one stands.
        if (hasTimedOut) _usage.NumberOfMediationInitTimeout++;
        else _usage.MediationFailReason = status is null ? $"{name} failed with null status" : $"{name} failed, reason={description}";

        BrivelCommon.LogError(ErrorSource.MEDIATION_ADAPTER_INITIALIZATION_FAILED,
            status is null ? $"Status was null for mediation adapter {name}" : $"{name} / {status.StateName}, reason: {description}");
        _analytics.LogBreadcrumb(status is null ? $"Ads adapter null response for {name}"
            : hasTimedOut ? $"Ads adapter timeout for {name}"
            : $"Ads adapter error for {name}, reason={description}");
    }

    public void AdFailedToLoad(AdType type, AdError? error)
    {
        // Invariant formatting keeps the code's digits and sign the same in every locale.
        var reason = error is null
            ? "loadError is null"
            : FormattableString.Invariant($"{error.Code}, {error.Message ?? "(empty message)"}");
        _analytics.LogBreadcrumb("Ad failed to load");
        BrivelCommon.LogError(ErrorSource.AD_GET_FAILED, reason);
        if (error is not null) _analytics.LogBreadcrumb($"Ad failed to load, failReason={reason}");

        // Failed loads and failed shows of interstitials share this count. Rewarded ads leave it
        // alone.
        if (type == AdType.INTERSTITIAL) _data.InterFailedInSequence++;
        _ = type == AdType.INTERSTITIAL ? _usage.NumberOfInterstitialsLoadFails++ : _usage.NumberOfRewardLoadFails++;
        // An interstitial error with the message "No fill" raises NumberOfInterstitialsNoFill and
        // keeps no text. A null error gives an empty message, which matches no phrase, so
        // "loadError is null" is kept.
        if (!CountKnownCause(type == AdType.INTERSTITIAL, error?.Message ?? "")) KeepReason(type, reason);
    }

    public void AdFailedToShow(AdType type, AdError? error)
    {
        var reason = error?.Message ?? "Error was null";
        BrivelCommon.LogError(ErrorSource.AD_SHOW_FAILED, reason);
        _analytics.LogBreadcrumb($"Ad failed to show, reason= {reason}");

        if (type == AdType.INTERSTITIAL) _data.InterFailedInSequence++;
        _ = type == AdType.INTERSTITIAL ? _usage.NumberOfInterstitialsShowFails++ : _usage.NumberOfRewardShowFails++;
        KeepReason(type, reason);
    }

    /// <summary>
    /// Returns whether a counter was raised. The phrases are tried in order and the first match
    /// wins, so "Network error: unable to resolve host" counts as no internet only. Case is
    /// ignored.
    /// </summary>
    private bool CountKnownCause(bool isInterstitial, string message)
    {
        if (Says("unable to resolve host"))
            _ = isInterstitial ? _usage.NumberOfInterstitialsNoInternet++ : _usage.NumberOfRewardNoInternet++;
        else if (Says("network error"))
            _ = isInterstitial ? _usage.NumberOfInterstitialsNetworkError++ : _usage.NumberOfRewardNetworkError++;
        else if (Says("no fill"))
            _ = isInterstitial ? _usage.NumberOfInterstitialsNoFill++ : _usage.NumberOfRewardNoFill++;
        else
            return false;
        return true;

        bool Says(string phrase) => message.Contains(phrase, StringComparison.OrdinalIgnoreCase);
    }

    private void KeepReason(AdType type, string reason)
    {
        // For these players the counters still rise, but no reason text is stored.
        if (_remoteConfig.IsRussianPlayer) return;
        // There is one field per format, so each new reason replaces the one before.
        if (type == AdType.INTERSTITIAL) _usage.InterstitialFailReason = reason;
        else _usage.RewardFailReason = reason;
    }
}
