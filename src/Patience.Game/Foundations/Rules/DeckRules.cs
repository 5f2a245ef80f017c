namespace Patience.Game.Foundations;

/// <summary>Which cards a variant is played with.</summary>
public sealed record DeckRules
{
    public int PacksAmount { get; init; } = 1;

    /// <summary>The suits of each pack, in build order.</summary>
    public IReadOnlyList<Suit> Suits { get; init; } = [Suit.HEART, Suit.CLUB, Suit.DIAMOND, Suit.SPADE];

    /// <summary>Suits run from ace to ten only.</summary>
    public bool RankTenCap { get; init; }
    public DeckShuffleType DeckShuffleType { get; init; } = DeckShuffleType.DEFAULT;

    public int RanksInSuit => RankTenCap ? 10 : Constants.CARDS_IN_SUIT;
    public int NumberOfCardsInDeck => PacksAmount * Suits.Count * RanksInSuit;
    public int HowManyKingsInDeck => NumberOfCardsInDeck / Constants.CARDS_IN_SUIT;
}
