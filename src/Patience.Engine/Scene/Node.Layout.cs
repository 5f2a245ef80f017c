namespace Patience.Engine.Scene;

public partial class Node
{
    private bool _needsLayout = true;
    private Vector2 _laidOutSize;
    private float _measuredForWidth = float.NaN;
    private Vector2 _measuredSize;

    /// <summary>The width to take in a layout group; null takes the content's.</summary>
    public float? PreferredWidth { get; set => Relayout(ref field, value); }

    /// <summary>The height to take in a layout group; null takes the content's.</summary>
    public float? PreferredHeight { get; set => Relayout(ref field, value); }

    /// <summary>Above 0, the node's share of the room that the others leave along its row or column.</summary>
    public float Flex { get; set => Relayout(ref field, value); }

    /// <summary>The node keeps its own anchors although its parent is a layout group.</summary>
    public bool IgnoresLayout { get; set => Relayout(ref field, value); }

    /// <summary>Outside a layout group, the node takes its content's size along each axis on which it does not stretch.</summary>
    public bool FitsContent { get; set => Relayout(ref field, value); }

    protected virtual bool ArrangesChildren => false;

    /// <summary>The size the node would like, given the width there is (which may be infinite).</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (PreferredWidth is { } width && PreferredHeight is { } height) return new(width, height);
        if (availableWidth != _measuredForWidth)
        {
            var content = MeasureContent(Math.Min(PreferredWidth ?? availableWidth, availableWidth));
            _measuredSize = new(PreferredWidth ?? content.X, PreferredHeight ?? content.Y);
            _measuredForWidth = availableWidth;
        }
        return _measuredSize;
    }

    /// <summary>Gives the node a rectangle of its parent's drawing space, whatever its pivot.</summary>
    public void Place(SKRect box)
    {
        AnchorMin = AnchorMax = Anchor.TopLeft;
        SizeDelta = new(box.Width, box.Height);
        Position = new(box.Left + box.Width * Pivot.X, box.Height * Pivot.Y - box.Bottom);
    }

    internal void UpdateLayout()
    {
        if (FitsContent && Parent is not null && (IgnoresLayout || !Parent.ArrangesChildren)) Fit();
        if (!_needsLayout && Size == _laidOutSize) return;
        _laidOutSize = Size;
        OnLayout();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsActive) _children[i].UpdateLayout();
        }
        _needsLayout = false;
    }

    protected virtual Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    /// <summary>The node's size or content has changed: the moment to place its children.</summary>
    protected virtual void OnLayout() { }

    /// <summary>Says that the node's content may now want another size.</summary>
    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent) (node._needsLayout, node._measuredForWidth) = (true, float.NaN);
        Redraw();
    }

    /// <summary>The setter of a property that bears on layout.</summary>
    protected void Relayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return;
        storage = value;
        InvalidateLayout();
    }

    private void Fit()
    {
        var stretchesAcross = AnchorMin.X != AnchorMax.X;
        var wanted = Measure(stretchesAcross ? Size.X : ParentSize.X);
        SizeDelta = new(stretchesAcross ? SizeDelta.X : wanted.X, AnchorMin.Y != AnchorMax.Y ? SizeDelta.Y : wanted.Y);
    }
}
