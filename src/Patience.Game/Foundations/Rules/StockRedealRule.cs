namespace Patience.Game.Foundations;

/// <summary>How often the waste may be turned back. ZERO_REDEALS shows a counter on the stock, NO_REDEALS does not.</summary>
public enum StockRedealRule
{
    ZERO_REDEALS = 0,
    ONE_REDEAL = 1,
    TWO_REDEALS = 2,
    NO_REDEALS = 3,
    UNLIMITED_REDEALS = 4,
    NOT_RELEVANT = 5,
}
