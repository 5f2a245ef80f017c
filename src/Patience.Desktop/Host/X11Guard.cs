using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Patience.Desktop.Host;

/// <summary>
/// Under X11 another program can destroy our window without asking. Xlib would then end the process at its next
/// request, with the game unsaved; this makes it an ordinary quit instead. When the display itself goes away, Xlib ends
/// the process whatever we do, but the game is stored first.
/// </summary>
public static unsafe partial class X11Guard
{
    private const int DestroyNotify = 17;

    private static Action? _connectionLost;

    /// <param name="connectionLost">Runs once if the connection to the display breaks, just before the process ends.</param>
    public static void Install(SDL_Window* window, Action connectionLost)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _connectionLost = connectionLost;
        XSetErrorHandler(&IgnoreError);
        XSetIOErrorHandler(&ConnectionLost);
        SDL_SetX11EventHook(&QuitIfDestroyed, (nint)id);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    // Xlib ends the process when this returns. A request that breaks on the way there ends it at once, as a kill would,
    // which the stored game survives.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int ConnectionLost(nint display)
    {
        Interlocked.Exchange(ref _connectionLost, null)?.Invoke();
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool QuitIfDestroyed(nint ourWindow, nint xEvent)
    {
        if (*(DestroyEvent*)xEvent is { Type: DestroyNotify, Window: var destroyed } && destroyed == ourWindow)
        {
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }
        return true;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    private readonly record struct DestroyEvent(int Type, nint Serial, int WasSent, nint Display, nint Listener, nint Window);
}
