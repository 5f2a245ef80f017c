namespace Patience.Engine.Input;

/// <summary>A step of a drag, in window pixels (y down): where it began, where it is, and how far it moved since the last step.</summary>
public readonly record struct PointerDrag(Vector2 Start, Vector2 Pixel, Vector2 Delta);
