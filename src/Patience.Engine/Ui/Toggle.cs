namespace Patience.Engine.Ui;

/// <summary>A button that turns something on and off.</summary>
public class Toggle : Button
{
    /// <summary>Raised when the player switches it, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Switched;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnValueChanged();
        }
    }

    public override void OnClick(Vector2 pixel)
    {
        IsOn = !IsOn;
        Switched?.Invoke(IsOn);
    }

    protected virtual void OnValueChanged() => Redraw();
}
