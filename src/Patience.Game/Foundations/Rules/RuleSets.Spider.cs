/*
 * Defines the games where a full suit run built in a pile goes to a foundation by itself, which is
 * why the base uses the AUTO rule. The private base leaves the deck at one pack of four suits, and
 * variants change the packs, suits and foundations to fit. With 13 cards to a foundation, the deck
 * must hold 13 times FoundationsAmount. Each source of a copy must stay above the copy, as static
 * fields are initialized in textual order.
 */
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Foundations;

public static partial class RuleSets
{
    /// <summary>
    /// The stock deals to the piles, so there is no waste and StockCardsAmountToDeal stays 0.
    /// </summary>
    private static readonly BaseGameRules BaseSpiderRules = new()
    {
        StocksAmount = 1,
        FoundationsAmount = 8,
        PilesAmount = 10,
        StockDealDestination = StockDealDestination.PILES,
        StockRedealRule = StockRedealRule.NO_REDEALS,
        IsAutoCompleteAllowed = false,
        ShouldMarkDraggableCards = true,
        MovingCardToFoundationRule = MovingCardToFoundationRule.AUTO,
        OrderedSetInPile = OrderedSetInPile.BY_SUIT,
        MovingCardFromPileRule = MovingCardFromPileRule.ONLY_ORDERED_SET,
        HintRules = new()
        {
            HintsOrderForSameFilter = HintsOrderForSameFilter.HIGHER_RANK_FIRST,
            UnnecessaryHints = [MOVE_TO_EMPTY_PILE, MOVE_BETWEEN_IDENTICAL_PILES, MOVE_TO_SHORTER_STREAK],
            HintsOrderSetup =
            [
                WILL_COMPLETE_FULL_SUIT_STREAK_IN_PILE, MOVE_TO_SAME_SUIT_PILE_WILL_FREE_PILE,
                MOVE_TO_SAME_SUIT_PILE_WILL_REVEAL_CARD, MOVE_TO_SAME_SUIT_PILE_WILL_FREE_CARD,
                WILL_FREE_PILE, WILL_REVEAL_CARD, WILL_FREE_CARD,
            ],
        },
    };

    /// <summary>
    /// Eight packs of one suit make 8 * 13 = 104 cards for 8 foundations. With a single suit each
    /// pile is a same-suit pile, so the tags that single those out are left off the priorities.
    /// </summary>
    public static readonly BaseGameRules Spider1SuitRules = BaseSpiderRules with
    {
        DeckRules = new() { PacksAmount = 8, Suits = [Suit.HEART] },
        HintRules = BaseSpiderRules.HintRules with
        {
            UnnecessaryHints = [MOVE_TO_EMPTY_PILE, MOVE_TO_SHORTER_STREAK],
            HintsOrderSetup = [WILL_COMPLETE_FULL_SUIT_STREAK_IN_PILE, WILL_FREE_PILE, WILL_REVEAL_CARD, WILL_FREE_CARD],
        },
    };

    /// <summary>
    /// 4 packs * 2 suits * 13 = 104 cards, built in an order of their own before the shuffle.
    /// </summary>
    public static readonly BaseGameRules Spider2SuitRules = BaseSpiderRules with
    {
        DeckRules = new() { PacksAmount = 4, Suits = [Suit.HEART, Suit.SPADE], DeckShuffleType = DeckShuffleType.SPIDER_SUIT2 },
    };

    public static readonly BaseGameRules Spider4SuitRules = BaseSpiderRules with { DeckRules = new() { PacksAmount = 2 } };

    /// <summary>
    /// 4 packs * 1 suit * 13 = 52 cards, so 4 foundations are enough.
    /// </summary>
    public static readonly BaseGameRules BaseSpideretteRules = BaseSpiderRules with
    {
        DeckRules = new() { PacksAmount = 4, Suits = [Suit.HEART] },
        FoundationsAmount = 4,
        PilesAmount = 8,
    };

    /// <summary>
    /// The default single pack fills 4 foundations. With no stock, the inherited stock settings
    /// have nothing to act on.
    /// </summary>
    public static readonly BaseGameRules SimpleSimonSuitRules = BaseSpiderRules with { StocksAmount = 0, FoundationsAmount = 4 };

    /// <summary>
    /// A revealed card may be moved whether or not the cards on it are in order. Only kings may
    /// enter an empty pile, and the empty list drops the base's filters, so such moves can be
    /// hinted.
    /// </summary>
    public static readonly BaseGameRules ClassicScorpionRules = BaseSpiderRules with
    {
        FoundationsAmount = 4,
        PilesAmount = 7,
        MovingCardFromPileRule = MovingCardFromPileRule.ANY_REVEALED_CARD,
        MovingCardToEmptyPileRule = MovingCardToEmptyPileRule.KINGS_ONLY,
        HintRules = BaseSpiderRules.HintRules with
        {
            UnnecessaryHints = [],
            HintsOrderSetup = [WILL_COMPLETE_FULL_SUIT_STREAK_IN_PILE, WILL_REVEAL_CARD, WILL_FREE_PILE, WILL_FREE_CARD],
        },
    };

    /// <summary>
    /// Any sequence may fill an empty pile again, so that move is filtered from the hints, while
    /// the priorities still come from ClassicScorpionRules.
    /// </summary>
    public static readonly BaseGameRules EasyScorpionRules = ClassicScorpionRules with
    {
        MovingCardToEmptyPileRule = MovingCardToEmptyPileRule.ANY_SEQUENCE,
        HintRules = ClassicScorpionRules.HintRules with { UnnecessaryHints = [MOVE_TO_EMPTY_PILE] },
    };
}
