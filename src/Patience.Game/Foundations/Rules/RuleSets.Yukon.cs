/*
 * Defines the games without stock, waste or cells, where any revealed card of a pile may be moved.
 * The three variants differ in how a run is built, and Alaska also in autoplay and hints. The
 * Yukon rules are the source of both copies, so they must stay first in the file.
 */
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Foundations;

public static partial class RuleSets
{
    /// <summary>
    /// UnnecessaryHints stays empty, so a move to an empty pile is ranked among the hints and not
    /// filtered out.
    /// </summary>
    public static readonly BaseGameRules ClassicYukonRules = new()
    {
        FoundationsAmount = 4,
        PilesAmount = 7,
        AreCardsInFoundationMoveable = true,
        OrderedSetInPile = OrderedSetInPile.BY_OPPOSITE_COLOR,
        MovingCardFromPileRule = MovingCardFromPileRule.ANY_REVEALED_CARD,
        MovingCardToEmptyPileRule = MovingCardToEmptyPileRule.KINGS_ONLY,
        AutoplayRule = AutoplayRule.MOVE_UP_TO_TWO_RANK_TO_FOUNDATION,
        HintRules = new()
        {
            HintsOrderForSameFilter = HintsOrderForSameFilter.LOWER_RANK_FIRST,
            HintsOrderSetup =
            [
                MOVE_TO_FOUNDATION, WILL_FREE_ACE, WILL_REVEAL_CARD, WILL_FREE_PILE, MOVE_TO_EMPTY_PILE, DIFFERENT_RANK_PILE,
                MOVE_TO_SAME_RANK_PILE,
            ],
        },
    };

    public static readonly BaseGameRules RussianSolitaireRules = ClassicYukonRules with
    {
        OrderedSetInPile = OrderedSetInPile.BY_SUIT,
    };

    /// <summary>
    /// Runs may go up or down in suit. HighestAutoplayRank is null here, and one higher-rank tag
    /// replaces the last two priorities.
    /// </summary>
    public static readonly BaseGameRules AlaskaRules = ClassicYukonRules with
    {
        OrderedSetInPile = OrderedSetInPile.BY_SUIT_AND_RANK_HIGHER_OR_LOWER,
        AutoplayRule = AutoplayRule.NO_AUTOPLAY,
        HintRules = ClassicYukonRules.HintRules with
        {
            HintsOrderSetup =
            [
                MOVE_TO_FOUNDATION, WILL_FREE_ACE, WILL_REVEAL_CARD, WILL_FREE_PILE, MOVE_TO_EMPTY_PILE, MOVE_TO_HIGHER_RANK_PILE,
            ],
        },
    };
}
