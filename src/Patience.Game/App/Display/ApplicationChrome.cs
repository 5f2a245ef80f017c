namespace Patience.Game.App;

/// <summary>
/// What surrounds the game on the screen: the window or full-screen mode and, on a handset, bars and edge gestures.
/// </summary>
public sealed class ApplicationChrome(IDisplay display, IHandset handset)
{
    private const int WINDOW_FLAG_LAYOUT_IN_SCREEN = 0x100;
    private const int WINDOW_FLAG_FULLSCREEN = 0x400;
    private const int WINDOW_FLAG_FORCE_NOT_FULLSCREEN = 0x800;
    private const int WINDOW_FLAG_TRANSLUCENT_STATUS = 0x4000000;
    private const int ANDROID_API_LEVEL_FOR_FULL_SCREEN_AS_DEFAULT = 23;
    private const int FirstApiLevelWithoutStatusBar = 29;

    private int _flags;
    private bool _isStatusBarTranslucent;
    private bool _usesGestures = handset.UsesGestureNavigation;

    public bool ShowStatusBarByDefault => handset.ApiLevel < FirstApiLevelWithoutStatusBar;

    public bool ShouldSetAppDefaultToFullScreenOnFirstOpen =>
        handset.ApiLevel == ANDROID_API_LEVEL_FOR_FULL_SCREEN_AS_DEFAULT
        || _usesGestures
        || handset.Model.Contains("sm-", StringComparison.OrdinalIgnoreCase);

    /// <summary>With the status bar the game is a window, without it full screen. True when the mode had to change.</summary>
    public bool SetStatusBar(bool show)
    {
        _isStatusBarTranslucent |= show && !ShowStatusBarByDefault;
        var flags = WindowFlags(show);
        if (flags != _flags) handset.SetWindowFlags(flags);
        _flags = flags;

        var wantsFullScreen = !show;
        if (display.IsFullScreen == wantsFullScreen) return false;
        display.IsFullScreen = wantsFullScreen;
        return true;
    }

    /// <summary>While cards are in play, a drag from the edge of a full screen must not be taken for a system gesture.</summary>
    public void SetGestureExclusion(bool isExcluded)
    {
        if (!_usesGestures || !display.IsFullScreen) return;
        try
        {
            handset.SetGestureExclusion(isExcluded);
        }
        catch (Exception error)
        {
            BrivelCommon.LogException(ErrorSource.SET_GESTURE_EXCLUSION, error);
            _usesGestures = false;
        }
    }

    private int WindowFlags(bool showStatusBar) => showStatusBar switch
    {
        true when ShowStatusBarByDefault => WINDOW_FLAG_FORCE_NOT_FULLSCREEN,
        true => WINDOW_FLAG_FULLSCREEN | WINDOW_FLAG_TRANSLUCENT_STATUS,
        false when _isStatusBarTranslucent && !_usesGestures =>
            WINDOW_FLAG_FULLSCREEN | WINDOW_FLAG_LAYOUT_IN_SCREEN | WINDOW_FLAG_TRANSLUCENT_STATUS,
        false => WINDOW_FLAG_FULLSCREEN | WINDOW_FLAG_LAYOUT_IN_SCREEN,
    };
}
