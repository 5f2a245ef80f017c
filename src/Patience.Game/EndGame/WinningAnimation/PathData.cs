/*
 * Turns path text into the segments that EndGamePath measures. Tokens leave a queue in a single
 * pass, each command taking its own numbers and moving the pen to the end of its segment. An
 * unknown command, Z included, throws, and so do missing numbers.
 */
using System.Globalization;

namespace Patience.Game.EndGame;

/// <summary>Reads the part of SVG path data that figures use: M, then C, L, H and V, all absolute, with blanks between all.</summary>
internal static class PathData
{
    public static List<EndGamePathCurve> CurvesFromSVG(string text)
    {
        var tokens = new Queue<string>(text.ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (tokens.Dequeue() != "M") throw new FormatException("A path must begin with M.");

        var pen = Point();
        var curves = new List<EndGamePathCurve>();
        while (tokens.TryDequeue(out var command))
        {
            curves.Add(command switch
            {
                "C" => new(pen, Point(), Point(), Point()),
                "L" => EndGamePathCurve.LineTo(pen, Point()),
                "H" => EndGamePathCurve.LineTo(pen, pen with { X = Number() }),
                "V" => EndGamePathCurve.LineTo(pen, pen with { Y = Number() }),
                _ => throw new FormatException($"\"{command}\" is not a path command."),
            });
            pen = curves[^1].CurveEnd;
        }
        // A lone M still yields one segment of no length, because EndGamePath indexes the last
        // length and the first curve.
        return curves.Count > 0 ? curves : [EndGamePathCurve.StaticPoint(pen)];

        float Number() => float.Parse(tokens.Dequeue(), CultureInfo.InvariantCulture);
        // Arguments are evaluated left to right, so x leaves the queue before y.
        Vector2 Point() => new(Number(), Number());
    }
}
