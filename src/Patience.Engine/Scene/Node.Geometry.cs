namespace Patience.Engine.Scene;

// Anchors, pivot and position are measured with y up. Drawing and pixels have y down; ToParent is where they meet.
public partial class Node
{
    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor. Where it differs from the other, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The node's size beyond the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The point that is positioned, scaled and turned about, as a share of the node's own rectangle.</summary>
    public Vector2 Pivot { get; set => Restyle(ref field, value); } = Anchor.Center;

    /// <summary>The anchored position: from the anchors to the pivot, in canvas units.</summary>
    public Vector2 Position { get; set => Restyle(ref field, value); }

    public Vector2 Scale { get; set => Restyle(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    /// <summary>Degrees about the vertical axis, drawn as a narrowing.</summary>
    public float RotationY { get; set => Restyle(ref field, value); }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>From the node's own drawing space (origin top left, y down) to window pixels.</summary>
    public Matrix3x2 ToPixels => ToParent * ParentToPixels;

    public Vector2 PixelCenter => Vector2.Transform(Size / 2, ToPixels);

    public Vector2 PixelPivot => Vector2.Transform(PivotInParent, ParentToPixels);

    public SKRect PixelBounds => ToPixels.MapRect(Size.ToRect());

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    private Matrix3x2 ParentToPixels => Parent?.ToPixels ?? Matrix3x2.Identity;

    private Vector2 PivotInParent
    {
        get
        {
            var parentSize = ParentSize;
            var point = parentSize * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) + Position;
            return point with { Y = parentSize.Y - point.Y };
        }
    }

    private Matrix3x2 ToParent
    {
        get
        {
            var scale = RotationY == 0 ? Scale : Scale with { X = Scale.X * MathF.Cos(float.DegreesToRadians(RotationY)) };
            var matrix = Matrix3x2.CreateTranslation(Size * new Vector2(-Pivot.X, Pivot.Y - 1)) * Matrix3x2.CreateScale(scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation));
            matrix.Translation += PivotInParent;
            return matrix;
        }
    }

    /// <summary>A window pixel in the node's own drawing space.</summary>
    public Vector2 LocalPoint(Vector2 pixel) => ToPixels.Unmap(pixel);

    /// <summary>The position that would put this node's pivot on a window pixel.</summary>
    public Vector2 PositionAt(Vector2 pixel) => Position + (ParentToPixels.Unmap(pixel) - PivotInParent) * new Vector2(1, -1);

    /// <summary>The topmost node that catches the pointer at a point of the parent's drawing space.</summary>
    internal Node? HitTest(Vector2 pointInParent)
    {
        if (!IsLive || !IsHitTestable) return null;
        var point = ToParent.Unmap(pointInParent);
        var isInside = Size.ToRect().Contains(point.X, point.Y);
        if (ClipsChildren && !isInside) return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point) is { } hit) return hit;
        }
        return IsHitTarget && isInside ? this : null;
    }

    private void Reshape(ref Vector2 storage, Vector2 value)
    {
        if (storage == value) return;
        storage = value;
        for (var node = this; node is not null; node = node.Parent) node._needsLayout = true;
        Redraw();
    }
}
