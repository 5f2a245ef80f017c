/*
 * Opens one resizable SDL window, picks how it is drawn, and answers for its size, cursor,
 * clipboard, text input and icon. The constructor tries OpenGL first where the choice or the
 * hardware allows it, and otherwise opens a plain window for the CPU renderer; the window is shown
 * only once all is in place. SDL's video must be started before, since the field initialisers
 * already create cursors. SDL places and sizes the window in its own units, while drawing is in
 * pixels, and PixelsPerPoint relates the two.
 */
namespace Patience.Desktop.Host;

/// <summary>The game's window, with the renderer that suits this machine.</summary>
public sealed unsafe class DesktopWindow : IDisplay, IDisposable
{
    private const int ShortestSide = 320;
    private const int IconSide = 128;

    // Leaves room for the title bar and shows that there is a desktop behind.
    private const float ShareOfScreen = 0.85f;

    private readonly Dictionary<CursorShape, nint> _cursors = new()
    {
        [CursorShape.Arrow] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT),
        [CursorShape.Hand] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
        [CursorShape.Text] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
    };

    /// <param name="size">Null for a landscape window that fits the screen.</param>
    /// <param name="connectionLost">Runs if the display goes away, just before the process is ended.</param>
    public DesktopWindow(string title, SKSizeI? size, RendererChoice choice, Action connectionLost)
    {
        // Here 16 by 9 is only a ratio to be scaled up. With 1920 by 1040 usable, the factor is
        // 0.85 × min(120, 115.6) = 98.2, which gives 1572 by 884.
        var wanted = size ?? Scale(new(16, 9), RoomFor(new(16, 9), SDL_GetPrimaryDisplay()));
        var opening = new SKSizeI(Math.Max(wanted.Width, ShortestSide), Math.Max(wanted.Height, ShortestSide));
        IRenderer? renderer = null;
        if (choice == RendererChoice.Gpu || (choice == RendererChoice.Auto && GpuRenderer.MayHaveHardware))
        {
            GpuRenderer.RequestFramebuffer();
            Handle = Create(title, opening, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            // Only an outright choice of the GPU accepts OpenGL done in software; the automatic
            // choice goes to the CPU renderer instead.
            renderer = Handle == null ? null : GpuRenderer.TryCreate(Handle, acceptSoftware: choice == RendererChoice.Gpu);
            // The OpenGL flag is set when a window is created, so this one is given up and Handle
            // is replaced by a plain window below.
            if (renderer is null) SDL_DestroyWindow(Handle);
        }

        if (renderer is null) Handle = Create(title, opening, 0);
        if (Handle == null) throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        Renderer = renderer ?? new CpuRenderer(Handle);
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
        X11Guard.Install(Handle, connectionLost);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public IRenderer Renderer { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>How much larger than usual the user wants things to be drawn, in pixels.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    /// <summary>Pixels to one unit of the positions that the system reports.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>
    /// Gives 0 where the display's mode is unknown, so callers need a fallback of their own.
    /// </summary>
    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : (int)MathF.Round(mode->refresh_rate);
        }
    }

    /// <summary>
    /// Paces the turns that drew nothing or have no vsync to wait for; the host counts anything
    /// below 1 as 1.
    /// </summary>
    public int FrameRateCap { get; set; } = 60;

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public CursorShape Cursor
    {
        get;
        set
        {
            field = value;
            // A new cursor shape needs an entry in _cursors, or this lookup throws.
            SDL_SetCursor((SDL_Cursor*)_cursors[value]);
        }
    }

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Reshape(bool portrait)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        // The comparison of height and width binds first: nothing is done if the window already
        // has the wanted shape, and a square one counts as landscape.
        if (IsFullScreen || portrait == height > width) return;

        var display = SDL_GetDisplayForWindow(Handle);
        var turned = new SKSizeI(height, width);
        // Turning to portrait may only shrink the window, while turning to landscape also grows it
        // to its share of the screen. With 1920 by 1040 usable, 1600 by 900 becomes 497 by 884,
        // and turning back gives 1572 by 884.
        var size = Scale(turned, portrait ? Math.Min(1, RoomFor(turned, display)) : RoomFor(turned, display));
        // The display's number sits in the low bits, so the window is centred on the screen it is
        // already on.
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        // A maximised window ignores a new size, so it is restored first.
        SDL_RestoreWindow(Handle);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(Handle, centred, centred);
    }

    public void StartTextInput(SKRect area)
    {
        // The area comes in pixels and SDL wants window units: at a density of 2, a left edge of
        // 200 becomes 100.
        var points = SKRectI.Round(SKMatrix.CreateScale(1 / PixelsPerPoint, 1 / PixelsPerPoint).MapRect(area));
        var rect = new SDL_Rect { x = points.Left, y = points.Top, w = points.Width, h = points.Height };
        SDL_SetTextInputArea(Handle, &rect, 0);
        SDL_StartTextInput(Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(Handle);

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, SKRect.Create(IconSide, IconSide));
        // The surface points into the bitmap's own pixels, so it must be destroyed before the
        // bitmap is disposed at the end of the method. On a little-endian machine, Skia's Bgra8888
        // and SDL's ARGB8888 are the same bytes.
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        // The renderer draws on the window, so it goes first.
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    // Hidden at first, so that a window on which OpenGL fails is never seen.
    private static SDL_Window* Create(string title, SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>The factor by which a size can grow, or must shrink, to sit well on a screen.</summary>
    private static float RoomFor(SKSizeI size, SDL_DisplayID display)
    {
        // These values stand where SDL cannot tell the display's bounds.
        var screen = new SDL_Rect { w = 1280, h = 720 };
        SDL_GetDisplayUsableBounds(display, &screen);
        return ShareOfScreen * Math.Min((float)screen.w / size.Width, (float)screen.h / size.Height);
    }

    private static SKSizeI Scale(SKSizeI size, float factor) =>
        new((int)MathF.Round(size.Width * factor), (int)MathF.Round(size.Height * factor));

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
