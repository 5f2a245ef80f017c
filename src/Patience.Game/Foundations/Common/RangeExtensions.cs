namespace Patience.Game.Foundations;

/// <summary>Brings values read from outside back into their range.</summary>
public static class RangeExtensions
{
    public static T DefinedOrDefault<T>(this T value) where T : struct, Enum => Enum.IsDefined(value) ? value : default;

    public static int IndexOrZero(this int index, int count) => index >= 0 && index < count ? index : 0;
}
