namespace Patience.Game.Gameplay;

/// <summary>Everything besides the rules that a layout depends on: the canvas and the player's options.</summary>
public sealed record LayoutInputs(
    Vector2 Canvas, AspectRatioType Aspect, bool IsRightHanded, bool IsCompactMenu = false, bool IsLargeMargin = false);
