namespace Patience.Game.Foundations;

/// <summary>The cards dealt from the stock, always face up. It hands its cards over top first.</summary>
public sealed class Waste(int id) : BaseSolitaireObject(id, ContainerType.WASTE)
{
    public override void AddCardToTop(Card card)
    {
        card.Flip(true);
        base.AddCardToTop(card);
    }

    public override List<Card> RemoveCardsFromTop(Card startingCard)
    {
        var cards = base.RemoveCardsFromTop(startingCard);
        cards.Reverse();
        return cards;
    }
}
