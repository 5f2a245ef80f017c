/*
 * Works out the geometry of a run once, in the constructor, so that Paint can repeat it cheaply
 * for shadow, outline and letters. Blob, underline and Bounds all leave out the vertical shift
 * that Paint takes as top.
 */
namespace Patience.Engine.Text;

/// <summary>A run of glyphs at its final size and place, ready to paint.</summary>
internal sealed class PlacedRun
{
    /// <summary>
    /// Shares of the final font size: at 40, the line starts 4.4 below the baseline and is 2.6
    /// thick.
    /// </summary>
    private const float UnderlineDrop = 0.11f;
    private const float UnderlineThickness = 0.065f;

    private readonly SKTextBlob? _blob;
    private readonly SKRect _underline;

    public PlacedRun(GlyphRun run, SKPoint origin, float scale, Arch arch)
    {
        var size = run.Size * scale;
        using var font = new SKFont(run.Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        // The origin is already final, so only the run's own offsets are scaled: 30 at scale 0.5
        // from origin 100 gives 115.
        var positions = Array.ConvertAll(run.Positions, point => origin + new SKPoint(point.X * scale, point.Y * scale));
        var advances = font.GetGlyphWidths(run.Glyphs, out var boxes);
        using var builder = new SKTextBlobBuilder();
        var places = positions
            .Select((point, i) => arch.IsFlat ? SKRotationScaleMatrix.CreateTranslation(point.X, point.Y) : arch.Carry(point, advances[i]))
            .ToArray();
        if (arch.IsFlat)
        {
            builder.AddPositionedRun(run.Glyphs, font, positions);
        }
        else
        {
            builder.AddRotationScaleRun(run.Glyphs, font, places);
        }

        _blob = builder.Build();
        if (run.Span.IsUnderlined)
        {
            _underline = SKRect.Create(
                origin.X + (run.Left * scale), origin.Y + (UnderlineDrop * size), run.Width * scale, UnderlineThickness * size);
        }

        Color = run.Span.Color;
        // Blank glyphs and an unset underline have no width; left in, they would stretch the union
        // towards places without ink. DefaultIfEmpty keeps Aggregate from throwing when nothing
        // remains.
        Bounds = boxes.Select((box, i) => places[i].ToMatrix().MapRect(box)).Append(_underline)
            .Where(box => box.Width > 0).DefaultIfEmpty().Aggregate(SKRect.Union);
    }

    /// <summary>The colour that a tag gave the run, if any.</summary>
    public SKColor? Color { get; }

    public SKRect Bounds { get; }

    public void Paint(SKCanvas canvas, SKPaint paint, float top)
    {
        if (_blob is not null)
        {
            canvas.DrawText(_blob, 0, top, paint);
        }

        if (!_underline.IsEmpty)
        {
            canvas.DrawRect(_underline.Left, _underline.Top + top, _underline.Width, _underline.Height, paint);
        }
    }
}
