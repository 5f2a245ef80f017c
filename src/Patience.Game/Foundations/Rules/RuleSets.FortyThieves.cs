/*
 * Defines the two-pack variants that deal one card at a time from stock to waste and build piles
 * by suit. Josephine is a copy of Forty Thieves, so a change to the first reaches the second
 * unless Josephine sets that value itself. Static fields are initialized in textual order, so the
 * source of a copy must stay above it.
 */
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Foundations;

public static partial class RuleSets
{
    /// <summary>
    /// Two packs give 2 * 4 * 13 = 104 cards, which fill the 8 foundations with 13 each. Moves to
    /// an empty pile are filtered from the hints, except those tagged in EmptyPileHintFilters.
    /// </summary>
    public static readonly BaseGameRules FortyThievesRules = new()
    {
        DeckRules = new() { PacksAmount = 2 },
        StocksAmount = 1,
        WastesAmount = 1,
        FoundationsAmount = 8,
        PilesAmount = 10,
        StockCardsAmountToDeal = 1,
        StockDealDestination = StockDealDestination.WASTE,
        StockRedealRule = StockRedealRule.ZERO_REDEALS,
        ShouldMarkDraggableCards = true,
        AreCardsInFoundationMoveable = true,
        OrderedSetInPile = OrderedSetInPile.BY_SUIT,
        MovingCardFromPileRule = MovingCardFromPileRule.ONLY_TOP_CARD,
        AutoplayRule = AutoplayRule.MOVE_ONLY_ACE_TO_FOUNDATION,
        HintRules = new()
        {
            HintsOrderForSameFilter = HintsOrderForSameFilter.HIGHER_RANK_FIRST,
            UnnecessaryHints =
            [
                MOVE_FROM_FOUNDATION_OF_ACE_AND_TWO, MOVE_TO_EMPTY_PILE, MOVE_TO_SAME_SUIT_PILE_FROM_ORDERED_SET,
                ACE_MOVE_NOT_TO_FOUNDATION, MOVE_NOT_TO_FOUNDATION_WHEN_AUTOCOMPLETE_POSSIBLE,
            ],
            EmptyPileHintFilters = [WILL_FREE_TWO_TO_GO_TO_FOUNDATION],
            HintsOrderSetup =
            [
                MOVE_TO_FOUNDATION, WILL_FREE_PILE, WILL_FREE_ACE, WILL_FREE_TWO_TO_GO_TO_FOUNDATION,
                MOVE_TO_PILE_WHERE_ALL_CARDS_ARE_DRAGGABLE, WILL_FREE_CARD,
                MOVE_FROM_FOUNDATION_TO_ALLOW_MOVE_FROM_ANOTHER_PILE_TOP_CARD,
            ],
        },
    };

    /// <summary>
    /// Whole ordered runs may be picked up here, not just the top card. The nested with keeps the
    /// filters and the sort order, while the new priority list leaves out the move back from a
    /// foundation.
    /// </summary>
    public static readonly BaseGameRules JosephineRules = FortyThievesRules with
    {
        MovingCardFromPileRule = MovingCardFromPileRule.ONLY_ORDERED_SET,
        HintRules = FortyThievesRules.HintRules with
        {
            HintsOrderSetup =
            [
                MOVE_TO_FOUNDATION, WILL_FREE_PILE, WILL_FREE_ACE, WILL_FREE_TWO_TO_GO_TO_FOUNDATION,
                MOVE_TO_PILE_WHERE_ALL_CARDS_ARE_DRAGGABLE, WILL_FREE_CARD,
            ],
        },
    };
}
