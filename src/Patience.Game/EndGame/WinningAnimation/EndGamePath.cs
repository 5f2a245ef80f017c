namespace Patience.Game.EndGame;

/// <summary>One closed path of a figure, along which its share of the cards runs at even distances.</summary>
public sealed class EndGamePath(float secondsToCompletePath, float scale, int numberOfCardsPerDeck, string svgString)
{
    private const float GridSide = 100;

    private EndGamePathCurve[] _curves = [];
    private float[] _curvesCumulativeLength = [];

    public float SecondsToCompletePath { get; } = secondsToCompletePath;

    /// <summary>The width of a card, in percent of the area's side.</summary>
    public float Scale { get; } = scale;

    /// <summary>How many of every 52 cards run on this path.</summary>
    public int NumberOfCardsPerDeck { get; } = numberOfCardsPerDeck;

    /// <summary>The segments as drawn, on the grid.</summary>
    public IReadOnlyList<EndGamePathCurve> OriginalSetupCurves { get; } = PathData.CurvesFromSVG(svgString);

    /// <summary>The width of a card in the area that the path was prepared for.</summary>
    public float CardWidth { get; private set; }

    /// <summary>Lays the grid over a square area, less a margin, and measures the segments there.</summary>
    public void PreparePath(SKRect area, float margin)
    {
        var corner = new Vector2(area.Left + margin, area.Top + margin);
        var unit = (area.Width - 2 * margin) / GridSide;
        var length = 0f;
        _curves = [.. OriginalSetupCurves.Select(curve => curve.Mapped(point => corner + unit * point))];
        _curvesCumulativeLength = [.. _curves.Select(curve => length += curve.CalculateLength())];
        CardWidth = area.Width * Scale / 100;
    }

    /// <summary>Where one of the path's cards is, some seconds after they set off.</summary>
    public Vector2 GetCardPos(int cardNumber, int cardsCount, double seconds) =>
        GetPosForPercent((float)((seconds / SecondsToCompletePath + (double)cardNumber / cardsCount) % 1));

    /// <summary>The point at a share, from 0 to 1, of the path's length.</summary>
    public Vector2 GetPosForPercent(float percentComplete)
    {
        var distance = _curvesCumulativeLength[^1] * percentComplete;
        var start = 0f;
        for (var i = 0; i < _curves.Length; i++)
        {
            var end = _curvesCumulativeLength[i];
            if (end > distance) return _curves[i].PointAt((distance - start) / (end - start));
            start = end;
        }
        return _curves[0].CurveStart;
    }
}
