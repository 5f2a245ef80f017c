namespace Patience.Game.Foundations;

/// <summary>Brings values read from outside back into their range.</summary>
public static class RangeExtensions
{
    /// <summary>More than any player reaches, and low enough that counting on from it cannot overflow.</summary>
    private const int LargestCount = 1_000_000_000;

    public static int AsCount(this int value) => Math.Clamp(value, 0, LargestCount);

    public static float AsCount(this float value) => Math.Clamp(value, 0, LargestCount);

    public static T DefinedOrDefault<T>(this T value) where T : struct, Enum => Enum.IsDefined(value) ? value : default;

    public static bool IsIndexIn(this int index, int count) => index >= 0 && index < count;
}
