namespace Patience.Desktop.Host;

/// <summary>Starts SDL the way a quiet desktop game wants it, and asks it about the system.</summary>
public static unsafe class SdlLibrary
{
    public static void Start(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to choose, SDL would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsWaylandSession ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new LaunchException($"no display to open a window on ({SDL_GetError()})");
    }

    /// <summary>The user's first language, such as "pt-BR"; empty when the system names none.</summary>
    public static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "";
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return string.IsNullOrEmpty(country) ? language ?? "" : $"{language}-{country}";
    }

    /// <summary>Shows a message box until the player closes it; where there is no display to show it on, nothing.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static bool IsWaylandSession => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
