namespace Patience.Game.Foundations;

/// <summary>A place for one card: a free cell, or a slot of Pyramid, Tripeaks or Memory.</summary>
public sealed class Cell(int id) : BaseSolitaireObject(id, ContainerType.CELL);
