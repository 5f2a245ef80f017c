namespace Patience.Game.Foundations;

/// <summary>The cards still to be dealt, always face down.</summary>
public sealed class Stock(int id) : BaseSolitaireObject(id, ContainerType.STOCK)
{
    public override void AddCardToTop(Card card)
    {
        card.Flip(false);
        base.AddCardToTop(card);
    }
}
