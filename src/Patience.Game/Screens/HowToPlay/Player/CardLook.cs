namespace Patience.Game.Screens;

/// <summary>Which side a screenshot's card shows, and whether it is shaded because other cards block it.</summary>
public readonly record struct CardLook(bool ShowsFace, bool IsBlocked);
