namespace Patience.Engine.Scene;

public sealed partial class Stage
{
    private readonly SKPaint _paint = new();

    /// <summary>Raised after the window's size has changed.</summary>
    public event Action? Resized;

    /// <summary>The window's size in pixels.</summary>
    public SKSizeI WindowSize { get; private set; }

    /// <summary>Pixels to one point of the system's coordinates: 2 on a typical high-density screen.</summary>
    public float PixelDensity { get; private set; } = 1;

    /// <summary>The canvas is scaled so that it is at least this large, in canvas units, both ways.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitCanvas();
        }
    } = new(1920, 1080);

    /// <summary>When set, the canvas has this width to height, centred between black bars.</summary>
    public float? LetterboxAspect
    {
        get;
        set
        {
            field = value;
            FitCanvas();
        }
    }

    /// <summary>Pixels to one canvas unit.</summary>
    public float CanvasScale => Root.Scale.Y;

    /// <summary>Something looks different since the last frame was drawn.</summary>
    public bool NeedsDraw { get; private set; } = true;

    internal RasterCache Rasters { get; }

    public void Resize(int width, int height, float pixelDensity = 1)
    {
        Touch();
        WindowSize = new(Math.Max(1, width), Math.Max(1, height));
        PixelDensity = pixelDensity;
        FitCanvas();
        if (Resized is { } handlers) Guard(handlers);
    }

    public void RequestDraw() => NeedsDraw = true;

    /// <summary>Draws the whole window onto a canvas whose units are pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        NeedsDraw = false;
        Rasters.BeginFrame();
        var saved = canvas.Save();
        canvas.Clear(SKColors.Black);
        try
        {
            Root.DrawTree(new DrawContext(canvas, _paint, SKRect.Create(WindowSize)));
        }
        catch (Exception error)
        {
            Report(error);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>A picture of the window as it is now.</summary>
    public SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(WindowSize.Width, WindowSize.Height));
        UpdateLayout();
        Draw(surface.Canvas);
        RequestDraw();
        return surface.Snapshot();
    }

    public byte[] CapturePng()
    {
        using var image = Capture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void FitCanvas()
    {
        var window = new Vector2(WindowSize.Width, WindowSize.Height);
        var view = LetterboxAspect is { } aspect ? Vector2.Round(Vector2.Min(window, new(window.Y * aspect, window.X / aspect))) : window;
        var scale = Math.Min(view.X / ReferenceSize.X, view.Y / ReferenceSize.Y);
        Root.Scale = new(scale);
        Root.SizeDelta = view / scale;
        Root.Position = Vector2.Round((window - view) / 2) * new Vector2(1, -1);
        RequestDraw();
    }
}
