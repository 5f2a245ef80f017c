namespace Patience.Game.Foundations;

/// <summary>A container of cards, bottom first. It keeps its cards' places up to date and knows no rules.</summary>
public abstract class BaseSolitaireObject(int id, ContainerType containerType)
{
    private readonly List<Card> _cards = [];

    /// <summary>The container's index among those of its type.</summary>
    public int Id { get; } = id;
    public ContainerType ContainerType { get; } = containerType;
    public IReadOnlyList<Card> Cards => _cards;
    public int CardsCount => _cards.Count;
    public bool IsEmpty => _cards.Count == 0;
    public Card? TopCard => IsEmpty ? null : _cards[^1];
    public Card? BottomCard => IsEmpty ? null : _cards[0];

    /// <summary>The card's index from the bottom, or -1 when it lies elsewhere.</summary>
    public int IndexOf(Card card) => _cards.LastIndexOf(card);

    public Card? CardBelow(Card card) => IndexOf(card) is > 0 and var index ? _cards[index - 1] : null;

    /// <summary>The size of the group that <paramref name="card"/> heads.</summary>
    public int CountUntilTop(Card card) => _cards.Count - IndexOf(card);

    public List<Card> GetCardsUntilTop(Card startingCard) => _cards[IndexOf(startingCard)..];

    public virtual void AddCardToTop(Card card)
    {
        MarkTopCard(CardPosition.BOTTOM);
        _cards.Add(card);
        MarkTopCard(CardPosition.TOP);
    }

    public Card RemoveCardFromTop()
    {
        var card = _cards[^1];
        _cards.RemoveAt(_cards.Count - 1);
        MarkTopCard(CardPosition.TOP);
        return card;
    }

    /// <summary>Takes out the card and all above it, bottom first.</summary>
    public virtual List<Card> RemoveCardsFromTop(Card startingCard)
    {
        var cards = GetCardsUntilTop(startingCard);
        _cards.RemoveRange(_cards.Count - cards.Count, cards.Count);
        MarkTopCard(CardPosition.TOP);
        return cards;
    }

    /// <summary>Turns a face-down top card up and returns it; null when there is nothing to turn.</summary>
    public Card? RevealTopCard()
    {
        if (TopCard is not { IsFacingFront: false } card)
            return null;

        card.Flip(true);
        return card;
    }

    /// <summary>The length of the face-up, same-suit, descending run at the top.</summary>
    public int NumberOfRevealedCardsOrderedBySuit() => TopCard is { IsFacingFront: true } top ? 1 + SuitRunBelow(top) : 0;

    /// <summary>How many cards directly below <paramref name="card"/> form a same-suit run that it continues.</summary>
    public int SuitRunBelow(Card card)
    {
        var start = IndexOf(card);
        var index = start;
        while (index > 0 && _cards[index - 1].IsContinuedInSuitBy(_cards[index]))
            index--;
        return start - index;
    }

    private void MarkTopCard(CardPosition position) => TopCard?.Place = new Place(ContainerType, Id, position);
}
