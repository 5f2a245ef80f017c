/*
 * Works out which hint tags hold for one move of a card to a zone and packs them into a HintData.
 * CreateHintData makes a tagger for that single move and runs the destination checks, then the
 * origin checks, then those for Pyramid, with one shared set collecting the results. Order
 * matters: several tags are derived through Has from tags already in the set, so a derived tag has
 * to come after the ones it reads. The checks look at the board as it stands before the move.
 */
using static Patience.Game.Gameplay.HintFilter;

namespace Patience.Game.Gameplay;

/// <summary>Finds every <see cref="HintFilter"/> that is true of one move.</summary>
internal sealed class HintTagger
{
    private readonly BaseGameController _game;
    private readonly Card _card;
    private readonly BaseSolitaireObject _origin;
    private readonly BaseSolitaireObject _zone;
    private readonly HashSet<HintFilter> _filters = [];

    private HintTagger(BaseGameController game, Card card, BaseSolitaireObject zone)
    {
        _game = game;
        _card = card;
        _origin = game.GetCardContainerObject(card);
        _zone = zone;
    }

    public static HintData CreateHintData(
        BaseGameController game, Card card, BaseSolitaireObject zone, IEnumerable<HintData> earlierHints)
    {
        var tagger = new HintTagger(game, card, zone);
        tagger.TagDestination();
        tagger.TagOrigin();
        if (game is PyramidGameController pyramid)
            tagger.TagPyramidMove(pyramid, earlierHints);
        return new HintData(card, zone, tagger._filters);
    }

    private void TagDestination()
    {
        Tag(MOVE_TO_EMPTY_PILE, _zone is Pile { IsEmpty: true });
        Tag(MOVE_TO_EMPTY_CELL, _zone is Cell { IsEmpty: true });
        Tag(WILL_COMPLETE_FULL_SUIT_STREAK_IN_PILE, _game.WillCompleteFullSuitStreakInPile(_card, _zone));
        Tag(MOVE_TO_FOUNDATION, _zone is Foundation && _origin is not Foundation);
        // Has reads the tag set one line up, so a king shifted from one foundation to another gets
        // neither tag.
        Tag(KING_GOING_TO_FOUNDATION, Has(MOVE_TO_FOUNDATION) && _card.Rank == Rank.KING);
        Tag(ACE_MOVE_NOT_TO_FOUNDATION, _zone is not Foundation && _card.Rank == Rank.ACE);
        Tag(MOVE_NOT_TO_FOUNDATION_WHEN_AUTOCOMPLETE_POSSIBLE, _zone is not Foundation && _game.IsAutoCompletePossible());
    }

    private void TagOrigin()
    {
        Tag(MOVE_FROM_WASTE, _origin is Waste);
        Tag(WILL_FREE_CELL, _origin is Cell);
        if (_origin is Foundation)
            TagMoveFromFoundation();
        else if (_origin is Pile)
            TagMoveFromPile();
    }

    private void TagMoveFromFoundation()
    {
        // An ace or a two gets the first tag alone. From a three up, the other two apply if the
        // top card of some pile or cell passes CouldFollow.
        var isLow = _card.Rank <= Rank.TWO;
        Tag(MOVE_FROM_FOUNDATION_OF_ACE_AND_TWO, isLow);
        Tag(MOVE_FROM_FOUNDATION_TO_ALLOW_MOVE_FROM_ANOTHER_PILE_TOP_CARD, !isLow && _game.Piles.Any(CouldFollow));
        Tag(MOVE_FROM_FOUNDATION_TO_ALLOW_MOVE_FROM_ANOTHER_CELL, !isLow && _game.Cells.Any(CouldFollow));
    }

    private void TagMoveFromPile()
    {
        // The cards above travel with this one, so no card below means that the move empties the
        // pile.
        var below = _origin.CardBelow(_card);
        Tag(WILL_FREE_PILE, below is null && IsEmptyPileUseful());
        if (below is not null)
            TagCardBelow(below);

        // The combined tags repeat what was found above about the pile and the card below, so this
        // block has to stay last.
        if (_zone is Pile { TopCard: { IsFacingFront: true } top } && top.Suit == _card.Suit)
        {
            _filters.Add(MOVE_TO_SAME_SUIT_PILE);
            Tag(MOVE_TO_SAME_SUIT_PILE_WILL_FREE_PILE, Has(WILL_FREE_PILE));
            Tag(MOVE_TO_SAME_SUIT_PILE_WILL_REVEAL_CARD, Has(WILL_REVEAL_CARD));
            Tag(MOVE_TO_SAME_SUIT_PILE_WILL_FREE_CARD, Has(WILL_FREE_CARD));
            Tag(MOVE_TO_SAME_SUIT_PILE_FROM_ORDERED_SET, _origin.SuitRunBelow(_card) > 0);
        }
    }

    private void TagCardBelow(Card below)
    {
        Tag(WILL_REVEAL_CARD, !below.IsFacingFront);
        Tag(WILL_FREE_CARD, !_game.IsDraggable(below));
        Tag(WILL_FREE_ACE, below is { IsFacingFront: true, Rank: Rank.ACE });
        Tag(WILL_FREE_CARD_TO_GO_TO_FOUNDATION, below.IsFacingFront && _game.GetFoundationsThatTake(below).Any());
        Tag(WILL_FREE_TWO_TO_GO_TO_FOUNDATION, Has(WILL_FREE_CARD_TO_GO_TO_FOUNDATION) && below.Rank == Rank.TWO);
        // Equal counts are enough: 3 against 3 tags the move, 2 against 3 does not.
        Tag(MOVE_TO_SHORTER_STREAK, _zone is Pile && _origin.SuitRunBelow(_card) >= _zone.NumberOfRevealedCardsOrderedBySuit());
        Tag(MOVE_TO_PILE_WHERE_ALL_CARDS_ARE_DRAGGABLE, _zone.BottomCard is { } bottom && _game.IsDraggable(bottom));
        // The card's index equals the number of cards under it, and Zip stops at the shorter list.
        // For a card at index 3 and a zone of three cards, the pairs 0 to 2 are compared: if all
        // match, the move leaves the table looking the same.
        Tag(MOVE_BETWEEN_IDENTICAL_PILES, _origin.IndexOf(_card) == _zone.CardsCount
            && _zone.Cards.Zip(_origin.Cards).All(pair => pair.First.IsEqual(pair.Second)));

        if (below.IsFacingFront && _zone.TopCard is { } top)
        {
            _filters.Add(below.Rank == top.Rank ? MOVE_TO_SAME_RANK_PILE : DIFFERENT_RANK_PILE);
            Tag(MOVE_TO_HIGHER_RANK_PILE, _card.Rank < top.Rank);
        }
    }

    private void TagPyramidMove(PyramidGameController pyramid, IEnumerable<HintData> earlierHints)
    {
        // Catches a pair already hinted the other way round, with the zone's top card as the one
        // moved and this card's origin as its drop zone.
        Tag(SAME_PAIRS, earlierHints.Any(hint => hint.Card == _zone.TopCard && hint.DropZone == _origin));

        // Each of two cards lies over two slots at most, and the tags for one to four follow each other.
        var (cards, cells) = pyramid.NumberOfCellsAndCardsMoveCanFreeInPyramid(_card, _zone);
        // A count of 3 gives the first tag plus 2, the third of its run. At 0 the sum falls before
        // the run, and the condition keeps it out of the set.
        Tag(FREES_ONE_CARD_IN_PYRAMID + (cards - 1), cards > 0);
        Tag(FREES_ONE_CELL_IN_PYRAMID + (cells - 1), cells > 0);
    }

    private bool CouldFollow(BaseSolitaireObject container) =>
        container.TopCard is { } top && _game.IsDraggable(top) && _game.CanMoveCardOverAnotherInNonEmptyPile(_card, top);

    // Where only kings may fill a pile, emptying one helps only while some king still needs a place.
    private bool IsEmptyPileUseful()
    {
        if (_game.Rules.MovingCardToEmptyPileRule != MovingCardToEmptyPileRule.KINGS_ONLY)
            return true;

        // With four kings in the deck, two face up at the bottom of piles and one on top of a
        // foundation make 3, so an empty pile is still useful; at 4 it is not.
        var placedKings = _game.Piles.Count(pile => pile.BottomCard is { Rank: Rank.KING, IsFacingFront: true })
            + _game.Foundations.Count(foundation => foundation.TopCard is { Rank: Rank.KING });
        return placedKings < _game.Rules.DeckRules.HowManyKingsInDeck;
    }

    private bool Has(HintFilter filter) => _filters.Contains(filter);

    private void Tag(HintFilter filter, bool holds)
    {
        if (holds)
            _filters.Add(filter);
    }
}
