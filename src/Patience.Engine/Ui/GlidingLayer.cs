namespace Patience.Engine.Ui;

/// <summary>Lets its pictures lie between pixels: dearer to draw, but what drifts slowly would otherwise move in jerks.</summary>
public sealed class GlidingLayer : Node
{
    protected override DrawContext ForChildren(in DrawContext context) => context with { SnapsToPixels = false };
}
