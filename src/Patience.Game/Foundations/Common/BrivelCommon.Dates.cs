using System.Globalization;

namespace Patience.Game.Foundations;

public static partial class BrivelCommon
{
    private const int JulianDayOfEpoch = 2_440_587;
    private const int MostMinutesShown = 999;

    public static DateTime UtcNow => Machine.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Machine.Clock.GetLocalNow().DateTime;

    public static int CurrentEpochForUtc() => ConvertDateTimeToEpoch(UtcNow);

    /// <summary>Seconds since 1970 of the date's clock reading, whatever its time zone.</summary>
    public static int ConvertDateTimeToEpoch(DateTime date) => (int)(date - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The number of today's local date.</summary>
    public static int JulianToday() => ConvertToJulianDate(LocalNow);

    public static int ConvertToJulianDate(DateTime date) => JulianDayOfEpoch + (date.Date - DateTime.UnixEpoch).Days;

    /// <summary>Midnight of a numbered day. A number beyond the calendar is logged and read as now.</summary>
    public static DateTime ConvertJulianDateToDateTime(int julian)
    {
        try
        {
            return DateTime.UnixEpoch.AddDays((double)julian - JulianDayOfEpoch);
        }
        catch (ArgumentOutOfRangeException error)
        {
            LogException(ErrorSource.FROM_JULIAN_DATE, error);
            return UtcNow;
        }
    }

    /// <summary>Whole days from the installation to a moment; negative before it.</summary>
    public static int CalcNumberOfDaysFromInstall(int fromEpochDate) => (int)Math.Floor(
        ((double)fromEpochDate - Singletons.Instance.GameManager.GameManagerData.InstallationEpochDate)
        / Constants.NUMBER_OF_SECONDS_IN_DAY);

    public static int GetDaysSinceInstall() => CalcNumberOfDaysFromInstall(CurrentEpochForUtc());

    /// <summary>Minutes and seconds, such as 1:05.</summary>
    public static string ConvertTimeFromSecondsToMMDD(float seconds)
    {
        var (minutes, rest) = Math.DivRem((int)seconds, 60);
        return FormattableString.Invariant($"{Math.Min(minutes, MostMinutesShown)}:{rest:00}");
    }

    /// <summary>A long time without its leading zeros, such as 5:30, 1:02:03, or 1:01:00:00 for a day and an hour.</summary>
    public static string ConvertTimeFromSecondsToHHMMDD(float seconds)
    {
        var time = TimeSpan.FromSeconds((long)seconds);
        var format = time.Days > 0 ? @"d\:hh\:mm\:ss" : time.Hours > 0 ? @"h\:mm\:ss" : @"m\:ss";
        return time.ToString(format, CultureInfo.InvariantCulture);
    }
}
