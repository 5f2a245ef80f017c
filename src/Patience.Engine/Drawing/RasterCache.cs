using System.Diagnostics;

namespace Patience.Engine.Drawing;

/// <summary>
/// Sprites rasterised at their size on screen. In real time a frame spends only so long on new ones; the rest are made
/// on other threads and appear a moment later. What has not been drawn for longest goes when the cache is full.
/// </summary>
internal sealed class RasterCache(Stage stage) : IDisposable
{
    private const long MostBytes = 40 << 20;
    private const int MostPixelsInFrame = 500 * 500;
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(10);

    private readonly Dictionary<Key, Entry> _entries = [];
    private long _bytes;
    private long _frame;
    private TimeSpan _timeSpent;

    public void BeginFrame()
    {
        if (_bytes > MostBytes) Evict();
        _frame++;
        _timeSpent = TimeSpan.Zero;
    }

    /// <summary>The raster of this size; while that is being made, one of another size, or null.</summary>
    public SKImage? Get(Sprite sprite, SKSizeI size, ImageFit fit)
    {
        var key = new Key(sprite, size, fit);
        if (!_entries.TryGetValue(key, out var entry)) entry = Create(key);
        entry.LastFrame = _frame;
        return entry.Image ?? Substitute(key);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Image?.Dispose();
        _entries.Clear();
    }

    private static SKImage Rasterise(Key key)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(key.Size.Width, key.Size.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        key.Sprite.Draw(canvas, SKRect.Create(key.Size), key.Fit);

        // An image known to be opaque is copied to the screen instead of blended.
        using var pixels = bitmap.PeekPixels();
        using var tagged = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(tagged);
    }

    private Entry Create(Key key)
    {
        var entry = _entries[key] = new Entry();
        var isLarge = key.Size.Width * key.Size.Height > MostPixelsInFrame;
        if (stage.IsRealTime && (isLarge || _timeSpent > TimePerFrame || !key.Sprite.IsLoaded))
        {
            Task.Run(() => Rasterise(key)).ContinueWith(made => stage.Post(() => Arrive(entry, made.Result)), TaskScheduler.Default);
            return entry;
        }

        var start = Stopwatch.GetTimestamp();
        stage.Guard(() => Store(entry, Rasterise(key)));
        _timeSpent += Stopwatch.GetElapsedTime(start);
        return entry;
    }

    private void Arrive(Entry entry, SKImage image)
    {
        Store(entry, image);
        stage.RequestDraw();
    }

    private void Store(Entry entry, SKImage image)
    {
        entry.Image = image;
        _bytes += image.Info.BytesSize;
    }

    private SKImage? Substitute(Key wanted) =>
        _entries.LastOrDefault(pair => pair.Key.Sprite == wanted.Sprite && pair.Value.Image is not null).Value?.Image;

    private void Evict()
    {
        foreach (var (key, entry) in _entries.Where(pair => pair.Value.LastFrame < _frame).OrderBy(pair => pair.Value.LastFrame).ToArray())
        {
            if (_bytes <= MostBytes * 3 / 4) return;
            if (entry.Image is not { } image) continue;
            _bytes -= image.Info.BytesSize;
            _entries.Remove(key);
            image.Dispose();
        }
    }

    private readonly record struct Key(Sprite Sprite, SKSizeI Size, ImageFit Fit);

    private sealed class Entry
    {
        public SKImage? Image { get; set; }
        public long LastFrame { get; set; }
    }
}
