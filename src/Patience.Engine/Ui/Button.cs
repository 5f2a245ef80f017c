/*
 * Raises Clicked when clicked and shows its state in two ways. A new Look, pointer state or change
 * of interactability leads to ShowState, which asks for a redraw and picks the background;
 * ForChildren then reads the same state while drawing, to shift and fade the content.
 */
namespace Patience.Engine.Ui;

/// <summary>Something to click. It shows hover, pressed and disabled around whatever is put in it.</summary>
public class Button : Stack, IClickHandler
{
    private const float DisabledOpacity = 0.45f;
    /// <summary>
    /// In the button's own units, as the shift is applied before the parent's matrix.
    /// </summary>
    private const float PressDepth = 3;

    private PointerState _state;

    public Button(Action? onClick = null)
    {
        IsHitTarget = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    public ButtonLook? Look
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public override CursorShape? Cursor => CursorShape.Hand;

    public virtual void OnClick(Vector2 pixel) => Clicked?.Invoke();

    public void OnPointerState(PointerState state)
    {
        _state = state;
        ShowState();
    }

    protected override void OnInteractableChanged() => ShowState();

    /// <summary>The content sinks while the button is pressed and pales while it is disabled.</summary>
    protected override DrawContext ForChildren(in DrawContext context) => context with
    {
        Matrix = Matrix3x2.CreateTranslation(0, _state == PointerState.Pressing ? PressDepth : 0) * context.Matrix,
        Opacity = context.Opacity * (IsInteractable ? 1 : DisabledOpacity),
    };

    private void ShowState()
    {
        // Needed even without a Look, since the content still sinks and pales. Below, disabled
        // outranks any pointer state.
        Redraw();
        if (Look is null) return;
        Background = !IsInteractable ? Look.Disabled : _state switch
        {
            PointerState.Hovering => Look.Hovered,
            PointerState.Pressing => Look.Pressed,
            _ => Look.Normal,
        };
    }
}
