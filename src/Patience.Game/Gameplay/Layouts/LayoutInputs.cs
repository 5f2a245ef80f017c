namespace Patience.Game.Gameplay;

/// <summary>Everything besides the rules that a layout depends on: the canvas and the player's options.</summary>
/// <param name="ButtonRoom">Where a button stands over the table, which no pile's fan may reach; empty while there is none.</param>
public sealed record LayoutInputs(
    Vector2 Canvas,
    AspectRatioType Aspect,
    bool IsRightHanded,
    bool IsCompactMenu = false,
    bool IsLargeMargin = false,
    SKRect ButtonRoom = default);
