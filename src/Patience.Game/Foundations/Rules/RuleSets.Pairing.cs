/*
 * Defines the games that clear a table of cells by sending pairs to one foundation: pairs of
 * thirteen in Pyramid, equal ranks in Memory. Both set a PyramidStructure and win when it is
 * empty. CellsAmount has to equal that structure's slot count, as cells and slots share their ids.
 */
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Foundations;

public static partial class RuleSets
{
    /// <summary>
    /// The 28 cells are the seven rows, 1 + 2 + ... + 7. A king goes to the foundation alone, and
    /// that hint ranks above those that free cards or cells.
    /// </summary>
    public static readonly BaseGameRules ClassicPyramidRules = new()
    {
        WinningCondition = WinningCondition.THE_PYRAMID_IS_EMPTY,
        StocksAmount = 1,
        WastesAmount = 1,
        FoundationsAmount = 1,
        CellsAmount = 28,
        PyramidStructure = PyramidStructure.Pyramid,
        StockCardsAmountToDeal = 1,
        StockDealDestination = StockDealDestination.WASTE,
        StockRedealRule = StockRedealRule.ZERO_REDEALS,
        IsAutoCompleteAllowed = false,
        MovingCardToFoundationRule = MovingCardToFoundationRule.PAIR_OF_THIRTEENS,
        HintRules = new()
        {
            UnnecessaryHints = [SAME_PAIRS],
            HintsOrderSetup =
            [
                KING_GOING_TO_FOUNDATION,
                FREES_FOUR_CARDS_IN_PYRAMID, FREES_THREE_CARDS_IN_PYRAMID, FREES_TWO_CARDS_IN_PYRAMID, FREES_ONE_CARD_IN_PYRAMID,
                FREES_FOUR_CELLS_IN_PYRAMID, FREES_THREE_CELLS_IN_PYRAMID, FREES_TWO_CELLS_IN_PYRAMID, FREES_ONE_CELL_IN_PYRAMID,
            ],
        },
    };

    public static readonly BaseGameRules MediumPyramidRules = ClassicPyramidRules with
    {
        StockRedealRule = StockRedealRule.ONE_REDEAL,
    };

    /// <summary>
    /// Unlimited redeals are not counted, so the stock shows no counter here.
    /// </summary>
    public static readonly BaseGameRules EasyPyramidRules = ClassicPyramidRules with
    {
        StockRedealRule = StockRedealRule.UNLIMITED_REDEALS,
    };

    /// <summary>
    /// The flat structure covers no slot, yet it must be set for the cells to count as the table
    /// and for the winning condition to apply.
    /// </summary>
    public static readonly BaseGameRules ClassicMemoryRules = new()
    {
        WinningCondition = WinningCondition.THE_PYRAMID_IS_EMPTY,
        FoundationsAmount = 1,
        CellsAmount = 52,
        PyramidStructure = PyramidStructure.Flat(52),
        IsAutoCompleteAllowed = false,
        IsUndoAllowed = false,
        MovingCardToFoundationRule = MovingCardToFoundationRule.PAIR_OF_SAME_RANK,
    };

    /// <summary>
    /// Suits end at ten, so the deck has 4 * 10 = 40 cards. The deck, the cell count and the
    /// structure must change together.
    /// </summary>
    public static readonly BaseGameRules EasyMemoryRules = ClassicMemoryRules with
    {
        DeckRules = new() { RankTenCap = true },
        CellsAmount = 40,
        PyramidStructure = PyramidStructure.Flat(40),
    };
}
