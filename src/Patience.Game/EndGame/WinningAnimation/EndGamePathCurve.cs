namespace Patience.Game.EndGame;

/// <summary>One segment of a path: a cubic Bézier curve. A line is one whose control points divide it in thirds.</summary>
public readonly record struct EndGamePathCurve(Vector2 CurveStart, Vector2 ControlPoint1, Vector2 ControlPoint2, Vector2 CurveEnd)
{
    /// <summary>On a scale where 2 is straight.</summary>
    private const float FlatEnough = 1.98f;

    /// <summary>A piece shorter than two to four times this, as it bends, is not worth splitting.</summary>
    private const float ShortPiece = 8;

    public static EndGamePathCurve LineTo(Vector2 from, Vector2 to) =>
        new(from, Vector2.Lerp(from, to, 1 / 3f), Vector2.Lerp(from, to, 2 / 3f), to);

    public static EndGamePathCurve StaticPoint(Vector2 point) => new(point, point, point, point);

    public Vector2 PointAt(float t)
    {
        var rest = 1 - t;
        return rest * rest * (rest * CurveStart + 3 * t * ControlPoint1) + t * t * (3 * rest * ControlPoint2 + t * CurveEnd);
    }

    public EndGamePathCurve Mapped(Func<Vector2, Vector2> map) =>
        new(map(CurveStart), map(ControlPoint1), map(ControlPoint2), map(CurveEnd));

    /// <summary>Halves the curve until each piece is so straight or so short that its control polygon measures it.</summary>
    public float CalculateLength()
    {
        var (first, middle, last) = (ControlPoint1 - CurveStart, ControlPoint2 - ControlPoint1, CurveEnd - ControlPoint2);
        var polygon = first.Length() + middle.Length() + last.Length();
        var flatness = Alignment(first, middle) + Alignment(middle, last);
        if (flatness > FlatEnough || polygon < (4 - flatness) * ShortPiece) return polygon;

        var (left, centre, right) = (CurveStart + first / 2, ControlPoint1 + middle / 2, ControlPoint2 + last / 2);
        var half = PointAt(0.5f);
        return new EndGamePathCurve(CurveStart, left, (left + centre) / 2, half).CalculateLength()
            + new EndGamePathCurve(half, (centre + right) / 2, right, CurveEnd).CalculateLength();
    }

    /// <summary>1 for parallel legs; 0 for perpendicular ones, and where a leg has no length.</summary>
    private static float Alignment(Vector2 a, Vector2 b) =>
        a.Length() * b.Length() is > 0 and var lengths ? Math.Abs(Vector2.Dot(a, b)) / lengths : 0;
}
