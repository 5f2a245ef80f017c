namespace Patience.Engine.Input;

/// <summary>What the pointer is doing to a clickable node.</summary>
public enum PointerState
{
    Away,
    Hovering,
    Pressing,
}
