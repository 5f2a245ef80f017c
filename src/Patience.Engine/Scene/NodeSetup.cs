namespace Patience.Engine.Scene;

/// <summary>Chainable setters, so that a screen can be written as one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(n => n.Name = name);

        /// <summary>Adds children, skipping nulls so that optional ones can be written in line.</summary>
        public T With(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>()) node.Add(child);
            return node;
        }

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Set(n => (n.PreferredWidth, n.SizeDelta) = (width, n.SizeDelta with { X = width }));

        public T Tall(float height) => node.Set(n => (n.PreferredHeight, n.SizeDelta) = (height, n.SizeDelta with { Y = height }));

        /// <summary>Takes a share of the free room in a row or column.</summary>
        public T Flexible(float share = 1) => node.Set(n => n.Flex = share);

        public T Backed(Box? background) => node.Set(n => n.Background = background);

        /// <summary>Pins the node, by the same point of its own, to a point of its parent, outside any layout.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Set(n =>
            (n.AnchorMin, n.AnchorMax, n.Pivot, n.Position, n.IgnoresLayout) = (anchor, anchor, anchor, new(x, y), true));

        /// <summary>Stretches the node over its parent, less a margin, outside any layout.</summary>
        public T Stretched(Insets margin = default) => node.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Stretches the node between two anchors, less a margin (negative reaches beyond), outside any layout.</summary>
        public T Spanning(Vector2 min, Vector2 max, Insets margin = default) => node.Set(n =>
        {
            (n.AnchorMin, n.AnchorMax, n.SizeDelta, n.IgnoresLayout) = (min, max, -margin.Total, true);
            n.Position = new Vector2(margin.Left, margin.Bottom) - margin.Total * n.Pivot;
        });

        /// <summary>Sizes a pinned node to its content.</summary>
        public T Fitted() => node.Set(n => n.FitsContent = true);

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
