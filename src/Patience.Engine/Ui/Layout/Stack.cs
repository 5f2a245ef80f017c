/*
 * Measures as the largest width and largest height among its children, and places each in the
 * whole area regardless of the others.
 */
namespace Patience.Engine.Ui;

/// <summary>Lays its children on top of one another.</summary>
public class Stack : LayoutGroup
{
    protected override Vector2 MeasureItems(Node[] items, float availableWidth) =>
        items.Aggregate(Vector2.Zero, (largest, item) => Vector2.Max(largest, item.Measure(availableWidth)));

    protected override void Arrange(Node[] items, SKRect area)
    {
        foreach (var item in items) PlaceInside(item, area);
    }
}
