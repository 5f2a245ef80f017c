namespace Patience.Game.Screens;

/// <summary>Something that Vuv says in a chapter. A line replaces the one in the bubble only if its id differs.</summary>
public sealed record GuideLine(LocalizationText Text, int Id);
