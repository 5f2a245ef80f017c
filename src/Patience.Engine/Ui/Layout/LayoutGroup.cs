namespace Patience.Engine.Ui;

/// <summary>A node that measures and places its children, inside a padding.</summary>
public abstract class LayoutGroup : Node
{
    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>The gap between neighbouring children.</summary>
    public float Spacing { get; set => Relayout(ref field, value); }

    /// <summary>How children lie across a row or column, or both ways in a stack.</summary>
    public Alignment Align { get; set => Relayout(ref field, value); }

    protected sealed override bool ArrangesChildren => true;

    protected sealed override Vector2 MeasureContent(float availableWidth) =>
        MeasureItems(Items(), Math.Max(0, availableWidth - Padding.Total.X)) + Padding.Total;

    protected override void OnLayout() => Arrange(Items(), Padding.Shrink(Size.ToRect()));

    protected abstract Vector2 MeasureItems(Node[] items, float availableWidth);

    protected abstract void Arrange(Node[] items, SKRect area);

    /// <summary>The offset and length of a child in its room along one axis.</summary>
    protected static (float Offset, float Length) Fit(Alignment align, float room, float wanted, float? preferred)
    {
        var length = Math.Max(0, align == Alignment.Stretch && preferred is null ? room : Math.Min(room, wanted));
        return ((room - length) * Share(align), length);
    }

    /// <summary>The share of the spare room that lies before the content.</summary>
    protected static float Share(Alignment align) => align switch
    {
        Alignment.Start => 0,
        Alignment.End => 1,
        _ => 0.5f,
    };

    protected void PlaceInside(Node item, SKRect room)
    {
        var (x, width) = Fit(Align, room.Width, item.Measure(room.Width).X, item.PreferredWidth);
        var (y, height) = Fit(Align, room.Height, item.Measure(room.Width).Y, item.PreferredHeight);
        item.Place(SKRect.Create(room.Left + x, room.Top + y, width, height));
    }

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private Node[] Items() => [.. Children.Where(child => child.IsActive && !child.IgnoresLayout)];
}
