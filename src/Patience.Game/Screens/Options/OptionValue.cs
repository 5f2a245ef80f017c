namespace Patience.Game.Screens;

/// <summary>One value of a choice line: the word or icon that stands for it, whether it is in force, and how it is chosen.</summary>
public sealed record OptionValue(Node Face, Func<bool> IsChosen, Action Choose);
