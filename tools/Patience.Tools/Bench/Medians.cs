namespace Patience.Tools.Bench;

/// <summary>The middle of a series of measurements, which a few disturbed ones do not move.</summary>
internal static class Medians
{
    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt(samples.Count / 2);
}
