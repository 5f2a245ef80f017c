namespace Patience.Game.Screens;

/// <summary>One how-to-play page: a text in the active language, perhaps with a screenshot.</summary>
public sealed record TutorialPageSetup(Screenshot? Screenshot, string PageText);
