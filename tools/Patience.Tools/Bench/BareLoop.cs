/*
 * Draws moving cards and a label straight onto an SDL window's surface, as a baseline for the
 * engine's cost. The constructor bakes the pictures and lays eight Skia surfaces over the window's
 * own pixels; RunFrame then records a frame, replays it into the strips in parallel and presents
 * it. The caller owns the window and must keep it open, at the same size, for as long as the loop
 * draws.
 */
using SDL;
using Topten.RichTextKit;
using static SDL.SDL3;

namespace Patience.Tools.Bench;

/// <summary>The yardstick: the swarm and one outlined label, drawn from cached pictures in eight strips with no engine.</summary>
public sealed unsafe class BareLoop : IDisposable
{
    private const int Strips = 8;

    private readonly SDL_Window* _window;
    private readonly SKSizeI _size;
    private readonly CardMotion _motion;
    private readonly SKSurface[] _strips;
    private readonly SKImage _background;
    private readonly SKImage[] _cards =
        [.. Enumerable.Range(0, Swarm.Cards).Select(card => Bake(Swarm.CardSize, SKAlphaType.Premul, canvas => Swarm.PaintCard(canvas, card)))];
    private readonly TextBlock _label = new();

    public BareLoop(SDL_Window* window, SKSizeI size, CardMotion motion)
    {
        _window = window;
        (_size, _motion) = (size, motion);
        _background = Bake(size, SKAlphaType.Opaque, Swarm.PaintBackground);
        // The copied struct still points to SDL's pixels, which stay valid only until the window
        // is resized.
        var screen = *SDL_GetWindowSurface(window);
        if (new SKSizeI(screen.w, screen.h) != size) throw new UsageException($"bench needs a window of {size.Width}x{size.Height} pixels");

        var strip = new SKImageInfo(screen.w, StripHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Strip i starts i * StripHeight rows down; with strips of 135 rows, strip 2 starts at row
        // 270. The offset uses the pitch, the bytes from one row to the next, which may exceed the
        // width times four.
        _strips = [.. Enumerable.Range(0, Strips).Select(i => SKSurface.Create(strip, screen.pixels + i * StripHeight * screen.pitch, screen.pitch))];
        _label.AddText("Score 12,345",
            new Style { FontFamily = "Noto Sans", FontSize = 48, TextColor = SKColors.White, HaloColor = SKColors.Black, HaloWidth = 6 });
    }

    /// <summary>
    /// Gives 135 rows for a height of 1080. The height must be a multiple of eight for the strips
    /// to cover the window.
    /// </summary>
    private int StripHeight => _size.Height / Strips;

    /// <summary>
    /// The bare loop as a program of its own. It prints a line after its first frame, and its peak memory at the end. One
    /// that rests then waits for events, as an idle program does, until it is asked to quit.
    /// </summary>
    public static void RunAlone(bool rests)
    {
        // Keeps SDL from presenting the surface through the graphics card; it must be set before
        // the surface is first asked for.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var size = Swarm.WindowSize;
        using var loop = new BareLoop(SDL_CreateWindow("Bare loop", size.Width, size.Height, 0), size, CardMotion.BetweenPixels);
        loop.RunFrame(0);
        Console.WriteLine("first frame");
        if (rests)
        {
            for (SDL_Event e; SDL_WaitEvent(&e) && e.Type != SDL_EventType.SDL_EVENT_QUIT;) { }
            return;
        }
        for (var frame = 1; frame < 100; frame++) loop.RunFrame(frame);
        Console.WriteLine(System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64);
    }

    public void RunFrame(int frame)
    {
        SDL_PumpEvents();
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(_size)), frame);
        using var picture = recorder.EndRecording();
        // Each strip replays the whole picture, shifted up by its own offset, and its surface cuts
        // off the rest. The strips share no pixels, so they need no lock, and For returns only
        // when all are done, before the window is updated.
        Parallel.For(0, Strips, i => _strips[i].Canvas.DrawPicture(picture, 0, -i * StripHeight));
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        foreach (var resource in _strips.Concat<IDisposable>(_cards).Append(_background)) resource.Dispose();
    }

    private static SKImage Bake(SKSizeI size, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, alpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas, int frame)
    {
        // Whole-pixel positions need no blending; the other motions do, and that costs more.
        var sampling = new SKSamplingOptions(_motion == CardMotion.WholePixels ? SKFilterMode.Nearest : SKFilterMode.Linear);
        canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
        for (var card = 0; card < _cards.Length; card++)
        {
            var (center, angle, scale) = Swarm.Pose(card, frame, _motion);
            // Poses are laid out for a landscape window, so a portrait one swaps the axes: (1500,
            // 300) becomes (300, 1500).
            if (_size.Height > _size.Width) center = new(center.Y, center.X);
            canvas.Save();
            canvas.Translate(center.X, center.Y);
            canvas.RotateDegrees(angle);
            canvas.Scale(scale);
            // Drawing from minus half the size puts the card's middle at the origin, so that it
            // turns and scales about its centre.
            canvas.DrawImage(_cards[card], -Swarm.CardSize.Width / 2, -Swarm.CardSize.Height / 2, sampling);
            canvas.Restore();
        }
        _label.Paint(canvas, new SKPoint(20, 10));
    }
}
