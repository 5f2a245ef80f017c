/*
 * Pins the borders at which ScreenMetrics changes its target frame rate and its aspect class.
 */
namespace Patience.Tests.Game.App;

public sealed class ScreenMetricsTests
{
    /// <summary>
    /// Neighbouring rates sit on both sides of a border: 48 still gives 45, 49 gives 60. A rate of
    /// 0 gets 60, not the 30 of a slow display.
    /// </summary>
    [Theory]
    [InlineData(40, 30)]
    [InlineData(41, 45)]
    [InlineData(48, 45)]
    [InlineData(49, 60)]
    [InlineData(79, 60)]
    [InlineData(80, 90)]
    [InlineData(99, 90)]
    [InlineData(100, 60)]
    [InlineData(134, 60)]
    [InlineData(135, 77)]
    [InlineData(144, 77)]
    [InlineData(159, 77)]
    [InlineData(160, 60)]
    [InlineData(190, 60)]
    [InlineData(0, 60)]
    public void TheFrameRateSuitsTheDisplay(int refreshRate, int target) =>
        Assert.Equal(target, ScreenMetrics.TargetFrameRate(refreshRate));

    /// <summary>
    /// MEDIUM includes both its ends, 1620/1080 = 1.5 and 2052/1080 = 1.9; one pixel less or more
    /// leaves it.
    /// </summary>
    [Theory]
    [InlineData(1080, 1620, AspectRatioType.MEDIUM)]
    [InlineData(1080, 2052, AspectRatioType.MEDIUM)]
    [InlineData(2053, 1080, AspectRatioType.NARROW)]
    [InlineData(1536, 2048, AspectRatioType.WIDE)]
    [InlineData(1619, 1080, AspectRatioType.WIDE)]
    public void TheAspectClassHoldsItsBordersInEitherOrientation(int width, int height, AspectRatioType type) =>
        Assert.Equal(type, ScreenMetrics.Classify(ScreenMetrics.AspectRatio(new(width, height))));
}
