namespace Patience.Engine.Scene;

public partial class Node
{
    // Shadows and badges reach a little beyond their node, so culling leaves a margin.
    private const float CullingMargin = 60;

    private SettlingScale _rasterScale;

    /// <summary>Fades the node and everything in it; opacities multiply down the tree.</summary>
    public float Opacity { get; set => Restyle(ref field, value); } = 1;

    public bool IgnoresParentOpacity { get; set => Restyle(ref field, value); }

    /// <summary>Cuts the children off at the node's rectangle, with the background's corners.</summary>
    public bool ClipsChildren { get; set => Restyle(ref field, value); }

    /// <summary>A panel drawn behind the node, stretched to its rectangle.</summary>
    public Box? Background { get; set => Restyle(ref field, value); }

    internal void DrawTree(in DrawContext parent)
    {
        var size = Size;
        var context = parent with
        {
            Matrix = ToParent * parent.Matrix,
            Opacity = IgnoresParentOpacity ? Opacity : Opacity * parent.Opacity,
            RasterScale = parent.RasterScale * _rasterScale.Follow(Math.Abs(Scale.Y), Stage),
        };
        if (Parent is { ArrangesChildren: true } && !IgnoresLayout && !context.CanSee(size, CullingMargin)) return;

        if (context.Opacity > 0 && context.RasterScale > 0)
        {
            Background?.Draw(context, size.ToRect());
            Draw(context);
        }
        if (_children.Count > 0) DrawChildren(ForChildren(context), size);
    }

    /// <summary>Draws the node's own content, between its background and its children.</summary>
    protected virtual void Draw(in DrawContext context) { }

    /// <summary>Lets a node shift or fade its children without touching their own properties.</summary>
    protected virtual DrawContext ForChildren(in DrawContext context) => context;

    /// <summary>Asks for a new frame because the node looks different now.</summary>
    protected void Redraw()
    {
        if (IsLive) Stage.RequestDraw();
    }

    /// <summary>The setter of a property that bears on the node's look alone.</summary>
    protected void Restyle<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return;
        storage = value;
        Redraw();
    }

    private void DrawChildren(DrawContext context, Vector2 size)
    {
        if (ClipsChildren) context = context.PushClip(size.ToRect(), Background?.Radius ?? 0);
        foreach (var child in _children)
        {
            if (child.IsActive) child.DrawTree(context);
        }
        if (ClipsChildren) context.PopClip();
    }
}
