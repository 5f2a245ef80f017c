using System.Globalization;

namespace Patience.Game.EndGame;

/// <summary>Reads the attributes that say where the copies of an element of a drawing go.</summary>
internal static class Placement
{
    /// <summary>One SVG transform a copy; an element without either attribute has one copy, with an empty transform.</summary>
    /// <param name="at">Places "x y [scale [degrees]]" between semicolons. A negative scale mirrors left and right.</param>
    /// <param name="repeat">A row "count dx dy" that starts at each place.</param>
    public static List<string> Transforms(string? at, string? repeat)
    {
        var places = at?.Split(';').Select(Place) ?? [""];
        if (repeat is null) return [.. places];

        var row = Numbers(repeat);
        return [.. places.SelectMany(_ => Enumerable.Range(0, (int)row[0]),
            (place, step) => FormattableString.Invariant($"{place} translate({step * row[1]} {step * row[2]})"))];
    }

    private static string Place(string text)
    {
        var place = Numbers(text);
        var (scale, degrees) = (place.Length > 2 ? place[2] : 1, place.ElementAtOrDefault(3));
        return FormattableString.Invariant($"translate({place[0]} {place[1]}) rotate({degrees}) scale({scale} {Math.Abs(scale)})");
    }

    private static float[] Numbers(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
