namespace Patience.Engine.Input;

/// <summary>A node that can be dragged. Once it accepts a drag it has the pointer until the drag ends.</summary>
public interface IDragHandler
{
    /// <summary>False refuses: the drag is offered to the ancestors, and if none takes it the press may still be a click.</summary>
    bool OnBeginDrag(PointerDrag drag);

    void OnDrag(PointerDrag drag);

    /// <param name="isCancelled">The button was not released: the window lost the focus, or the node went away.</param>
    void OnEndDrag(bool isCancelled);
}
