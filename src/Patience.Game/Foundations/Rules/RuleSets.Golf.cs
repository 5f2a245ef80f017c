/*
 * Defines games with a single foundation onto which the stock deals straight, one card at a time,
 * with no waste and no redeals. Golf is won by emptying its piles and Tripeaks by emptying its
 * shaped table of cells. Neither sets hint rules, so their hint lists are empty.
 */
namespace Patience.Game.Foundations;

public static partial class RuleSets
{
    public static readonly BaseGameRules BaseGolfRules = new()
    {
        WinningCondition = WinningCondition.ALL_PILES_ARE_EMPTY,
        StocksAmount = 1,
        FoundationsAmount = 1,
        PilesAmount = 7,
        StockCardsAmountToDeal = 1,
        StockDealDestination = StockDealDestination.FOUNDATION,
        StockRedealRule = StockRedealRule.NO_REDEALS,
        IsAutoCompleteAllowed = false,
        MovingCardToFoundationRule = MovingCardToFoundationRule.BY_HIGHER_OR_LOWER_RANK,
        MovingCardFromPileRule = MovingCardFromPileRule.ONLY_TOP_CARD,
        MovingCardToEmptyPileRule = MovingCardToEmptyPileRule.NOTHING,
        GolfSequenceRule = GolfSequenceRule.ACES_AND_KING_ARENT_SEQUENCE,
    };

    /// <summary>
    /// An ace and a king count as neighbours here, so a king no longer ends a run.
    /// </summary>
    public static readonly BaseGameRules EasyGolfRules = BaseGolfRules with
    {
        GolfSequenceRule = GolfSequenceRule.ACES_AND_KING_ARE_SEQUENCE,
    };

    /// <summary>
    /// Built from the defaults and not from Golf, so changes to Golf don't reach it. CellsAmount
    /// must match the structure's 28 slots (3 + 6 + 9 + 10), because a slot's id is its cell's id.
    /// </summary>
    public static readonly BaseGameRules EasyTripeaksRules = new()
    {
        WinningCondition = WinningCondition.THE_PYRAMID_IS_EMPTY,
        StocksAmount = 1,
        FoundationsAmount = 1,
        CellsAmount = 28,
        PyramidStructure = PyramidStructure.Tripeaks,
        StockCardsAmountToDeal = 1,
        StockDealDestination = StockDealDestination.FOUNDATION,
        StockRedealRule = StockRedealRule.NO_REDEALS,
        IsAutoCompleteAllowed = false,
        GolfSequenceRule = GolfSequenceRule.ACES_AND_KING_ARE_SEQUENCE,
    };
}
