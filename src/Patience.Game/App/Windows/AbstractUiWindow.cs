namespace Patience.Game.App;

/// <summary>
/// The base of every screen and popup. A window covers the canvas, is built when it opens and is destroyed when it closes;
/// whatever must outlive a change of orientation or language belongs in its data record.
/// </summary>
public abstract class AbstractUiWindow : Node
{
    /// <summary>The type under which the window was opened, for classes that serve several.</summary>
    public WindowType WindowType { get; private set; }

    protected UiManager UiManager { get; } = Singletons.Instance.UIManager;

    protected WindowManager WindowManager { get; } = Singletons.Instance.WindowManager;

    protected GameManager GameManager { get; } = Singletons.Instance.GameManager;
    protected AnalyticsManager Analytics { get; } = Singletons.Instance.AnalyticsManager;

    protected bool IsPortrait => UiManager.IsPortraitOrientation;

    /// <summary>The window takes the place of an earlier copy of itself, so it should not make its entrance again.</summary>
    protected bool IsReopening { get; private set; }

    public virtual void CloseSelf() => WindowManager.CloseWindow(WindowType);

    internal void Initialize(WindowType windowType, bool isReopening)
    {
        (WindowType, IsReopening, Name) = (windowType, isReopening, windowType.ToString());
        Add(Build());
        OnOpened();
    }

    /// <summary>The back key closes a window without running what its own close button does besides.</summary>
    protected internal virtual void OnBackKey() => WindowManager.CloseWindow(WindowType);

    /// <summary>The window has left the stack and is about to be destroyed.</summary>
    protected internal virtual void OnClosing(CloseReason reason) { }

    /// <summary>Describes the window, for either orientation.</summary>
    protected abstract Node Build();

    /// <summary>The content is on the stage: the moment to start routines.</summary>
    protected virtual void OnOpened() { }
}
