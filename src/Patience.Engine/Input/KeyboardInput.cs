namespace Patience.Engine.Input;

/// <summary>Routes keys and typed text to the node that holds the keyboard, and the keys it leaves to the game.</summary>
public sealed class KeyboardInput(Stage stage)
{
    /// <summary>A key that no text field took. Held keys do not repeat here.</summary>
    public event Action<KeyPress>? KeyPressed;

    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value) return;
            (var previous, field) = (field, value);
            previous?.OnKeyboardFocus(false);
            value?.OnKeyboardFocus(true);
        }
    }

    public void Press(KeyPress press) => Hand(() =>
    {
        if (Focus?.OnKey(press) != true && !press.IsRepeat) KeyPressed?.Invoke(press);
    });

    public void Type(string text) => Hand(() => Focus?.OnText(text));

    public void Compose(string text) => Hand(() => Focus?.OnComposition(text));

    internal void Refresh()
    {
        if (Focus is { IsLive: false }) Focus = null;
    }

    private void Hand(Action handling)
    {
        stage.Touch();
        stage.Guard(handling);
    }
}
