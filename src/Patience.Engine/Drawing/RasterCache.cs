using System.Diagnostics;

namespace Patience.Engine.Drawing;

/// <summary>
/// Sprites rasterised at their size on screen. In real time a frame spends only so long on new ones; the rest are made
/// on other threads and appear a moment later. What has not been drawn for longest goes when the cache is full.
/// </summary>
internal sealed class RasterCache(Stage stage) : IDisposable
{
    private const long LeastBudget = 40 << 20;
    private const int WindowsInBudget = 3;
    private const long BytesPerPixel = 4;
    private const int MostPixelsInFrame = 500 * 500;
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(10);

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly HashSet<Sprite> _beingMade = [];
    private long _bytes;
    private long _frame;
    private TimeSpan _timeSpent;

    /// <summary>In bytes. On a large screen the background alone would fill a fixed one.</summary>
    private long Budget => Math.Max(LeastBudget, WindowsInBudget * BytesPerPixel * stage.WindowSize.Width * stage.WindowSize.Height);

    public void BeginFrame()
    {
        if (_bytes > Budget) Evict();
        _frame++;
        _timeSpent = TimeSpan.Zero;
    }

    /// <summary>The raster of this size; while that is being made, one of another size, or null.</summary>
    public SKImage? Get(Sprite sprite, SKSizeI size, ImageFit fit)
    {
        var key = new Key(sprite, size, fit);
        var entry = _entries.GetValueOrDefault(key) ?? Create(key) ?? Substitute(key);
        entry?.LastFrame = _frame;
        return entry?.Image;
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

    /// <summary>Null when the raster will come later.</summary>
    private Entry? Create(Key key)
    {
        // One size of a sprite at a time: while the window's edge is dragged, every frame asks for another.
        if (_beingMade.Contains(key.Sprite)) return null;

        var isLarge = key.Size.Width * key.Size.Height > MostPixelsInFrame;
        if (stage.IsRealTime && (isLarge || _timeSpent > TimePerFrame || !key.Sprite.IsLoaded))
        {
            _beingMade.Add(key.Sprite);
            Task.Run(() => Rasterise(key)).ContinueWith(made => stage.Post(() => Arrive(key, made)), TaskScheduler.Default);
            return null;
        }

        var start = Stopwatch.GetTimestamp();
        var entry = Store(key, () => Rasterise(key));
        _timeSpent += Stopwatch.GetElapsedTime(start);
        return entry;
    }

    private void Arrive(Key key, Task<SKImage> made)
    {
        _beingMade.Remove(key.Sprite);
        Store(key, () => made.Result);
        stage.RequestDraw();
    }

    /// <summary>A picture that fails leaves an entry without an image, so that it is reported once and not tried again.</summary>
    private Entry Store(Key key, Func<SKImage> make)
    {
        var entry = _entries[key] = new Entry { LastFrame = _frame };
        stage.Guard(() => entry.Image = make());
        _bytes += entry.Image?.Info.BytesSize ?? 0;
        return entry;
    }

    /// <summary>The sprite's raster that is nearest in size.</summary>
    private Entry? Substitute(Key wanted)
    {
        (Entry? Entry, int Distance) nearest = (null, int.MaxValue);
        foreach (var (key, entry) in _entries)
        {
            if (key.Sprite != wanted.Sprite || entry.Image is null) continue;
            var distance = Math.Abs(key.Size.Width - wanted.Size.Width) + Math.Abs(key.Size.Height - wanted.Size.Height);
            if (distance < nearest.Distance) nearest = (entry, distance);
        }
        return nearest.Entry;
    }

    private void Evict()
    {
        foreach (var (key, entry) in _entries.Where(pair => pair.Value.LastFrame < _frame).OrderBy(pair => pair.Value.LastFrame).ToArray())
        {
            if (_bytes <= Budget * 3 / 4) return;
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
