/*
 * Defines the games with free cells and no stock or waste, so their stock settings stay at
 * NOT_RELEVANT. The Freecell levels differ only in how far autoplay goes, while the Eight Off
 * games double the cells and build by suit. Each variant copies one declared above it, and that
 * order must hold because static fields are initialized from top to bottom.
 */
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Foundations;

public static partial class RuleSets
{
    /// <summary>
    /// PyramidStructure stays null, which marks the 4 cells as free cells and not as the playing
    /// table.
    /// </summary>
    public static readonly BaseGameRules BaseFreecellRules = new()
    {
        DeckRules = new() { DeckShuffleType = DeckShuffleType.CLASSIC_FREECELL },
        FoundationsAmount = 4,
        PilesAmount = 8,
        CellsAmount = 4,
        ShouldMarkDraggableCards = true,
        AreCardsInFoundationMoveable = true,
        OrderedSetInPile = OrderedSetInPile.BY_OPPOSITE_COLOR,
        MovingCardFromPileRule = MovingCardFromPileRule.ONLY_ORDERED_SET_WITH_FREECELLS_LIMIT,
        AutoplayRule = AutoplayRule.MOVE_UP_TO_TWO_RANK_TO_FOUNDATION,
        HintRules = new()
        {
            HintsOrderForSameFilter = HintsOrderForSameFilter.HIGHER_RANK_FIRST,
            UnnecessaryHints =
            [
                MOVE_FROM_FOUNDATION_OF_ACE_AND_TWO, MOVE_TO_EMPTY_PILE, MOVE_TO_EMPTY_CELL, ACE_MOVE_NOT_TO_FOUNDATION,
                MOVE_NOT_TO_FOUNDATION_WHEN_AUTOCOMPLETE_POSSIBLE,
            ],
            EmptyPileHintFilters = [WILL_FREE_TWO_TO_GO_TO_FOUNDATION, WILL_FREE_CARD_TO_GO_TO_FOUNDATION],
            HintsOrderSetup =
            [
                MOVE_TO_FOUNDATION, WILL_FREE_CELL, WILL_FREE_PILE, WILL_FREE_ACE, WILL_FREE_TWO_TO_GO_TO_FOUNDATION,
                WILL_FREE_CARD_TO_GO_TO_FOUNDATION, MOVE_TO_PILE_WHERE_ALL_CARDS_ARE_DRAGGABLE, WILL_FREE_CARD,
                MOVE_FROM_FOUNDATION_TO_ALLOW_MOVE_FROM_ANOTHER_CELL,
            ],
        },
    };

    /// <summary>
    /// HighestAutoplayRank becomes THREE, against TWO in the base.
    /// </summary>
    public static readonly BaseGameRules MediumFreecellRules = BaseFreecellRules with
    {
        AutoplayRule = AutoplayRule.MOVE_UP_TO_THREE_RANK_TO_FOUNDATION,
    };

    /// <summary>
    /// HighestAutoplayRank becomes FIVE, the furthest that autoplay goes in these rules.
    /// </summary>
    public static readonly BaseGameRules EasyFreecellRules = BaseFreecellRules with
    {
        AutoplayRule = AutoplayRule.MOVE_UP_TO_FIVE_RANK_TO_FOUNDATION,
    };

    public static readonly BaseGameRules EasyEightOffRules = BaseFreecellRules with
    {
        CellsAmount = 8,
        OrderedSetInPile = OrderedSetInPile.BY_SUIT,
    };

    /// <summary>
    /// With only kings allowed into an empty pile, such moves are no longer filtered from the
    /// hints. Except keeps the order of the other four tags. The hints are copied from
    /// BaseFreecellRules, so hints later given to EasyEightOffRules would not arrive here.
    /// </summary>
    public static readonly BaseGameRules ClassicEightOffRules = EasyEightOffRules with
    {
        MovingCardToEmptyPileRule = MovingCardToEmptyPileRule.KINGS_ONLY,
        HintRules = BaseFreecellRules.HintRules with
        {
            UnnecessaryHints = [.. BaseFreecellRules.HintRules.UnnecessaryHints.Except([MOVE_TO_EMPTY_PILE])],
        },
    };
}
