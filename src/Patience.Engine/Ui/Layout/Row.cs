/*
 * Divides its width among its children first and takes their heights from the result, both when
 * measuring and when arranging, because a child's height may depend on its width.
 */
namespace Patience.Engine.Ui;

/// <summary>Lays its children out from left to right, or mirrored.</summary>
public class Row : LinearGroup
{
    public bool IsMirrored { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureItems(Node[] items, float availableWidth)
    {
        var wanted = items.Sum(item => item.Measure(availableWidth).X) + Gaps(items.Length);
        var heights = items.Zip(Widths(items, availableWidth), (item, width) => item.Measure(width).Y);
        // Children that want more than the available width are squeezed, so the row never asks for
        // more than that.
        return new(Math.Min(wanted, availableWidth), heights.DefaultIfEmpty().Max());
    }

    protected override void Arrange(Node[] items, SKRect area)
    {
        var widths = Widths(items, area.Width);
        var x = LeadingSpace(area.Width, widths);
        foreach (var (item, width) in items.Zip(widths))
        {
            var (y, height) = Fit(Align, area.Height, item.Measure(width).Y, item.PreferredHeight);
            // Mirroring counts x from the right edge: in an area from 0 to 100, a first child 30
            // wide lies at 70.
            item.Place(SKRect.Create(IsMirrored ? area.Right - x - width : area.Left + x, area.Top + y, width, height));
            x += width + Spacing;
        }
    }

    private float[] Widths(Node[] items, float room) => Divide(items, room, item => item.Measure(room).X, item => item.PreferredWidth);
}
