namespace Patience.Game.Foundations;

/// <summary>The kinds of place where a card can lie; the numbers are stored.</summary>
public enum ContainerType
{
    UNKNOWN = 0,
    STOCK = 1,
    WASTE = 2,
    PILE = 3,
    FOUNDATION = 4,
    CELL = 5,
    DECK = 9,
}
