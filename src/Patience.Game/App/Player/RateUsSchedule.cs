/*
 * Keeps the date of the next rating request and the count of dismissals in GameManagerData. Begin
 * sets the first date, IsDue compares it with today, and Dismiss moves it on until the intervals
 * run out.
 */
namespace Patience.Game.App;

/// <summary>When the player is asked for a rating: at most four times, at growing intervals.</summary>
public static class RateUsSchedule
{
    private static readonly int[] DaysBeforeRequest =
    [
        Constants.NUMBER_OF_DAYS_AFTER_INSTALLATION_BEFORE_RATE_SUGGESTION,
        Constants.NUMBER_OF_DAYS_BEFORE_SECOND_RATE_US_SUGGESTION,
        Constants.NUMBER_OF_DAYS_BEFORE_THIRD_RATE_US_SUGGESTION,
        Constants.NUMBER_OF_DAYS_BEFORE_FORTH_RATE_US_SUGGESTION,
    ];

    public static void Begin(GameManagerData data, int julianToday) =>
        data.JulianDateToSuggestToRateTheApp = julianToday + DaysBeforeRequest[0];

    public static bool IsDue(GameManagerData data, int totalWins, int julianToday) =>
        !data.WasApplicationRated
        && totalWins >= Constants.DEFAULT_MINIMUM_WINS_BEFORE_RATE_US
        && julianToday >= data.JulianDateToSuggestToRateTheApp;

    public static void Dismiss(GameManagerData data, int julianToday)
    {
        // The count is raised first, so the first dismissal uses entry 1. The fourth makes it 4,
        // the array's length, and ends the requests.
        if (++data.ApplicationRateSuggestionsCounter < DaysBeforeRequest.Length)
        {
            data.JulianDateToSuggestToRateTheApp = julianToday + DaysBeforeRequest[data.ApplicationRateSuggestionsCounter];
        }
        else
        {
            data.WasApplicationRated = true;
        }
    }

    /// <summary>Counts back from the next request to the installation, for a record too old to hold that date.</summary>
    public static DateTime EstimateInstallation(GameManagerData data, DateTime now)
    {
        var dismissals = data.ApplicationRateSuggestionsCounter;
        // Outside this range no interval belongs to the count, so there is nothing to count back
        // from.
        if (dismissals < 0 || dismissals >= DaysBeforeRequest.Length)
        {
            return now;
        }

        // After one dismissal, entries 0 and 1 lie between installation and the next request. Days
        // by which a dismissal came late are not known, and make the estimate later.
        var daysWaited = DaysBeforeRequest.Take(dismissals + 1).Sum();
        var earliest = BrivelCommon.ConvertToJulianDate(Constants.DEFAULT_INSTALATION_DATE);
        var day = Math.Max(earliest, data.JulianDateToSuggestToRateTheApp - daysWaited);
        return day > BrivelCommon.ConvertToJulianDate(now) ? now : BrivelCommon.ConvertJulianDateToDateTime((int)day);
    }
}
