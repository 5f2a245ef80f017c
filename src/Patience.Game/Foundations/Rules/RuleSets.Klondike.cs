/*
 * Defines Klondike and its relatives as a chain of copies that starts from a private base. A value
 * changed in the base flows down to each variant that doesn't set it again. A copy reads its
 * source while the class is being initialized, so the source must stand above it in this file; one
 * taken from another file would depend on an initialization order that C# leaves undefined.
 */
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Foundations;

/// <summary>The rules of every variant, one file a family. Each is its base with a few values changed.</summary>
public static partial class RuleSets
{
    /// <summary>
    /// StockCardsAmountToDeal is left at 0, so a copy that deals to the waste must set it.
    /// </summary>
    private static readonly BaseGameRules BaseKlondikeRules = new()
    {
        StocksAmount = 1,
        WastesAmount = 1,
        FoundationsAmount = 4,
        PilesAmount = 7,
        StockDealDestination = StockDealDestination.WASTE,
        StockRedealRule = StockRedealRule.UNLIMITED_REDEALS,
        AreCardsInFoundationMoveable = true,
        OrderedSetInPile = OrderedSetInPile.BY_OPPOSITE_COLOR,
        MovingCardFromPileRule = MovingCardFromPileRule.ONLY_ORDERED_SET,
        MovingCardToEmptyPileRule = MovingCardToEmptyPileRule.KINGS_ONLY,
        AutoplayRule = AutoplayRule.MOVE_UP_TO_TWO_RANK_TO_FOUNDATION,
        HintRules = new()
        {
            HintsOrderForSameFilter = HintsOrderForSameFilter.LOWER_RANK_FIRST,
            UnnecessaryHints =
            [
                MOVE_FROM_FOUNDATION_OF_ACE_AND_TWO, ACE_MOVE_NOT_TO_FOUNDATION, MOVE_NOT_TO_FOUNDATION_WHEN_AUTOCOMPLETE_POSSIBLE,
            ],
            HintsOrderSetup =
            [
                MOVE_TO_FOUNDATION, WILL_REVEAL_CARD, WILL_FREE_PILE, MOVE_FROM_WASTE, WILL_FREE_TWO_TO_GO_TO_FOUNDATION,
                MOVE_FROM_FOUNDATION_TO_ALLOW_MOVE_FROM_ANOTHER_PILE_TOP_CARD,
            ],
        },
    };

    public static readonly BaseGameRules ClassicKlondike1CardRules = BaseKlondikeRules with { StockCardsAmountToDeal = 1 };

    public static readonly BaseGameRules ClassicKlondike3CardsRules = BaseKlondikeRules with { StockCardsAmountToDeal = 3 };

    /// <summary>
    /// The foundations grow with the deck: 2 * 4 * 13 = 104 cards, or 8 suits of 13.
    /// </summary>
    public static readonly BaseGameRules DoubleKlondike1CardRules = ClassicKlondike1CardRules with
    {
        DeckRules = new() { PacksAmount = 2 },
        FoundationsAmount = 8,
        PilesAmount = 9,
    };

    public static readonly BaseGameRules DoubleKlondike3CardsRules = DoubleKlondike1CardRules with { StockCardsAmountToDeal = 3 };

    /// <summary>
    /// The score starts at -52 and gains 5 a card: 10 cards on the foundations give -2, 11 give 3
    /// and all 52 give 208. Negative scores must be allowed for such a start to stand.
    /// ZERO_REDEALS, unlike NO_REDEALS, shows the counter on the stock.
    /// </summary>
    public static readonly BaseGameRules Vegas1CardRules = ClassicKlondike1CardRules with
    {
        StockRedealRule = StockRedealRule.ZERO_REDEALS,
        ScoreRules = new()
        {
            StartingScore = -52,
            ScoreForMoveToFoundation = 5,
            ScoreForUndo = 0,
            ScoreForStockRedeal = 0,
            IsNegativeScoreAllowed = true,
        },
    };

    /// <summary>
    /// Two redeals let the player go through the stock three times; the scoring is inherited.
    /// </summary>
    public static readonly BaseGameRules Vegas3CardsRules = Vegas1CardRules with
    {
        StockCardsAmountToDeal = 3,
        StockRedealRule = StockRedealRule.TWO_REDEALS,
    };

    /// <summary>
    /// With no waste, WILL_FREE_CARD takes the place of MOVE_FROM_WASTE in the priorities. Since an
    /// empty pile takes any sequence, moves into one are added to the filtered hints.
    /// </summary>
    public static readonly BaseGameRules EasthavenRules = BaseKlondikeRules with
    {
        WastesAmount = 0,
        StockDealDestination = StockDealDestination.PILES,
        StockRedealRule = StockRedealRule.NO_REDEALS,
        ShouldMarkDraggableCards = true,
        MovingCardToEmptyPileRule = MovingCardToEmptyPileRule.ANY_SEQUENCE,
        HintRules = BaseKlondikeRules.HintRules with
        {
            UnnecessaryHints = [.. BaseKlondikeRules.HintRules.UnnecessaryHints, MOVE_TO_EMPTY_PILE],
            HintsOrderSetup =
            [
                MOVE_TO_FOUNDATION, WILL_REVEAL_CARD, WILL_FREE_PILE, WILL_FREE_CARD, WILL_FREE_TWO_TO_GO_TO_FOUNDATION,
                MOVE_FROM_FOUNDATION_TO_ALLOW_MOVE_FROM_ANOTHER_PILE_TOP_CARD,
            ],
        },
    };
}
