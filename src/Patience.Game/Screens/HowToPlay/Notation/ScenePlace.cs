namespace Patience.Game.Screens;

/// <summary>A container of a screenshot and where it lies: its row, and its column counted from the middle of the picture.</summary>
public sealed record ScenePlace(BaseSolitaireObject Container, int Row, float Column);
