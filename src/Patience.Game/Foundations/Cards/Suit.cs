namespace Patience.Game.Foundations;

/// <summary>A card's suit. Red suits are even and black suits odd; the numbers are stored.</summary>
public enum Suit
{
    HEART = 0,
    CLUB = 1,
    DIAMOND = 2,
    SPADE = 3,
}
