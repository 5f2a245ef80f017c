namespace Patience.Game.EndGame;

/// <summary>Keeps a node's place in a layout, so that the node itself can slide in and out by its position.</summary>
public sealed class Slot : Node
{
    public Slot(Node content) => Add(content.Stretched());

    protected override Vector2 MeasureContent(float availableWidth) => Children[0].Measure(availableWidth);
}
