namespace Patience.Game.Foundations;

/// <summary>Where a tap on the stock deals.</summary>
public enum StockDealDestination
{
    WASTE = 0,
    PILES = 1,
    FOUNDATION = 2,
    NOT_RELEVANT = 3,
}
