/*
 * Paints frames on the processor, into the pixels that SDL keeps for the window. Present records
 * the drawing as one picture, has several threads replay it, each part into its own rows of that
 * memory, and then tells SDL to show the window. The strips outlive a frame and are cut again only
 * when the pixels' address, width or height changes. Where the window has another pixel format,
 * the strips lie in a surface between, which is copied over after painting.
 */
namespace Patience.Desktop.Rendering;

/// <summary>Records a frame once and replays it into horizontal strips of the window's own pixels, a strip to a core.</summary>
public sealed unsafe class CpuRenderer : IRenderer
{
    private const int MaxStrips = 8;

    private readonly SDL_Window* _window;
    private readonly SKPictureRecorder _recorder = new();
    private readonly RepeatedJob _paintStrips;
    private (SKSurface Surface, int Top)[] _strips = [];
    private (nint Pixels, int Width, int Height) _stripsTarget;
    private SDL_Surface* _converted;
    private SKPicture? _frame;

    public CpuRenderer(SDL_Window* window)
    {
        _window = window;
        // Reads the fields at each run, so one job serves all frames. Moving the picture up by the
        // strip's top puts its part in place: with a top of 250, row 250 of the picture lands on
        // row 0 of the strip.
        _paintStrips = new(i => _strips[i].Surface.Canvas.DrawPicture(_frame, 0, -_strips[i].Top));

        // Left alone, SDL shows the pixels through OpenGL, which is twenty times slower without a graphics card.
        // Only these two systems have another way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public string Name => "the processor";

    public bool HasVsync => false;

    public void Present(Action<SKCanvas> draw)
    {
        var screen = SDL_GetWindowSurface(_window);
        if (screen == null || screen->pixels == 0)
        {
            return;
        }

        if (_stripsTarget != (screen->pixels, screen->w, screen->h))
        {
            CutIntoStrips(screen);
        }

        draw(_recorder.BeginRecording(SKRect.Create(screen->w, screen->h)));
        // Run returns only when the last strip is painted, so the picture is not disposed while a
        // thread still replays it.
        using (_frame = _recorder.EndRecording())
        {
            _paintStrips.Run(_strips.Length);
        }

        if (_converted != null)
        {
            SDL_BlitSurface(_converted, null, screen, null);
        }

        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        ReleaseStrips();
        _recorder.Dispose();
    }

    private void CutIntoStrips(SDL_Surface* screen)
    {
        ReleaseStrips();
        _stripsTarget = (screen->pixels, screen->w, screen->h);
        // On a little-endian machine both formats lie in memory as blue, green, red and a fourth
        // byte, which is what Bgra8888 below means.
        if (screen->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            _converted = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        var target = _converted == null ? screen : _converted;
        // No more strips than rows, so that none is empty.
        _strips = new (SKSurface, int)[Math.Min(Math.Min(Environment.ProcessorCount, MaxStrips), target->h)];
        for (var i = 0; i < _strips.Length; i++)
        {
            // Multiplying before dividing makes each bottom the next top, with no row lost to
            // rounding: 1003 rows in 8 strips start at 0, 125, 250, 376 and so on, and the last
            // ends at 1003.
            var top = target->h * i / _strips.Length;
            var bottom = target->h * (i + 1) / _strips.Length;
            var shape = new SKImageInfo(target->w, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul);
            _strips[i] = (SKSurface.Create(shape, target->pixels + (top * target->pitch), target->pitch), top);
        }
    }

    private void ReleaseStrips()
    {
        // The surfaces point into the converted pixels, so they go before those are freed.
        Array.ForEach(_strips, strip => strip.Surface.Dispose());
        SDL_DestroySurface(_converted);
        _converted = null;
    }
}
