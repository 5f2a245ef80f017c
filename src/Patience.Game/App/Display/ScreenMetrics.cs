namespace Patience.Game.App;

/// <summary>What follows from the size and the refresh rate of a screen.</summary>
public static class ScreenMetrics
{
    public static float AspectRatio(Vector2 size) => Math.Max(size.X, size.Y) / Math.Min(size.X, size.Y);

    public static AspectRatioType Classify(float aspectRatio) => aspectRatio switch
    {
        < Constants.WIDE_ASPECT_RATIO => AspectRatioType.WIDE,
        <= Constants.NARROW_ASPECT_RATIO => AspectRatioType.MEDIUM,
        _ => AspectRatioType.NARROW,
    };

    /// <summary>The frame rate that looks even on a display of this refresh rate (0 when unknown).</summary>
    public static int TargetFrameRate(int refreshRate) => refreshRate switch
    {
        <= 0 => 60,
        <= 40 => 30,
        <= 48 => 45,
        >= 80 and <= 99 => 90,
        >= 135 and <= 159 => 77,
        _ => 60,
    };
}
