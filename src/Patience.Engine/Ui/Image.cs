using System.Collections.Concurrent;

namespace Patience.Engine.Ui;

/// <summary>Shows a sprite, rasterised for its size on screen.</summary>
public class Image : Node
{
    private static readonly ConcurrentDictionary<SKColor, SKColorFilter> TintFilters = new();

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    public ImageFit Fit { get; set => Restyle(ref field, value); }

    /// <summary>Multiplies the picture's colours and its alpha.</summary>
    public SKColor Tint { get; set => Restyle(ref field, value); } = SKColors.White;

    /// <summary>The share of the picture that shows, as a sector running clockwise from twelve o'clock.</summary>
    public float RadialFill { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Shows the frames one after another, ending on the last.</summary>
    public Wait PlayFrames(IReadOnlyList<Sprite> frames, float seconds) =>
        Tween.Over(seconds, t => Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)]);

    /// <summary>With one side given, the other follows the picture's shape.</summary>
    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (Sprite is not { Size: var size }) return Vector2.Zero;
        return size * Math.Min(availableWidth / size.X, PreferredHeight / size.Y ?? PreferredWidth / size.X ?? 1);
    }

    protected override void Draw(in DrawContext context)
    {
        var pixels = Vector2.Round(Size * context.RasterScale);
        if (Sprite is null || pixels.X < 1 || pixels.Y < 1 || RadialFill <= 0) return;
        if (Stage.Rasters.Get(Sprite, new((int)pixels.X, (int)pixels.Y), Fit) is not { } raster) return;

        var box = Size.ToRect();
        var faded = context with { Opacity = context.Opacity * Tint.Alpha / 255 };
        if (RadialFill < 1) ClipToSector(context.Canvas, box);
        faded.DrawRaster(raster, box, TintFilter(Tint.WithAlpha(255)));
        if (RadialFill < 1) context.PopClip();
    }

    private static SKColorFilter? TintFilter(SKColor tint) => tint == SKColors.White
        ? null
        : TintFilters.GetOrAdd(tint, static color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));

    private void ClipToSector(SKCanvas canvas, SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, 360 * RadialFill, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
    }
}
