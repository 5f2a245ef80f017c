namespace Patience.Game.Foundations;

/// <summary>Where a card lies: its container's type and id, and whether it is on top.</summary>
public readonly record struct Place(ContainerType Container, int ContainerId, CardPosition Position);
