namespace Patience.Engine.Ui;

/// <summary>A veil over its whole parent that keeps the pointer from what lies beneath, and centres what is put on it.</summary>
public sealed class Backdrop : Stack, IClickHandler
{
    private readonly Action? _onClickBeside;

    /// <param name="onClickBeside">Called for a click on the veil itself, not on its content.</param>
    public Backdrop(SKColor color, Action? onClickBeside = null)
    {
        _onClickBeside = onClickBeside;
        (IsHitTarget, Align, Background) = (true, Alignment.Center, new Box(color));
        this.Stretched();
    }

    public void OnClick(Vector2 pixel)
    {
        if (Stage.Pointer.NodeAt(pixel) == this) _onClickBeside?.Invoke();
    }
}
