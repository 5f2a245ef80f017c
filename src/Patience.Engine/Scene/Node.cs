namespace Patience.Engine.Scene;

/// <summary>
/// A rectangle in the scene tree, and the base of everything that is drawn, clicked or timed.
/// This file holds the tree; its siblings hold the life cycle, geometry, layout and drawing.
/// </summary>
public partial class Node
{
    private List<Node> _children = [];

    public Stage Stage { get; } = Stage.Current;

    /// <summary>Lets tests and diagnostics find the node.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order: the last lies on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Whether the node's own rectangle catches the pointer.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>When false, the pointer passes through this node and everything in it.</summary>
    public bool IsHitTestable { get; set; } = true;

    /// <summary>When false, this node and everything in it still catch the pointer, but do not react.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>The pointer's picture over this node; null leaves it to the parent.</summary>
    public virtual CursorShape? Cursor => null;

    /// <summary>Puts a node on top of this one's children, taking it from its old parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        InvalidateLayout();
        child.RefreshLife();
        return child;
    }

    /// <summary>Moves the node to another parent without changing its place on screen.</summary>
    public void Reparent(Node parent)
    {
        var pivot = PixelPivot;
        parent.Add(this);
        Position = PositionAt(pivot);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SendToBack() => SetSiblingIndex(0);

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { _children: var siblings }) return;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
        if (Parent.ArrangesChildren) Parent.InvalidateLayout();
        Redraw();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray()) child.Destroy();
    }

    /// <summary>Every node below this one, parents before their children.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>A copy of this node and its children that has no parent and no routines yet.</summary>
    public Node Clone()
    {
        var copy = (Node)MemberwiseClone();
        (copy.Parent, copy._children, copy._routines) = (null, [], null);
        (copy.IsLive, copy._hasWoken, copy._needsLayout) = (false, false, true);
        foreach (var child in _children) copy.Add(child.Clone());
        return copy;
    }

    protected virtual void OnInteractableChanged() { }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
