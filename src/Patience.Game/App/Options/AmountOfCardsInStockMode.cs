namespace Patience.Game.App;

/// <summary>When the card counts of stock and waste show; AUTO leaves it to the variant.</summary>
public enum AmountOfCardsInStockMode
{
    AUTO = 0,
    ON = 1,
    OFF = 2,
}
