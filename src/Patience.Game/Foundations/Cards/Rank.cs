namespace Patience.Game.Foundations;

/// <summary>A card's rank, ace low; the numbers are stored.</summary>
public enum Rank
{
    ACE = 0,
    TWO = 1,
    THREE = 2,
    FOUR = 3,
    FIVE = 4,
    SIX = 5,
    SEVEN = 6,
    EIGHT = 7,
    NINE = 8,
    TEN = 9,
    JACK = 10,
    QUEEN = 11,
    KING = 12,
}
