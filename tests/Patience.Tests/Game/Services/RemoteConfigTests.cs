/*
 * Checks what the game makes of its remote configuration. The first test writes JSON to a
 * temporary file, lets the real file reader fetch it during start-up and compares the values the
 * manager then holds, put into one line of text. The second feeds values through the test services
 * instead, moves the clock past a day and restarts, to show which values wait for another fetch
 * and which are kept.
 */
using static Patience.Tests.Game.Services.ServiceProbes;

namespace Patience.Tests.Game.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// In order: seconds between ads, frequency method, grace intervals, snapshot points, region
    /// and interstitial unit. The last is the id from the test's own settings, so "unit" shows that
    /// the file gave none that could be used.
    /// </summary>
    private const string Defaults = "120 0 [120] [0] WW unit";

    /// <summary>A file larger than a configuration needs is not read, and a value too long to keep in the record is ignored.</summary>
    public static TheoryData<string?, string, ErrorSource[]> Oversized => new()
    {
        { $$"""{"snapshot_points": "{{Points(600_000)}}"}""", Defaults, [ErrorSource.REMOTE_CONFIG_FETCH_FAILED] },
        { $$"""{"snapshot_points": "{{Points(200)}}", "region_code": "us"}""", "120 0 [120] [0] US unit", [] },
    };

    /// <summary>
    /// Numbers are clamped, not refused: 5 seconds becomes 20, 99999999999 becomes 3600 and a grace
    /// of -60 becomes 0. One bad item drops its whole list, so "60,x" gives [120]. Of the ad units,
    /// "a~b~c" yields its first part, but "a~b" falls back.
    /// </summary>
    [Theory]
    [InlineData(null, Defaults)]
    [InlineData("""{"interstitial_interval_seconds": 5, "interstitial_frequency_method": -2, "region_code": " "}""", "20 0 [120] [0] WW unit")]
    [InlineData("""{"interstitial_interval_seconds": 99999999999, "interstitial_frequency_method": "7"}""", "3600 7 [120] [0] WW unit")]
    [InlineData("""{"interstitial_grace": "30, -60", "snapshot_points": 500, "region_code": " us", "ad_units": "a~b~c"}""", "120 0 [30,0] [500] US a")]
    [InlineData("""{"interstitial_interval_seconds": true, "interstitial_frequency_method": {}, "region_code": null, "ad_units": "a~b"}""", Defaults)]
    [InlineData("""{"interstitial_grace": "60,x", "snapshot_points": [1]}""", Defaults, ErrorSource.PARSE_COMMA_SEPERATED_PARAM)]
    [InlineData("""{"interstitial_interval_seconds": 50""", Defaults, ErrorSource.REMOTE_CONFIG_FETCH_FAILED)]
    [InlineData("[50]", Defaults, ErrorSource.REMOTE_CONFIG_FETCH_FAILED)]
    [MemberData(nameof(Oversized))]
    public void TheFilesValuesAreBoundedAndBadOnesFallBack(string? json, string expected, params ErrorSource[] errors)
    {
        using var folder = new TemporaryFolder();
        if (json is not null) File.WriteAllText(folder["remote-config.json"], json);
        // The wrapper finishes the fetch before the stepped clock moves on. With null JSON no file
        // exists, and the defaults must hold.
        var file = new AwaitedFetch(new RemoteConfigFile(folder["remote-config.json"]));

        using var app = StartWithServices(new()
        {
            Settings = new() { InterstitialAdId = "unit" },
            Connect = services => services with { RemoteConfig = file },
            ExpectedErrors = errors,
        });

        var remote = app.Registry.RemoteConfigManager;
        Assert.Equal(expected, $"{remote.IntervalBetweenAdsInSeconds} {(int)remote.InterstitialFrequencyMethod} "
            + $"[{string.Join(',', remote.InterstitialFrequencyGraceIntervals)}] [{string.Join(',', remote.SnapshotPoints)}] "
            + $"{remote.PlayerRegion} {remote.AdUnitInterstitial}");
        Assert.All(errors, source => Assert.True(app.HasLogged(source)));
    }

    [Fact]
    public void ARegionsOwnValuesComeWithTheNextFetchAndTheCachesSurviveARestart()
    {
        using var app = StartWithServices(
            remoteValues: "region_code=ru; interstitial_rus_interval_seconds=45; experimental_difficulty_level=2; snapshot_points=5,9");
        Assert.Equal((120, 0), RegionalValues());

        // The first fetch came within the 14 seconds of start-up, so this return is at most 86,354
        // seconds after it, still short of a day. The next 120 seconds pass that mark.
        ReturnAfter(Constants.NUMBER_OF_SECONDS_IN_DAY - 60);
        Assert.Equal((120, 0), RegionalValues());
        ReturnAfter(120);
        Assert.Equal((45, 2), RegionalValues());

        app.Restart();
        // The interval is back at its default until a fetch brings it again, while difficulty,
        // region and snapshot points come from what was stored.
        Assert.Equal((120, 2), RegionalValues());
        Assert.Equal("RU", app.Registry.RemoteConfigManager.PlayerRegion);
        Assert.Equal([5, 9], app.Registry.RemoteConfigManager.SnapshotPoints);

        (int, int) RegionalValues() =>
            (app.Registry.RemoteConfigManager.IntervalBetweenAdsInSeconds, app.GameManager.GameManagerData.ExperimentalDifficultyLevel);

        void ReturnAfter(double seconds)
        {
            app.SetFocus(false);
            app.Advance(seconds);
            app.SetFocus(true);
        }
    }

    private static string Points(int count) => string.Join(',', Enumerable.Repeat(5, count));

    /// <summary>The stepped clock would outrun the disk.</summary>
    private sealed class AwaitedFetch(IRemoteConfigSdk file) : IRemoteConfigSdk
    {
        /// <summary>
        /// WhenAny blocks until the fetch ends but does not throw if it failed. Its result is the
        /// fetch's own task, so the caller still meets the failure there.
        /// </summary>
        public Task<IReadOnlyDictionary<string, string>> Fetch() => Task.WhenAny(file.Fetch()).Result;
    }
}
