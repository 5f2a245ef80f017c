/*
 * Applies one step to a position in place and then brings it to rest. Play hands the step to Deal
 * or Move, which return a bit set of the places they touched; Settle then takes off finished suits
 * or plays safe cards up, has the touched places appraised and computes the hash. Links is a
 * running sum with one key for each card in a pile or cell: Lift subtracts a card's key and Put
 * adds it, so a card that bypasses them leaves the hash out of step with the layout.
 */
using static Patience.Tools.Deals.PilePosition;

namespace Patience.Tools.Deals;

// Playing a step, with all that follows from it: cards turned up, finished suits, and moves to the foundations that cannot hurt.
internal sealed partial class PilePuzzle
{
    private const int EveryPile = (1 << MaxPiles) - 1;

    /// <summary>
    /// The keys are odd because multiplying by an odd number loses nothing modulo 2^64: seat keys
    /// that differ still give different products.
    /// </summary>
    private static readonly ulong[] CardKeys = [.. Enumerable.Range(0, MaxCards).Select(card => Hashing.Mix((ulong)card) | 1)];
    /// <summary>
    /// Seats are numbered from MaxCards on, so no seat key is mixed from the same number as a card
    /// key.
    /// </summary>
    private static readonly ulong[] SeatKeys =
        [.. Enumerable.Range(MaxCards, Nothing + WastePlace + 1).Select(seat => Hashing.Mix((ulong)seat))];

    public override void Play(ref PilePosition position, Step step)
    {
        if (step.IsDeal)
        {
            Settle(ref position, Deal(ref position));
            return;
        }

        // The taps come before the move because the step's card is the one on top of the waste
        // after them.
        for (var i = 0; i < step.Taps; i++)
        {
            Transcript?.Add("s");
            position.Talon.Tap(_drawCount);
        }

        position.Taps += step.Taps;
        Settle(ref position, Move(ref position, step.Card, step.From, step.To));
    }

    /// <summary>Taps the stock and gives the set of the places that changed.</summary>
    private int Deal(ref PilePosition position)
    {
        Transcript?.Add("s");
        if (!_dealsToPiles)
        {
            position.Talon.Tap(_drawCount);
            return 1 << WastePlace;
        }

        // Each card passes through the waste and is taken at once. A stock that runs out early
        // leaves the last piles without a card.
        for (var pile = 0; pile < _piles && position.Talon.Stock != 0; pile++)
        {
            position.Talon.Tap(1);
            var card = _firstOfStock + position.Talon.Take();
            Put(ref position, card, card, pile);
        }

        return EveryPile;
    }

    /// <summary>Moves a card with those above it and gives the set of the places whose cost may have changed.</summary>
    private int Move(ref PilePosition position, int card, int from, int to)
    {
        // The description counts the cards above this one and reads the foundation heights, so it
        // must come before anything moves.
        Transcript?.AddRange(Describe(position, card, from, to));
        // Lift overwrites the pile's top, so the upper end of the group is saved first.
        var top = from < FirstCell ? position.Top[from] : card;
        Lift(ref position, card, from);
        if (to != FoundationPlace)
        {
            Put(ref position, card, top, to);
            return 1 << from | 1 << to;
        }

        // Height and rank must still match when the foundation is looked up, so the lookup comes
        // before the increment, and the wanted faces after it.
        position.Heights[FoundationFor(position, card)]++;
        position.Wanted = WantedFaces(position);
        position.CardsLeft--;
        return _weights.Burial == 0 ? 1 << from : 1 << from | EveryPile;
    }

    /// <summary>
    /// Only the lowest card of the group changes its link; those above keep resting on the same
    /// cards. Waste cards have no link, as the talon's own key covers them.
    /// </summary>
    private void Lift(ref PilePosition position, int card, int from)
    {
        if (from == WastePlace)
        {
            position.Talon.Take();
            return;
        }

        position.Links -= LinkKey(position, card, from);
        if (from >= FirstCell)
        {
            position.Cells[from - FirstCell] = Nothing;
            return;
        }

        var uncovered = position.Top[from] = position.Beneath[card];
        // The card left on top is turned up here, so a pile's top card does not stay hidden after
        // a lift.
        if (IsHidden(position, uncovered))
        {
            position.Hidden &= ~(1UL << uncovered);
        }
    }

    /// <summary>
    /// Takes the lowest and the highest card of the group. The link is added last because its key
    /// reads the card beneath, which is set here.
    /// </summary>
    private void Put(ref PilePosition position, int card, int top, int to)
    {
        if (to >= FirstCell)
        {
            position.Cells[to - FirstCell] = (byte)card;
        }
        else
        {
            position.Beneath[card] = position.Top[to];
            position.Top[to] = (byte)top;
        }

        position.Links += LinkKey(position, card, to);
    }

    private ulong LinkKey(in PilePosition position, int card, int place)
    {
        // All cells are alike, and so are all piles unless the stock deals onto them.
        var seat = place >= FirstCell ? Nothing + FirstCell
            : position.Beneath[card] == Nothing && _dealsToPiles ? Nothing + place
            : position.Beneath[card];
        // The keys are summed, so the same layout gives the same total whatever the order of moves
        // that led to it.
        return CardKeys[card] * SeatKeys[seat];
    }

    /// <summary>
    /// The hash comes last, since the automatic moves before it still change the links, the talon
    /// and the hidden cards.
    /// </summary>
    private void Settle(ref PilePosition position, int changedPlaces)
    {
        if (_suitsLeaveWhole)
        {
            RemoveFinishedSuits(ref position, changedPlaces);
        }
        else
        {
            changedPlaces |= PlaySafeCards(ref position);
        }

        Appraise(ref position, changedPlaces);
        position.Hash = Hashing.Mix(Hashing.Mix(position.Links + TalonKey(position.Talon)) ^ position.Hidden);
    }

    private ulong TalonKey(in Talon talon)
    {
        var drawn = BitOperations.PopCount(talon.Waste);

        // When the stock comes round at will, a waste of whole draws offers the same cards as an empty one.
        var progress = !_stockComesRound ? drawn + (talon.Redeals << 8) : drawn % _drawCount == 0 || talon.Stock == 0 ? 0 : drawn;
        // With draws of three and free redeals, 6 drawn cards count as 0 and 4 count as 4 while
        // stock remains. With limited redeals, 5 drawn after 2 redeals give 5 + 512 = 517.
        return Hashing.Mix(talon.Cards) + (ulong)progress;
    }

    private void RemoveFinishedSuits(ref PilePosition position, int changedPlaces)
    {
        for (var pile = 0; pile < _piles; pile++)
        {
            while ((changedPlaces >> pile & 1) != 0 && position.Top[pile] is not Nothing and var top
                && _cards[top].Rank == Face.Ace && RunLength(position, top) == Face.Ranks)
            {
                // Cards are lifted one at a time because each has its own key in the links;
                // lifting the run as a whole would subtract only one.
                for (var i = 0; i < Face.Ranks; i++)
                {
                    Lift(ref position, position.Top[pile], pile);
                }

                position.CardsLeft -= Face.Ranks;
            }
        }
    }

    /// <summary>
    /// Each card that goes up can make another one wanted or safe, so the search starts afresh
    /// until it gives place -1.
    /// </summary>
    private int PlaySafeCards(ref PilePosition position)
    {
        var changedPlaces = 0;
        while (FindSafeCard(position) is (var card, >= 0 and var place))
        {
            changedPlaces |= Move(ref position, card, place, FoundationPlace);
        }

        return changedPlaces;
    }

    /// <summary>
    /// Empty places need no test of their own: Nothing has an empty face set and so is never
    /// wanted.
    /// </summary>
    private (int Card, int Place) FindSafeCard(in PilePosition position)
    {
        for (var pile = 0; pile < _piles; pile++)
        {
            if (IsWanted(position, position.Top[pile]) && IsSafe(position, position.Top[pile]))
            {
                return (position.Top[pile], pile);
            }
        }

        for (var cell = 0; cell < _cells; cell++)
        {
            if (IsWanted(position, position.Cells[cell]) && IsSafe(position, position.Cells[cell]))
            {
                return (position.Cells[cell], FirstCell + cell);
            }
        }

        // With larger draws, taking a card from the waste changes which others turn up.
        var wasteTop = _drawCount == 1 && position.Talon.Top is >= 0 and var top ? _firstOfStock + top : Nothing;
        return (wasteTop, IsWanted(position, wasteTop) && IsSafe(position, wasteTop) ? WastePlace : -1);
    }

    /// <summary>A card is no more use on the table once every card that could be played on it has gone up.</summary>
    private bool IsSafe(in PilePosition position, int card)
    {
        ref readonly var traits = ref _cards[card];
        // Only aces could be played on a two here, and an ace can go straight to its foundation
        // instead.
        if (traits.Rank == Face.Ace + 1 && _packs == 1 && _order == OrderedSetInPile.BY_OPPOSITE_COLOR)
        {
            return true;
        }

        for (var faces = traits.Takes; faces != 0; faces &= faces - 1)
        {
            var face = BitOperations.TrailingZeroCount(faces);
            for (var pack = 0; pack < _packs; pack++)
            {
                // Ranks count from 0 and heights count cards, so a face is up once the height
                // exceeds its rank. A black six that takes red fives (rank 4) needs a height of at
                // least 5 on both red suits.
                if (position.Heights[Face.SuitOf(face) * _packs + pack] <= Face.RankOf(face))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// The card must be wanted. A suit's foundations lie side by side, so when the first does not
    /// stand at the card's rank, the second must.
    /// </summary>
    private int FoundationFor(in PilePosition position, int card)
    {
        var first = _cards[card].Suit * _packs;
        return position.Heights[first] == _cards[card].Rank ? first : first + 1;
    }

    /// <summary>
    /// A height is also the rank that goes up next: 0 wants the ace, 4 the five. Where suits leave
    /// whole the set stays empty, which keeps single cards off the foundations.
    /// </summary>
    private ulong WantedFaces(in PilePosition position)
    {
        var wanted = 0UL;
        for (var foundation = 0; foundation < _foundations && !_suitsLeaveWhole; foundation++)
        {
            var height = position.Heights[foundation];
            wanted |= height < Face.Ranks ? Face.Bit(Face.Of(foundation / _packs, height)) : 0;
        }

        return wanted;
    }
}
