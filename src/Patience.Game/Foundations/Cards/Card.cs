namespace Patience.Game.Foundations;

/// <summary>One card of a deal. Cards are compared by identity: two packs hold twins.</summary>
public sealed class Card(int id, Suit suit, Rank rank)
{
    public const string RANK_LETTERS = "A23456789TJQK";
    public const string SUIT_LETTERS = "HCDS";

    /// <summary>The card's place in the deck's build order, unique within the deal.</summary>
    public int Id { get; } = id;
    public Suit Suit { get; } = suit;
    public Rank Rank { get; } = rank;
    public bool IsFacingFront { get; private set; }

    /// <summary>Kept by the containers. A card that was taken out still names the container it came from.</summary>
    public Place Place { get; internal set; } = new(ContainerType.DECK, 0, CardPosition.UNKNOWN);

    public ContainerType ContainerType => Place.Container;
    public int ContainerId => Place.ContainerId;
    public bool IsTopCard => Place.Position == CardPosition.TOP;
    public bool IsRed => Suit is Suit.HEART or Suit.DIAMOND;

    public void Flip(bool isFacingFront) => IsFacingFront = isFacingFront;

    /// <summary>Whether the two cards look the same, whatever their ids.</summary>
    public bool IsEqual(Card other) => IsFacingFront == other.IsFacingFront && Suit == other.Suit && Rank == other.Rank;

    public bool IsOneRankAbove(Card other) => Rank == other.Rank + 1;

    /// <summary>Whether this card shows its face and <paramref name="next"/> continues it downwards in suit.</summary>
    public bool IsContinuedInSuitBy(Card next) => IsFacingFront && Suit == next.Suit && IsOneRankAbove(next);

    /// <summary>Rank and suit in two letters: "TH" is the ten of hearts.</summary>
    public override string ToString() => $"{RANK_LETTERS[(int)Rank]}{SUIT_LETTERS[(int)Suit]}";
}
