namespace Patience.Game.Foundations;

/// <summary>Where cards go to win the deal.</summary>
public sealed class Foundation(int id) : BaseSolitaireObject(id, ContainerType.FOUNDATION);
