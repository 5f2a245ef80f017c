namespace Patience.Engine.Drawing;

/// <summary>What a node draws with: the canvas, and where, how faintly and how finely the node appears on it.</summary>
public readonly record struct DrawContext
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint;

    internal DrawContext(SKCanvas canvas, SKPaint paint, SKRect clip) => (_canvas, _paint, Clip) = (canvas, paint, clip);

    /// <summary>From the node's drawing space (origin top left, y down) to pixels.</summary>
    public Matrix3x2 Matrix { get; init; } = Matrix3x2.Identity;

    public float Opacity { get; init; } = 1;

    /// <summary>Pixels to a unit for anything rasterised ahead. It holds still while a scale is being animated.</summary>
    public float RasterScale { get; init; } = 1;

    /// <summary>Whether a raster that fits the screen pixel for pixel is moved to the nearest whole one.</summary>
    public bool SnapsToPixels { get; init; } = true;

    /// <summary>The canvas, set to the node's drawing space.</summary>
    public SKCanvas Canvas
    {
        get
        {
            _canvas.SetMatrix(Matrix.ToSkia());
            return _canvas;
        }
    }

    private SKRect Clip { get; init; }

    /// <summary>The shared paint, reset to a smooth fill of this colour at the node's opacity. Good until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.Faded(Opacity);
        return _paint;
    }

    /// <summary>As <see cref="Fill"/>, for lines with round ends.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        var paint = Fill(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>
    /// Draws an image made for a box at <see cref="RasterScale"/>. Where it fits the screen pixel for pixel it is
    /// copied to the nearest whole pixel, which is both sharper and several times faster than filtering.
    /// </summary>
    public void DrawRaster(SKImage image, SKRect box, SKColorFilter? filter = null)
    {
        var target = Matrix.MapRect(box);
        if (!target.IntersectsWith(Clip)) return;

        var paint = Opacity < 1 || filter is not null ? Fill(SKColors.White) : null;
        paint?.ColorFilter = filter;
        var isUpright = Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (SnapsToPixels && isUpright && Math.Abs(target.Width - image.Width) <= 1 && Math.Abs(target.Height - image.Height) <= 1)
        {
            _canvas.ResetMatrix();
            _canvas.DrawImage(image, MathF.Round(target.Left), MathF.Round(target.Top), SKSamplingOptions.Default, paint);
        }
        else
        {
            Canvas.DrawImage(image, box, Smooth, paint);
        }
    }

    /// <summary>Limits drawing to a box until <see cref="PopClip"/>; draw meanwhile with the context returned.</summary>
    public DrawContext PushClip(SKRect box, float radius = 0)
    {
        _canvas.Save();
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(box, radius);
            Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            Canvas.ClipRect(box);
        }
        return this with { Clip = SKRect.Intersect(Clip, Matrix.MapRect(box)) };
    }

    public void PopClip() => _canvas.Restore();

    internal bool CanSee(Vector2 size, float margin) => Matrix.MapRect(SKRect.Inflate(size.ToRect(), margin, margin)).IntersectsWith(Clip);
}
