namespace Patience.Game.Foundations;

/// <summary>The cards of one deal, in an order fixed by the seed. Numbered deals depend on it never changing.</summary>
public sealed class Deck
{
    private readonly List<Card> _cards;

    public Deck(DeckRules rules, int currentSeed) => _cards = Shuffle(Regroup(Build(rules)), currentSeed);

    /// <summary>The cards not yet drawn, the next one first.</summary>
    public IReadOnlyList<Card> Cards => _cards;

    /// <summary>The unshuffled cards; each one's id is its index.</summary>
    public static List<Card> Build(DeckRules rules)
    {
        var packs = Enumerable.Range(0, rules.PacksAmount);
        var ranks = Enum.GetValues<Rank>().Take(rules.RanksInSuit);
        var faces = rules.DeckShuffleType switch
        {
            DeckShuffleType.CLASSIC_FREECELL => from pack in packs from rank in ranks from suit in rules.Suits select (suit, rank),
            DeckShuffleType.SPIDER_SUIT2 => from suit in rules.Suits from pack in packs from rank in ranks select (suit, rank),
            _ => from pack in packs from suit in rules.Suits from rank in ranks select (suit, rank),
        };
        return [.. faces.Select((face, id) => new Card(id, face.suit, face.rank))];
    }

    public Card DrawTopCard() => DrawAt(0);

    /// <summary>Draws the first card of that suit and rank, which must still be in the deck.</summary>
    public Card DrawSpecificCard(Suit suit, Rank rank) => DrawAt(_cards.FindIndex(card => card.Suit == suit && card.Rank == rank));

    public List<Card> DrawAllCards()
    {
        List<Card> cards = [.. _cards];
        _cards.Clear();
        return cards;
    }

    private Card DrawAt(int index)
    {
        var card = _cards[index];
        _cards.RemoveAt(index);
        return card;
    }

    // Hearts, clubs, diamonds, spades become clubs, diamonds, hearts, spades, as the classic numbered deals need.
    private static List<Card> Regroup(List<Card> cards) =>
        [.. cards.Chunk(4).SelectMany(group => new[] { group[1], group[2], group[0], group[3] })];

    private static List<Card> Shuffle(List<Card> cards, int seed)
    {
        var shuffled = new List<Card>(cards.Count);
        var state = unchecked((uint)seed);
        for (var left = cards.Count; left > 0; left--)
        {
            state = unchecked(state * 214013 + 2531011);
            var index = (int)((state >> 16) & 0x7FFF) % left;
            shuffled.Add(cards[index]);
            cards[index] = cards[left - 1];
        }
        return shuffled;
    }
}
