namespace Patience.Engine.Input;

/// <summary>A node that takes the clicks on it and on its children.</summary>
public interface IClickHandler
{
    void OnClick(Vector2 pixel);

    /// <summary>The button went down over the node; a click or a drag may follow.</summary>
    void OnPress(Vector2 pixel) { }

    void OnPointerState(PointerState state) { }
}
