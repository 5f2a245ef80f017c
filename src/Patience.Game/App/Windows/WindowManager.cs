namespace Patience.Game.App;

/// <summary>
/// Keeps the stack of open windows over the in-game screen, and stops the deal's clock while they hide the table.
/// </summary>
public sealed class WindowManager : Node
{
    private readonly Singletons _registry = Singletons.Instance;
    private readonly Dictionary<WindowType, WindowUiData> _table;
    private readonly List<AbstractUiWindow> _openWindows = [];
    private AbstractUiWindow? _gameCanvas;

    public WindowManager(IReadOnlyDictionary<WindowType, WindowUiData> table)
    {
        _table = new(table);
        _registry.WindowManager = this;
    }

    /// <summary>The open windows, the top one last. The in-game screen is not among them.</summary>
    public IReadOnlyList<AbstractUiWindow> OpenWindows => _openWindows;

    public AbstractUiWindow? TopWindow => _openWindows.LastOrDefault();

    public bool AreAnyWindowsOpen => _openWindows.Count > 0;

    public bool IsGameTimeStopped => _openWindows.Exists(window => _table[window.WindowType].ShouldStopGameTime);

    public WindowBackBehaviour TopWindowBackBehaviour =>
        TopWindow is { } top ? _table[top.WindowType].BackBehaviour : WindowBackBehaviour.QUIT_APP;

    private UiManager UiManager => _registry.UIManager;

    public bool IsWindowOpen(WindowType windowType) => Find(windowType) is not null;

    /// <summary>The open window of a class, for news that must reach it; null while there is none.</summary>
    public T? Find<T>() where T : AbstractUiWindow => _openWindows.OfType<T>().LastOrDefault();

    /// <summary>Opens a window on top of the others. One that is open already is not opened twice.</summary>
    public void OpenWindow(WindowType windowType, bool shouldPlaySfx = true)
    {
        if (shouldPlaySfx) UiManager.PlaySFX(SoundableActions.OPEN_MENU);
        if (_table[windowType].ShouldStopGameTime && _registry.Game is { GameState: SolitaireGameState.DURING_GAME })
        {
            UiManager.PauseGame();
            UiManager.TerminateHintsAndNotifications();
        }

        if (TopWindow?.WindowType == windowType) return;
        Close(Find(windowType), CloseReason.Rebuilt);
        _registry.GameManager.GameManagerSnapshotData.CountWindowOpened(windowType);
        Push(windowType, isReopening: false);
    }

    /// <summary>Opens a window that the game's table does not know, and from then on treats it like any other.</summary>
    public void OpenHostWindow(WindowType windowType, Func<AbstractUiWindow> create)
    {
        Close(Find(windowType), CloseReason.Replaced);
        _table[windowType] = new(create);
        OpenWindow(windowType, shouldPlaySfx: false);
    }

    public void CloseWindow(WindowType windowType, bool mayResumeTime = true, bool shouldPlaySfx = true)
    {
        if (shouldPlaySfx) UiManager.PlaySFX(SoundableActions.CLOSE_MENU);
        Close(Find(windowType), CloseReason.Dismissed);
        GiveKeyboardToTopWindow();
        if (mayResumeTime) UiManager.ResumeGame();
    }

    /// <summary>Closes one window, if it is open, and opens another without letting the clock run in between.</summary>
    public void ReplaceWindow(WindowType oldWindowType, WindowType newWindowType, bool shouldPlaySfx = true)
    {
        Close(Find(oldWindowType), CloseReason.Replaced);
        OpenWindow(newWindowType, shouldPlaySfx);
    }

    public void StartGameRequested() => CloseAll(CloseReason.NewDeal);

    /// <summary>Builds the in-game screen and the open windows anew, after a change of orientation or language.</summary>
    public void RebuildOpenWindows()
    {
        var windows = _openWindows.ConvertAll(window => (window.WindowType, WindowMemory.Of(window)));
        CloseAll(CloseReason.Rebuilt);
        SetOpenGameCanvas();
        foreach (var (type, memory) in windows) memory.RestoreTo(Push(type, isReopening: true));
    }

    /// <summary>Builds the in-game screen, in place of the one there was, beneath all windows.</summary>
    public void SetOpenGameCanvas()
    {
        var previous = _gameCanvas;
        previous?.Destroy();
        _gameCanvas = Add(_table[WindowType.IN_GAME].Create().Stretched());
        _gameCanvas.SendToBack();
        _gameCanvas.Initialize(WindowType.IN_GAME, isReopening: previous is not null);
    }

    private AbstractUiWindow? Find(WindowType windowType) => _openWindows.Find(window => window.WindowType == windowType);

    private AbstractUiWindow Push(WindowType windowType, bool isReopening)
    {
        var window = Add(_table[windowType].Create().Stretched());
        _openWindows.Add(window);
        Stage.Pointer.IgnoreSecondClick();
        window.Initialize(windowType, isReopening);
        GiveKeyboardToTopWindow();
        return window;
    }

    /// <summary>Typing goes to the top window's field, and never to one that another window hides.</summary>
    private void GiveKeyboardToTopWindow()
    {
        if (TopWindow?.Descendants().OfType<TextField>().FirstOrDefault() is { } field) field.Focus();
        else Stage.Keyboard.Focus = null;
    }

    private void CloseAll(CloseReason reason)
    {
        foreach (var window in Enumerable.Reverse(_openWindows).ToList()) Close(window, reason);
    }

    private void Close(AbstractUiWindow? window, CloseReason reason)
    {
        if (window is null || !_openWindows.Remove(window)) return;
        Stage.Guard(() => window.OnClosing(reason));
        window.Destroy();
        Stage.Pointer.IgnoreSecondClick();
    }
}
