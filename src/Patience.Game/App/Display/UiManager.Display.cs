namespace Patience.Game.App;

public sealed partial class UiManager
{
    public const int REFERENCE_RESOLUTION_WIDTH = 1074;
    public const int REFERENCE_RESOLUTION_HEIGHT = 1905;

    private OrientationMode _orientationMode;

    public ApplicationChrome Chrome { get; }

    /// <summary>The form that the board and the windows are built in.</summary>
    public bool IsPortraitOrientation { get; private set; }

    /// <summary>The canvas's long side over its short side.</summary>
    public float AspectRatio => ScreenMetrics.AspectRatio(Stage.Root.Size);

    private bool IsWindowPortrait => Stage.WindowSize.Height >= Stage.WindowSize.Width;

    private bool WantsPortrait =>
        _orientationMode == OrientationMode.AUTO_ROTATE ? IsWindowPortrait : _orientationMode == OrientationMode.PORTRAIT_LOCK;

    /// <summary>A lock chooses the form and gives the window that shape, once; the player may reshape it again.</summary>
    private void ApplyOrientationOption()
    {
        _orientationMode = _options.OrientationMode;
        if (WantsPortrait != IsWindowPortrait) Stage.Machine.Display.Reshape(WantsPortrait);
        FollowWindowShape();
    }

    /// <summary>Changes the rule for the form, and leaves the window as the player has shaped it.</summary>
    private void SetOrientationMode(OrientationMode mode)
    {
        _orientationMode = mode;
        FollowWindowShape();
    }

    private void FollowWindowShape()
    {
        var hasTurned = IsPortraitOrientation != WantsPortrait;
        IsPortraitOrientation = WantsPortrait;
        FitCanvas();
        if (!hasTurned || _isDuringInitialization) return;

        var usage = GameManager.GameManagerSnapshotData;
        usage.OrientationChanges++;
        foreach (var window in WindowManager.OpenWindows) usage.CountWindowOpened(window.WindowType);
        TerminateHintsAndNotifications();
        WindowManager.RebuildOpenWindows();
    }

    /// <summary>A form that does not match the window's shape keeps its own proportions, between bars.</summary>
    private void FitCanvas()
    {
        Stage.ReferenceSize = IsPortraitOrientation
            ? new(REFERENCE_RESOLUTION_WIDTH, REFERENCE_RESOLUTION_HEIGHT)
            : new(REFERENCE_RESOLUTION_HEIGHT, REFERENCE_RESOLUTION_WIDTH);
        Stage.LetterboxAspect = IsPortraitOrientation == IsWindowPortrait ? null : Stage.ReferenceSize.X / Stage.ReferenceSize.Y;
    }

    private IEnumerator<Wait> AdjustLayoutToStatusBarRoutine()
    {
        if (Chrome.SetStatusBar(_options.IsToShowStatusBar))
        {
            yield return Wait.Seconds(Constants.LAYOUT_BUILD_DELAY_AFTER_STATUS_BAR_CHANGED_IN_ANDROID);
        }
        yield return Wait.Frame;
        Chrome.SetGestureExclusion(true);
    }

    private IEnumerator<Wait> FrameRateWatcher()
    {
        var display = Stage.Machine.Display;
        while (true)
        {
            var target = ScreenMetrics.TargetFrameRate(display.RefreshRate);
            if (target != display.FrameRateCap)
            {
                BrivelCommon.LogDebug($"Setting framerate={target}, previous={display.FrameRateCap}");
                display.FrameRateCap = target;
            }
            yield return Wait.Seconds(Constants.FRAME_RATE_WATCHER_INTERVAL_IN_SECONDS);
        }
    }
}
