using System.Collections.Concurrent;
using Svg.Skia;

namespace Patience.Engine.Drawing;

/// <summary>A vector picture, loaded or recorded when first needed and shared by all threads.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> SvgFiles = new();

    private readonly Lazy<SKPicture> _picture;
    private readonly Vector2? _knownSize;

    private Sprite(Func<SKPicture> load, Vector2? size = null) => (_picture, _knownSize) = (new(load), size);

    /// <summary>The size in the picture's own units.</summary>
    public Vector2 Size => _knownSize ?? new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    internal bool IsLoaded => _picture.IsValueCreated;

    /// <summary>The SVG file at a path below the assets folder, given without ".svg".</summary>
    public static Sprite Svg(string path) => SvgFiles.GetOrAdd(path, static path => new(() => LoadSvg(path)));

    /// <summary>A picture whose SVG text is written by code, which runs once, on any thread.</summary>
    public static Sprite SvgText(Vector2 size, Func<string> write) => new(() => Keep(SKSvg.CreateFromSvg(write()), "The text"), size);

    /// <summary>A picture made by code, which runs once, on any thread. Keep the sprite: rasters are cached by it.</summary>
    public static Sprite Drawn(Vector2 size, Action<SKCanvas> draw) => new(() => Record(size, draw), size);

    /// <summary>Loads pictures on other threads, so that they are ready when they are first shown.</summary>
    public static Task Preload(params IEnumerable<Sprite> sprites) =>
        Task.WhenAll(sprites.Where(sprite => !sprite.IsLoaded).Select(sprite => Task.Run(() => sprite._picture.Value)));

    /// <summary>Draws the vectors into a box: for composing one picture from others, not for every frame.</summary>
    public void Draw(SKCanvas canvas, SKRect box, ImageFit fit = ImageFit.Contain)
    {
        var size = Size;
        var (x, y) = (box.Width / size.X, box.Height / size.Y);
        if (fit != ImageFit.Stretch) x = y = fit == ImageFit.Cover ? Math.Max(x, y) : Math.Min(x, y);

        canvas.Save();
        if (fit == ImageFit.Cover) canvas.ClipRect(box);
        canvas.Translate(box.MidX - size.X * x / 2, box.MidY - size.Y * y / 2);
        canvas.Scale(x, y);
        canvas.DrawPicture(_picture.Value);
        canvas.Restore();
    }

    private static SKPicture LoadSvg(string path) => Keep(SKSvg.CreateFromFile(AssetFolder.PathOf(path + ".svg")), path + ".svg");

    private static SKPicture Keep(SKSvg loaded, string name)
    {
        using var svg = loaded;
        var picture = svg.Picture ?? throw new InvalidDataException($"{name} is not a picture.");
        // The loader owns its picture; recording it keeps the drawing and lets the document go.
        return Record(new(picture.CullRect.Width, picture.CullRect.Height), canvas => canvas.DrawPicture(picture));
    }

    private static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(size.ToRect()));
        return recorder.EndRecording();
    }
}
