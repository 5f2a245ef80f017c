using System.Globalization;

namespace Patience.Game.Services;

/// <summary>
/// The remote settings. The region, the ad units and the snapshot points live in the application record, so that a run starts
/// with the previous run's; the others have their defaults until a fetch succeeds.
/// </summary>
public sealed class RemoteConfigManager(IRemoteConfigSdk sdk)
{
    private const int MAXIMUM_INTERVAL_BETWEEN_ADS = 3600;
    private const int AdUnitsCount = 3;

    // Values end up in the application record, which is written at every save.
    private const int LongestValue = 256;

    private readonly Singletons _registry = Singletons.Instance;
    private readonly GameManagerData _data = Singletons.Instance.GameManager.GameManagerData;

    public int IntervalBetweenAdsInSeconds { get; private set; } = Constants.DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS;

    /// <summary>May be a number that has no name.</summary>
    public InterstitialFrequencyMethod InterstitialFrequencyMethod { get; private set; }

    /// <summary>The intervals of the first days after installation, one for each day.</summary>
    public IReadOnlyList<int> InterstitialFrequencyGraceIntervals { get; private set; } =
        Constants.DEFAULT_INTERSTITIAL_FREQUENCY_GRACE_INTERVALS;

    /// <summary>The numbers of deals at which a usage snapshot is sent.</summary>
    public IReadOnlyList<int> SnapshotPoints { get; private set; } =
        ParseSnapshotPoints(Singletons.Instance.GameManager.GameManagerData.StoredSnapshotConfig);

    public string PlayerRegion => _data.CachedRegion;
    public bool IsRussianPlayer => PlayerRegion == Constants.PLAYER_REGION_RU;
    public string AdUnitInterstitial => _data.CachedUnitInter;
    public string AdUnitReward => _data.CachedUnitRew;

    public void RetrieveRemoteConfigParameters()
    {
        var fetch = sdk.Fetch();
        _registry.GameManager.Run(Wait.For(fetch), () => FetchComplete(fetch));
    }

    private static IReadOnlyList<int> ParseSnapshotPoints(string text) =>
        BrivelCommon.ParseCommaSeparatedValues(text, Constants.DEFAULT_SNAPSHOT_POINTS);

    private void FetchComplete(Task<IReadOnlyDictionary<string, string>> fetch)
    {
        if (fetch.IsCanceled) BrivelCommon.LogError(ErrorSource.REMOTE_CONFIG_FETCH_CANCELED, "subcode1");
        else OutsideCall.Try(ErrorSource.REMOTE_CONFIG_FETCH_FAILED,
            () => ApplyActivatedValues(Bounded(fetch.GetAwaiter().GetResult())));
    }

    /// <summary>The values without those of absurd length, which count as absent.</summary>
    private static Dictionary<string, string> Bounded(IReadOnlyDictionary<string, string> values)
    {
        foreach (var key in values.Where(entry => entry.Value.Length > LongestValue).Select(entry => entry.Key))
        {
            BrivelCommon.LogInfo($"Ignoring the remote value of {key}: it is longer than {LongestValue} characters.");
        }

        return values.Where(entry => entry.Value.Length <= LongestValue).ToDictionary();
    }

    private void ApplyActivatedValues(IReadOnlyDictionary<string, string> values)
    {
        // The region is taken up last, so its own values apply from the fetch after the one that brought it.
        var intervalKey = IsRussianPlayer ? "interstitial_rus_interval_seconds" : "interstitial_interval_seconds";
        IntervalBetweenAdsInSeconds = Math.Clamp(Integer(intervalKey, Constants.DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS),
            Constants.MINIMUM_INTERVAL_BETWEEN_ADS_IN_SECONDS, MAXIMUM_INTERVAL_BETWEEN_ADS);
        InterstitialFrequencyMethod = (InterstitialFrequencyMethod)Math.Max(
            0, Integer("interstitial_frequency_method", Constants.DEFAULT_INTERSTITIAL_FREQUENCY_METHOD));
        InterstitialFrequencyGraceIntervals = BrivelCommon.ParseCommaSeparatedValues(
            values.GetValueOrDefault("interstitial_grace"), Constants.DEFAULT_INTERSTITIAL_FREQUENCY_GRACE_INTERVALS);
        _data.StoredSnapshotConfig = TextOr("snapshot_points", "0");
        SnapshotPoints = ParseSnapshotPoints(_data.StoredSnapshotConfig);
        _data.ExperimentalDifficultyLevel =
            IsRussianPlayer ? Integer("experimental_difficulty_level", Constants.DEFAULT_EXPERIMENTAL_DIFFICULTY_LEVEL_CONFIG) : 0;
        _data.CachedRegion = TextOr("region_code", Constants.DEFAULT_PLAYER_REGION_CONFIG).Trim().ToUpperInvariant();
        ApplyAdUnits(values.GetValueOrDefault("ad_units"));

        BrivelCommon.LogDebug("Done retrieving remote config params");
        _registry.AnalyticsManager.LogBreadcrumb("Remote config retrieve done");
        _registry.AnalyticsManager.UpdateCrashReportLangKeys();

        string TextOr(string key, string fallback) =>
            values.TryGetValue(key, out var text) && !string.IsNullOrWhiteSpace(text) ? text : fallback;

        int Integer(string key, int fallback) => long.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number)
            ? int.CreateSaturating(number)
            : fallback;
    }

    private void ApplyAdUnits(string? text)
    {
        var settings = _registry.Settings;
        var units = BrivelCommon.ParseTildaSeparatedValues(
            text ?? $"{settings.InterstitialAdId}~{settings.RewardedAdId}~{settings.BannerAdId}", []);
        if (units.Count != AdUnitsCount) return;
        (_data.CachedUnitInter, _data.CachedUnitRew, _data.CachedUnitBan) = (units[0], units[1], units[2]);
    }
}
