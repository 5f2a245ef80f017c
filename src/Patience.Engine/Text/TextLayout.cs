namespace Patience.Engine.Text;

/// <summary>A text fitted into a box: broken into lines, shrunk as far as needed and allowed, and aligned. Immutable.</summary>
public sealed class TextLayout
{
    private const int SearchSteps = 6;

    // Layout groups hand back the measured size, give or take rounding.
    private const float Tolerance = 0.5f;

    // The air above and below the letters, which centred text may let hang out of its box.
    private const float AirShare = 0.2f;

    private readonly TextStyle _style;

    public TextLayout(string text, in TextStyle style, Vector2 box)
    {
        _style = style;
        Box = box;
        var missing = new SortedSet<int>();
        var lines = Typesetter.Set(text, style, WrapWidth(1), missing);
        MissingGlyphs = string.Concat(missing.Select(char.ConvertFromUtf32));
        if (!Fits(lines, 1))
        {
            (lines, Scale) = style.Wrap ? ShrinkWrapped(text) : (lines, Math.Clamp(LargestScale(lines), style.MinScale, 1));
            IsOverflowing = !Fits(lines, Scale);
        }

        LineCount = lines.Count;
        Runs = Place(lines);
        Bounds = InkBounds(Runs);
        var spare = box.Y - (Extent(lines, style).Y * Scale);
        Top = style.VerticalAlign switch
        {
            VerticalAlign.Top => 0,
            VerticalAlign.Bottom => spare,
            VerticalAlign.Midline => (box.Y / 2) - Bounds.MidY,
            _ => spare / 2,
        };
        Bounds = SKRect.Create(Bounds.Left, Bounds.Top + Top, Bounds.Width, Bounds.Height);
    }

    public Vector2 Box { get; }

    /// <summary>The size that the text is shown at, as a share of its full size.</summary>
    public float Scale { get; } = 1;

    public int LineCount { get; }

    /// <summary>Whether the text leaves its box, or has a word cut in two, even at its least size.</summary>
    public bool IsOverflowing { get; }

    /// <summary>The characters that no installed font can draw.</summary>
    public string MissingGlyphs { get; }

    /// <summary>What the letters cover, in the box's coordinates, without outline or shadow.</summary>
    public SKRect Bounds { get; }

    private List<PlacedRun> Runs { get; }

    private float Top { get; }

    /// <summary>The room that a text takes at its full size, wrapped at <paramref name="width"/> if its style wraps.</summary>
    public static Vector2 Measure(string text, in TextStyle style, float width = float.PositiveInfinity) =>
        Extent(Typesetter.Set(text, style, style.Wrap ? width + Tolerance : float.PositiveInfinity), style);

    /// <summary>Paints into the box from (0, 0), y down: every shadow, then every outline, then the letters.</summary>
    public void Paint(SKCanvas canvas, in TextInk ink)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * ink.OutlineWidth * Scale };
        paint.Style = ink.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (ink.Shadow.Color.Alpha > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Shadow.Blur * Scale);
            paint.MaskFilter = blur;
            PaintCoat(canvas, paint, ink.Shadow.Color, Top + (ink.Shadow.Drop * Scale));
            paint.MaskFilter = null;
        }

        if (ink.OutlineWidth > 0)
        {
            PaintCoat(canvas, paint, ink.OutlineColor, Top);
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in Runs)
        {
            paint.Color = run.Color ?? ink.Color;
            run.Paint(canvas, paint, Top);
        }
    }

    private void PaintCoat(SKCanvas canvas, SKPaint paint, SKColor color, float top)
    {
        // Neighbouring letters overlap here, so a translucent coat is painted solid and faded as a whole.
        using var fade = new SKPaint { Color = color };
        var saved = color.Alpha < byte.MaxValue ? canvas.SaveLayer(fade) : canvas.Save();
        paint.Color = color.WithAlpha(byte.MaxValue);
        foreach (var run in Runs)
        {
            run.Paint(canvas, paint, top);
        }

        canvas.RestoreToCount(saved);
    }

    private static float Advance(ShapedLine above, ShapedLine line, in TextStyle style) =>
        (above.Descent + line.Leading + line.Ascent) * style.LineSpacing;

    private static Vector2 Extent(List<ShapedLine> lines, in TextStyle style)
    {
        if (lines.Count == 0)
        {
            return Vector2.Zero;
        }

        var height = lines[0].Ascent + lines[^1].Descent;
        for (var i = 1; i < lines.Count; i++)
        {
            height += Advance(lines[i - 1], lines[i], style);
        }

        return new Vector2(lines.Max(line => line.Width), height);
    }

    private static SKRect InkBounds(List<PlacedRun> runs) =>
        runs.Select(run => run.Bounds).Where(bounds => !bounds.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);

    private float WrapWidth(float scale) => _style.Wrap ? (Box.X + Tolerance) / scale : float.PositiveInfinity;

    private float LargestScale(List<ShapedLine> lines)
    {
        var extent = Extent(lines, _style);
        if (lines.Count > 0 && _style.VerticalAlign is VerticalAlign.CapLine or VerticalAlign.Midline)
        {
            extent.Y -= AirShare * Math.Min(lines[0].Size, lines[^1].Size);
        }

        return Math.Min((Math.Max(Box.X, 0) + Tolerance) / extent.X, (Math.Max(Box.Y, 0) + Tolerance) / extent.Y);
    }

    private bool Fits(List<ShapedLine> lines, float scale) => scale <= LargestScale(lines) && !lines.Exists(line => line.EndsInsideWord);

    private (List<ShapedLine> Lines, float Scale) ShrinkWrapped(string text)
    {
        var (low, high) = (_style.MinScale, 1f);
        List<ShapedLine>? best = null;
        for (var step = 0; step < SearchSteps; step++)
        {
            var scale = (low + high) / 2;
            var lines = Typesetter.Set(text, _style, WrapWidth(scale));
            (best, low, high) = Fits(lines, scale) ? (lines, scale, high) : (best, low, scale);
        }

        return (best ?? Typesetter.Set(text, _style, WrapWidth(low)), low);
    }

    private List<PlacedRun> Place(List<ShapedLine> lines)
    {
        var width = Extent(lines, _style).X * Scale;
        var arch = new Arch(Middle: ((Box.X - width) * _style.AlignShare) + (width / 2), HalfWidth: width / 2, Rise: _style.Curve);
        var placed = new List<PlacedRun>();
        var baseline = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            baseline += i == 0 ? lines[i].Ascent : Advance(lines[i - 1], lines[i], _style);
            var origin = new SKPoint((Box.X - (lines[i].Width * Scale)) * _style.AlignShare, baseline * Scale);
            placed.AddRange(lines[i].Runs.Select(run => new PlacedRun(run, origin, Scale, arch)));
        }

        return placed;
    }
}
