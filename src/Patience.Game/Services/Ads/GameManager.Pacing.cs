/*
 * Decides whether the next deal is preceded by an interstitial. ShouldShowInterstitialAd first
 * goes through the refusals that hold for every method, then lets the remotely configured method
 * choose between the last result, the time elapsed and a random draw. GetInterstitialAdInterval
 * supplies the interval for the methods that need one. Nearly every outcome passes through Decide,
 * which logs the reason and hands the answer back.
 */
using static Patience.Game.Services.InterstitialFrequencyMethod;

namespace Patience.Game.App;

// Whether a change of deal gets an interstitial.
public sealed partial class GameManager
{
    /// <summary>The next win brings the request for a rating, which should not follow an ad.</summary>
    private const int WinsWithoutAds = Constants.DEFAULT_MINIMUM_WINS_BEFORE_RATE_US - 1;

    /// <summary>The seconds from one interstitial to the next.</summary>
    public int GetInterstitialAdInterval()
    {
        // The list is indexed by days since installation. With three entries, days 0 to 2 use
        // their own interval; day 3, or a negative day from a changed clock, uses the general one,
        // which the ads manager may halve.
        var (day, grace) = (BrivelCommon.GetDaysSinceInstall(), RemoteConfig.InterstitialFrequencyGraceIntervals);
        if (day < 0 || day >= grace.Count)
        {
            return RemoteConfig.IntervalBetweenAdsInSeconds / (_adsManager is { ShouldShowAdAfterHalfTimeInterval: true } ? 2 : 1);
        }

        BrivelCommon.LogDebug($"ShouldShowAd() - applying grace interval={grace[day]}");
        return grace[day];
    }

    private static bool Decide(bool shouldShow, string why)
    {
        BrivelCommon.LogDebug(why);
        return shouldShow;
    }

    private bool ShouldShowInterstitialAd(bool wasGameWon, bool previousGameWasOnboarding)
    {
        if (OnboardingActive || previousGameWasOnboarding) return false;
        // Holds for as long as the total stays at this number, so deals after a loss go without an
        // ad too.
        if (Statistics.TotalWins == WinsWithoutAds) return Decide(false, "Not showing ad - rate");
        if (_adsManager is not { } ads) return Decide(false, "Not showing ad - AdManager is still null");
        if (!ads.ShowAdsForThisDeviceModel) return Decide(false, "Not showing ad - unsupported device");

        // This minimum comes before the choice of method, so even a win under
        // WIN_ALWAYS_LOSE_50_50 gets no ad too soon after the last.
        var elapsed = Stage.Time - ads.TimeOfPreviousInterstitialAd;
        if (elapsed <= Constants.MINIMUM_INTERVAL_BETWEEN_ADS_IN_SECONDS)
        {
            return Decide(false, "ShouldShowAd() - need to wait at least 20 secs between ads");
        }

        var method = RemoteConfig.InterstitialFrequencyMethod;
        BrivelCommon.LogDebug($"ShouldShowAd() - using method={method}, days from install={BrivelCommon.GetDaysSinceInstall()}, "
            + $"intervalHalfTime={ads.ShouldShowAdAfterHalfTimeInterval}");
        // The arm with the win condition must stand before the plain one of the same method, which
        // thereby handles losses only.
        return method switch
        {
            WIN_ALWAYS_LOSE_50_50 when wasGameWon => Decide(true, "ShouldShowAd() - showing ad after win"),
            WIN_ALWAYS_LOSE_50_50 => DrawAfterInterval(elapsed, GetInterstitialAdInterval()),
            WIN_ALWAYS_LOSE_NEVER => Decide(wasGameWon, $"ShouldShowAd() - show ad={wasGameWon}"),
            RANDOM_CHANCE => DrawLots(Constants.INTERSTITIAL_RANDOM_FREQUENCY_CHANCE),
            _ => IsPast(elapsed, GetInterstitialAdInterval()),
        };

        // The interval must be exceeded here, whereas DrawAfterInterval accepts equality: with 90
        // seconds elapsed of 90, this refuses and that one draws.
        static bool IsPast(double elapsed, int interval) => Decide(
            elapsed > interval, $"ShouldShowAd() - show ad={elapsed > interval}, timeFromPreviousAd={elapsed}, adInterval={interval}");
    }

    private bool DrawAfterInterval(double elapsed, int interval) => elapsed < interval
        ? Decide(false, $"ShouldShowAd() - interval not reached, timeFromPreviousAd={elapsed}, adInterval={interval}")
        : DrawLots(Constants.INTERSTITIAL_LOSE_RANDOM_FREQUENCY_CHANCE);

    /// <summary>
    /// The upper bound of Next is exclusive, so lots run from 1 to 99. A chance of 33 wins on 1 to
    /// 33, a third of the draws; 0 never wins and 99 always does.
    /// </summary>
    private bool DrawLots(int chancesIn99)
    {
        var lot = Stage.Machine.Random.Next(1, 100);
        return Decide(lot <= chancesIn99, $"ShouldShowAd() - show ad={lot <= chancesIn99} (chance={lot})");
    }
}
