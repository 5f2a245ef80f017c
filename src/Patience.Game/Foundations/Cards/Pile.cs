namespace Patience.Game.Foundations;

/// <summary>A column of the tableau.</summary>
public sealed class Pile(int id) : BaseSolitaireObject(id, ContainerType.PILE);
