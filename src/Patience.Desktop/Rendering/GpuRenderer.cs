/*
 * Lets Skia draw into the window through an OpenGL context. RequestFramebuffer sets what the
 * window is made with, and TryCreate then makes the context, reads the driver's name and gives out
 * a renderer only if Skia can work with it. Present keeps one Skia surface over the window's
 * framebuffer, replaces it when the size in pixels changes, and swaps the buffers after drawing.
 */
using System.Runtime.InteropServices;

namespace Patience.Desktop.Rendering;

/// <summary>Draws with OpenGL, in step with the display where the driver allows it.</summary>
public sealed unsafe class GpuRenderer : IRenderer
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];
    private static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GpuRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string name)
    {
        _window = window;
        _context = context;
        _skia = skia;
        Name = name;
        // The interval applies to the current context, which creating it has made this one. It is
        // asked for with a software driver too, but HasVsync is then false and the loop paces
        // itself.
        HasVsync = SDL_GL_SetSwapInterval(1) && !IsSoftware(name);
    }

    /// <summary>False where there plainly is no graphics card, which spares loading a large software driver to find out.</summary>
    public static bool MayHaveHardware => !OperatingSystem.IsLinux() || LinuxDevices.Any(Path.Exists);

    public string Name { get; }

    public bool HasVsync { get; }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFramebuffer()
    {
        // Present describes the framebuffer to Skia with the same number of stencil bits, so the
        // two must change together.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when OpenGL does not start on this window.</summary>
    public static GpuRenderer? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        // OpenGL answers this only while a context is current, hence after its creation. The name
        // tells a graphics card from a driver that computes on the processor.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = getString == null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        // Tested from left to right, so Skia is not set up for a driver that is turned down by
        // name. Whichever test fails, the context is destroyed below and the caller gets null.
        if (name is not null && (acceptSoftware || !IsSoftware(name))
            && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            return new GpuRenderer(window, context, skia, name);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Action<SKCanvas> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_surface is null || _size != new SKSizeI(width, height))
        {
            _size = new SKSizeI(width, height);
            _surface?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // origin given to the surface; with the other one the picture would stand on its head.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Without a surface the frame is skipped, and the next call tries to make one again, since
        // the field is still null.
        if (_surface is not null)
        {
            draw(_surface.Canvas);
            // Skia gathers its commands, and they must reach OpenGL before the swap to be in this
            // frame.
            _skia.Flush();
            SDL_GL_SwapWindow(_window);
        }
    }

    public void Dispose()
    {
        // Skia frees its OpenGL objects through the context, so the context is destroyed last.
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static bool IsSoftware(string name) => SoftwareDrivers.Any(driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));

    // GLX hands out an address for any name at all, and Skia crashes calling the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
