namespace Patience.Engine.Input;

/// <summary>Turns the pointer's moves and its left button, in window pixels, into hovers, clicks and drags on nodes.</summary>
public sealed class PointerInput(Stage stage)
{
    private const float DragThreshold = 6;
    private const double DoubleClickSeconds = 0.4;

    private Vector2 _pixel = Vector2.NaN;
    private Vector2 _pressedAt;
    private double _pressTime = double.NegativeInfinity;
    private bool _ignoresSecondClick;
    private Node? _pressed;
    private bool _wasDragOffered;
    private IDragHandler? _dragged;
    private (IClickHandler? Handler, PointerState State) _shown;

    /// <summary>The topmost node that catches the pointer at a pixel.</summary>
    public Node? NodeAt(Vector2 pixel) => stage.Root.HitTest(pixel);

    public void Move(Vector2 pixel)
    {
        stage.Touch();
        var drag = new PointerDrag(_pressedAt, pixel, pixel - _pixel);
        _pixel = pixel;
        try
        {
            if (_dragged is not null) _dragged.OnDrag(drag);
            else if (_pressed is not null && !_wasDragOffered && HasLeftThePress) OfferDrag(drag with { Delta = pixel - _pressedAt });
        }
        catch (Exception error)
        {
            stage.Report(error);
        }
    }

    public void Press(Vector2 pixel)
    {
        stage.Touch();
        Cancel();
        stage.UpdateLayout();
        _pixel = pixel;
        var isIgnored = _ignoresSecondClick && !HasLeftThePress && stage.Time - _pressTime < DoubleClickSeconds;
        _ignoresSecondClick = false;
        if (isIgnored) return;

        (_pressedAt, _pressTime, _pressed, _wasDragOffered) = (pixel, stage.Time, NodeAt(pixel), false);
        stage.Guard(() => Nearest<IClickHandler>(_pressed)?.OnPress(pixel));
    }

    public void Release(Vector2 pixel)
    {
        stage.Touch();
        if (pixel != _pixel) Move(pixel);
        var clicked = _dragged is null ? Nearest<IClickHandler>(_pressed) : null;
        EndPress(isCancelled: false);
        if (clicked is not null && clicked == Nearest<IClickHandler>(NodeAt(pixel))) stage.Guard(() => clicked.OnClick(pixel));
    }

    public void Wheel(Vector2 notches)
    {
        stage.Touch();
        stage.Guard(() => Nearest<IWheelHandler>(NodeAt(_pixel))?.OnWheel(notches));
    }

    /// <summary>The last click has put something else under the pointer: if it was half a double click, drop the other half.</summary>
    public void IgnoreSecondClick() => _ignoresSecondClick = true;

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        stage.Touch();
        if (_pressed is null) (_pixel, _ignoresSecondClick) = (Vector2.NaN, false);
    }

    /// <summary>Forgets the press, and ends its drag as cancelled.</summary>
    public void Cancel() => EndPress(isCancelled: true);

    /// <summary>Brings hover and cursor up to date: nodes come and go under a pointer that stands still.</summary>
    internal void Refresh()
    {
        if (_dragged is Node { IsLive: false }) Cancel();
        var over = _dragged is null ? NodeAt(_pixel) : null;
        var handler = Nearest<IClickHandler>(over);
        if (_pressed is not null && handler != Nearest<IClickHandler>(_pressed)) handler = null;
        Show(handler, _pressed is null ? PointerState.Hovering : PointerState.Pressing);

        var cursor = CursorOver(_dragged as Node ?? over);
        if (stage.Machine.Display.Cursor != cursor) stage.Machine.Display.Cursor = cursor;
    }

    private bool HasLeftThePress => Vector2.Distance(_pixel, _pressedAt) > DragThreshold * stage.PixelDensity;

    /// <summary>The node or its nearest ancestor that is a <typeparamref name="T"/>, if that one may react.</summary>
    private static T? Nearest<T>(Node? node) where T : class
    {
        T? nearest = null;
        for (; node is { IsLive: true }; node = node.Parent)
        {
            nearest ??= node as T;
            if (nearest is not null && !node.IsInteractable) return null;
        }
        return nearest;
    }

    private static CursorShape CursorOver(Node? node)
    {
        CursorShape? cursor = null;
        for (; node is not null; node = node.Parent) cursor = node.IsInteractable ? cursor ?? node.Cursor : CursorShape.Arrow;
        return cursor ?? CursorShape.Arrow;
    }

    private void OfferDrag(PointerDrag drag)
    {
        _wasDragOffered = true;
        for (var taker = Nearest<IDragHandler>(_pressed); taker is Node node; taker = Nearest<IDragHandler>(node.Parent))
        {
            if (!taker.OnBeginDrag(drag)) continue;
            _dragged = taker;
            taker.OnDrag(drag);
            return;
        }
    }

    private void EndPress(bool isCancelled)
    {
        var dragged = _dragged;
        (_pressed, _dragged) = (null, null);
        if (dragged is not null) stage.Guard(() => dragged.OnEndDrag(isCancelled));
    }

    private void Show(IClickHandler? handler, PointerState state)
    {
        if (_shown == (handler, state)) return;
        if (_shown.Handler != handler) _shown.Handler?.OnPointerState(PointerState.Away);
        _shown = (handler, state);
        handler?.OnPointerState(state);
    }
}
