namespace Patience.Engine.Ui;

/// <summary>A button's background in each of its states; null draws none.</summary>
public sealed record ButtonLook(Box? Normal, Box? Hovered, Box? Pressed, Box? Disabled);
