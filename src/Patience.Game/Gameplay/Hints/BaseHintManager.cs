/*
 * Asks the controller where each draggable card would go, repeating the question without the
 * chosen zone until it declines. Every answer is tagged, and the tags decide whether it is dropped
 * at once, dropped after comparison with the other hints, and where it is sorted. Which tags
 * matter comes from the rules of the game being played, and nothing is kept between calls.
 */
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Gameplay;

/// <summary>Finds the useful moves of the position, for the player's hints and for autoplay.</summary>
public sealed partial class BaseHintManager(BaseGameController game, IBoard board)
{
    private HintRules Rules => game.Rules.HintRules;

    /// <summary>The useful moves, best first. Nothing is shown or counted.</summary>
    public List<HintData> SuggestHints()
    {
        List<HintData> hints = [];
        // The hints of earlier cards are passed along for tagging; the new ones are gathered in a
        // separate list and added afterwards.
        foreach (var card in game.GetAllDraggableCards())
            hints.AddRange(CreateAllHintsForACard(card, hints));
        FilterHints(hints);
        // The sort is stable, so hints with equal keys stay in the order they were found.
        return [.. hints.OrderBy(SortKey)];
    }

    private List<HintData> CreateAllHintsForACard(Card card, List<HintData> earlierHints)
    {
        List<HintData> hints = [];
        var zones = game.GetDropZones(card);
        // Each round removes at least the chosen zone, so the loop ends even if the controller
        // accepts every one.
        while (zones.Count > 0 && game.ChooseDropZoneForAutoMove(isForHint: true, card, zones) is { } chosen)
        {
            var hint = HintTagger.CreateHintData(game, card, chosen, earlierHints);
            if (ShouldAddDropZoneToHints(hint))
                hints.Add(hint);

            // One empty container stands for all of its kind.
            zones.RemoveAll(zone => zone == chosen || (chosen.IsEmpty && zone.IsEmpty && zone.ContainerType == chosen.ContainerType));
        }
        return hints;
    }

    /// <summary>
    /// A hint without an unwanted tag passes, since the test of an empty sequence is true. One
    /// unwanted tag rejects it, except a move to an empty pile that also carries a tag excusing it.
    /// </summary>
    private bool ShouldAddDropZoneToHints(HintData hint) => Rules.UnnecessaryHints
        .Where(hint.HasFilter)
        .All(filter => filter == MOVE_TO_EMPTY_PILE && Rules.EmptyPileHintFilters.Any(hint.HasFilter));

    private void FilterHints(List<HintData> hints)
    {
        switch (game.SolitaireType)
        {
            case SPIDER_SUIT1 or SPIDER_SUIT2 or SPIDER_SUIT4 or EASY_SPIDERETTE or SIMPLE_SIMON:
                // The cards are collected before anything is removed. A card that can join its own
                // suit then loses its other hints, while the remaining cards keep theirs.
                var canJoinSuit = hints.Where(hint => hint.HasFilter(MOVE_TO_SAME_SUIT_PILE)).Select(hint => hint.Card).ToHashSet();
                hints.RemoveAll(hint => canJoinSuit.Contains(hint.Card) && !hint.HasFilter(MOVE_TO_SAME_SUIT_PILE));
                break;
            case KLONDIKE_1_CARD or KLONDIKE_3_CARDS or DOUBLE_KLONDIKE_1_CARD or DOUBLE_KLONDIKE_3_CARDS
                or VEGAS_1_CARD or VEGAS_3_CARDS or CLASSIC_YUKON:
                hints.RemoveAll(hint =>
                    hint.HasFilter(MOVE_TO_SAME_RANK_PILE) && !hint.HasFilter(WILL_FREE_CARD_TO_GO_TO_FOUNDATION));
                break;
        }

        // Taking a card back down is the last resort.
        if (hints.Exists(hint => hint.Card.ContainerType != ContainerType.FOUNDATION))
            hints.RemoveAll(hint => hint.Card.ContainerType == ContainerType.FOUNDATION);
    }

    private (int Priority, int Rank) SortKey(HintData hint)
    {
        // The priority is the position of the first listed tag the hint has. With five in the
        // list, a match on the third gives 2 and no match gives 5, which sorts last and must not
        // be used as an index.
        var priority = Rules.HintsOrderSetup.TakeWhile(filter => !hint.HasFilter(filter)).Count();
        var isToFoundation = priority < Rules.HintsOrderSetup.Count && Rules.HintsOrderSetup[priority] == MOVE_TO_FOUNDATION;
        // Moves to a foundation go lowest rank first whatever the game's setting. Negating the
        // rank reverses the order, as -12 sorts before -3.
        return (priority, (isToFoundation ? HintsOrderForSameFilter.LOWER_RANK_FIRST : Rules.HintsOrderForSameFilter) switch
        {
            HintsOrderForSameFilter.LOWER_RANK_FIRST => (int)hint.Card.Rank,
            HintsOrderForSameFilter.HIGHER_RANK_FIRST => -(int)hint.Card.Rank,
            _ => 0,
        });
    }
}
