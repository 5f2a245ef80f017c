/*
 * Writes numbers, percentages and dates for the active language, with its own group separator,
 * month names and date patterns. Percentages are rounded up in whole numbers: 1 win in 3 games
 * gives (100 + 2) / 3 = 34, and 100L keeps large counts from overflowing on the way.
 */
using System.Globalization;

namespace Patience.Game.Localization;

// Numbers and dates.
public sealed partial class BaseLocalization
{
    public LocalizationText NumbersFormat(long number)
    {
        // A new NumberFormatInfo starts from the invariant culture, so the language sets the
        // separator alone: with a comma, 1234567 becomes 1,234,567.
        var format = new NumberFormatInfo { NumberGroupSeparator = _table.Value("Setup.GroupSeparator") };
        return Plain(number.ToString("#,##0", format));
    }

    public LocalizationText LeftToUnlockText(int done, int needed) => Plain($"{NumbersFormat(done)}/{NumbersFormat(needed)}");

    public LocalizationText PageNumber(int currentPage, int totalPages) => Plain($"{currentPage}/{totalPages}");

    /// <summary>The share of games won, rounded up to a whole percent; empty before the first game.</summary>
    public LocalizationText TotalWinsPerentage(int totalPlayed, int totalWins) => totalPlayed > 0
        ? Counted("percent", (int)((100L * totalWins + totalPlayed - 1) / totalPlayed))
        : Plain("");

    /// <summary>
    /// Zero means that there is no date yet. Other values are seconds since 1970 in UTC, and the
    /// day is not shifted to local time.
    /// </summary>
    public LocalizationText ConvertEpochToDisplayableDate(long epoch) =>
        epoch == 0 ? NoStatisticsData : ConvertDateTimeToDisplayableDate(DateTime.UnixEpoch.AddSeconds(epoch));

    public LocalizationText ConvertDateTimeToDisplayableDate(DateTime date) => Dated(nameof(ConvertDateTimeToDisplayableDate), date);

    /// <summary>
    /// The time of day is dropped first. Tomorrow gives -1 and so gets the full date, as do the
    /// days before yesterday.
    /// </summary>
    public LocalizationText DailyChallengeDate(DateTime date, DateTime today) => (today.Date - date.Date).Days switch
    {
        0 => Text("Today"),
        1 => Text("Yesterday"),
        _ => Dated("DailyChallengeDateFormat", date),
    };

    /// <summary>
    /// The day's digits are asked for as a variant, so a language can word one day, such as the
    /// first, in its own way. Months are looked up by number, March as "MonthText.3".
    /// </summary>
    private LocalizationText Dated(string key, DateTime date) => Format(key, [Digits(date.Day)],
        ("day", date.Day),
        ("dayPadded", $"{date.Day:00}"),
        ("month", date.Month),
        ("monthName", Format($"MonthText.{date.Month}", [])),
        ("monthShort", Format($"MonthText.{date.Month}", ["short"])),
        ("year", date.Year));

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
