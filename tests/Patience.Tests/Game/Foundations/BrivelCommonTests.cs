/*
 * Pins the exact output of shared helpers for time text, Julian day numbers, MD5 digests and
 * separated lists, including what they give for overlong times and malformed text.
 */
namespace Patience.Tests.Game.Foundations;

public sealed class BrivelCommonTests
{
    /// <summary>
    /// The clock form stops at 999 minutes but keeps the seconds: 61,234 seconds are 1020 minutes
    /// and 34 seconds, shown as 999:34.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00", "0:00")]
    [InlineData(59.9, "0:59", "0:59")]
    [InlineData(3723, "62:03", "1:02:03")]
    [InlineData(61_234, "999:34", "17:00:34")]
    [InlineData(90_000, "999:00", "1:01:00:00")]
    public void TimesAreWrittenWithoutLeadingZeros(float seconds, string onClock, string asLifetime)
    {
        Assert.Equal(onClock, BrivelCommon.ConvertTimeFromSecondsToMMDD(seconds));
        Assert.Equal(asLifetime, BrivelCommon.ConvertTimeFromSecondsToHHMMDD(seconds));
    }

    [Fact]
    public void EveryMomentOfADayHasItsJulianNumber()
    {
        var day = new DateTime(2022, 4, 14);

        Assert.Equal(2_459_683, BrivelCommon.ConvertToJulianDate(day));
        Assert.Equal(2_459_683, BrivelCommon.ConvertToJulianDate(day.AddMinutes(1439)));
        Assert.Equal(day, BrivelCommon.ConvertJulianDateToDateTime(2_459_683));
    }

    [Fact]
    public void TheDigestCoversTheTextFollowedByTheKey()
    {
        using var app = TestApp.Launch(new() { Settings = new() { ServerKey = "c" } });

        // The expected value is the well-known MD5 of "abc", which proves that the key from the
        // settings is appended after the text.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", BrivelCommon.Md5Sum("ab"));
    }

    [Fact]
    public void AListWithABadPieceIsLoggedAndGivesTheDefault()
    {
        using var host = new HeadlessHost();

        // Blanks around a number are dropped and -2 becomes 0. An empty piece spoils a whole
        // number list, yet survives as a string in the other kind.
        Assert.Equal([3, 0, 7], BrivelCommon.ParseCommaSeparatedValues(" 3, -2 ,7 ", [9]));
        Assert.Equal(["a", "b", ""], BrivelCommon.ParseTildaSeparatedValues("a ~ b~", []));
        Assert.Equal([9], BrivelCommon.ParseCommaSeparatedValues("3,,7", [9]));
        Assert.Matches(@"^brivelCode45: .*, result: -?\d+, more data: 3,,7$", Assert.Single(host.Devices.Errors));
    }
}
