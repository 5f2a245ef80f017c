/*
 * Measures as wide as its widest child and as tall as all of them plus the gaps.
 */
namespace Patience.Engine.Ui;

/// <summary>Lays its children out from top to bottom.</summary>
public class Column : LinearGroup
{
    protected override Vector2 MeasureItems(Node[] items, float availableWidth) => new(
        items.Select(item => item.Measure(availableWidth).X).DefaultIfEmpty().Max(),
        items.Sum(item => item.Measure(availableWidth).Y) + Gaps(items.Length));

    protected override void Arrange(Node[] items, SKRect area)
    {
        // Heights are measured at the width of the area, then stretched or squeezed by Divide.
        // Children of 40 and 60 with a gap of 10 in a height of 150 leave 40, so centring starts
        // them 20 down.
        var heights = Divide(items, area.Height, item => item.Measure(area.Width).Y, item => item.PreferredHeight);
        var y = area.Top + LeadingSpace(area.Height, heights);
        foreach (var (item, height) in items.Zip(heights))
        {
            var (x, width) = Fit(Align, area.Width, item.Measure(area.Width).X, item.PreferredWidth);
            item.Place(SKRect.Create(area.Left + x, y, width, height));
            y += height + Spacing;
        }
    }
}
