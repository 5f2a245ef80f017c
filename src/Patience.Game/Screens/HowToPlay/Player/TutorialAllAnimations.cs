namespace Patience.Game.Screens;

/// <summary>A screenshot ready to play: its pieces as they first lie, in layers, and the steps in playing order.</summary>
public sealed record TutorialAllAnimations(Node Picture, IReadOnlyList<TutorialStepAnimations> Animations);
