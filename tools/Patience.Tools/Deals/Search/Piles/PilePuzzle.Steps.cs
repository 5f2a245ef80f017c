using static Patience.Tools.Deals.PilePosition;

namespace Patience.Tools.Deals;

// Which moves are worth trying. Of several empty piles or cells only the first is used, and no card comes back from a foundation.
internal sealed partial class PilePuzzle
{
    public override void ListSteps(in PilePosition position, List<Step> steps)
    {
        var room = RoomIn(position);
        for (var pile = 0; pile < _piles; pile++)
        {
            ListPileSteps(position, room, pile, steps);
        }

        for (var cell = 0; cell < _cells; cell++)
        {
            if (position.Cells[cell] != Nothing)
            {
                ListLooseCardSteps(position, room, Step.Of(position.Cells[cell], FirstCell + cell, FoundationPlace), steps);
            }
        }

        ListTalonSteps(position, room, steps);
    }

    private Room RoomIn(in PilePosition position)
    {
        var (taken, emptyPile, emptyCell, free) = (0UL, -1, -1, 0);
        for (var pile = _piles - 1; pile >= 0; pile--)
        {
            taken |= _cards[position.Top[pile]].Takes;
            if (position.Top[pile] == Nothing)
            {
                (emptyPile, free) = (pile, free + 1);
            }
        }

        for (var cell = _cells - 1; cell >= 0; cell--)
        {
            if (position.Cells[cell] == Nothing)
            {
                (emptyCell, free) = (cell, free + 1);
            }
        }

        var (groupOntoCard, groupOntoTable) = _pickUp switch
        {
            MovingCardFromPileRule.ONLY_ORDERED_SET_WITH_FREECELLS_LIMIT => (free + 1, free),

            // Where cards move singly a run still travels, by way of the empty piles.
            MovingCardFromPileRule.ONLY_TOP_CARD => (1 << free, (1 << free) / 2),
            _ => (MaxCards, MaxCards),
        };
        return new Room(taken, emptyPile, emptyCell, groupOntoCard, groupOntoTable);
    }

    private void ListPileSteps(in PilePosition position, in Room room, int pile, List<Step> steps)
    {
        int card = position.Top[pile];
        if (card == Nothing)
        {
            return;
        }

        if (IsWanted(position, card))
        {
            steps.Add(Step.Of(card, pile, FoundationPlace));
        }

        if (room.EmptyCell >= 0)
        {
            steps.Add(Step.Of(card, pile, FirstCell + room.EmptyCell));
        }

        for (var count = 1; count <= room.GroupOntoCard; count++)
        {
            int beneath = position.Beneath[card];
            var isInRun = ContinuesRun(position, card, beneath);
            if ((room.Taken & _cards[card].Face) != 0)
            {
                ListGroupSteps(position, room, pile, card, count, isInRun, steps);
            }

            var canReachDeeper = _pickUp == MovingCardFromPileRule.ANY_REVEALED_CARD
                ? beneath != Nothing && !IsHidden(position, beneath)
                : isInRun;
            if (!canReachDeeper)
            {
                return;
            }

            card = beneath;
        }
    }

    private void ListGroupSteps(in PilePosition position, in Room room, int pile, int card, int count, bool isInRun, List<Step> steps)
    {
        int beneath = position.Beneath[card];

        // A run that can move whole is only split to send a card up or, where suits leave whole, to make a longer run.
        var keepsTogether = isInRun && _pickUp == MovingCardFromPileRule.ONLY_ORDERED_SET && !IsWanted(position, beneath);
        if (keepsTogether && !_suitsLeaveWhole)
        {
            return;
        }

        for (var target = 0; target < _piles; target++)
        {
            int onto = position.Top[target];
            if (target == pile || !Fits(card, onto))
            {
                continue;
            }

            var isWorthTrying = onto == Nothing
                ? target == room.EmptyPile && beneath != Nothing && count <= room.GroupOntoTable && !keepsTogether
                : !keepsTogether || (ContinuesRun(position, card, onto) && RunLength(position, onto) > RunLength(position, beneath));
            if (isWorthTrying)
            {
                steps.Add(Step.Of(card, pile, target));
            }
        }
    }

    private void ListTalonSteps(in PilePosition position, in Room room, List<Step> steps)
    {
        var talon = position.Talon;
        if (!_stockComesRound)
        {
            if (talon.Top >= 0)
            {
                ListLooseCardSteps(position, room, Step.Of(_firstOfStock + talon.Top, WastePlace, FoundationPlace), steps);
            }

            if (talon.CanTap(_redeals))
            {
                steps.Add(Step.Deal);
            }

            return;
        }

        // Tapping is free here, so a step plays any card that turns up in the rest of this pass or in the next.
        var met = 0UL;
        for (var taps = 0; met != talon.Cards && (byte)(talon.Redeals - position.Talon.Redeals) < 2; taps++, talon.Tap(_drawCount))
        {
            if (talon.Top is >= 0 and var top && !met.Has(top))
            {
                met |= 1UL << top;
                ListLooseCardSteps(position, room, Step.Of(_firstOfStock + top, WastePlace, FoundationPlace, taps), steps);
            }
        }
    }

    /// <summary>Lists where a card from a cell or the waste can go, given its step to the foundation.</summary>
    private void ListLooseCardSteps(in PilePosition position, in Room room, Step up, List<Step> steps)
    {
        if (IsWanted(position, up.Card))
        {
            steps.Add(up);
        }

        if ((room.Taken & _cards[up.Card].Face) == 0)
        {
            return;
        }

        for (var target = 0; target < _piles; target++)
        {
            if (Fits(up.Card, position.Top[target]) && (position.Top[target] != Nothing || target == room.EmptyPile))
            {
                steps.Add(up with { To = (byte)target });
            }
        }
    }

    /// <summary>The faces that some pile takes, the first empty pile and cell (or -1), and the largest groups that can move.</summary>
    private readonly record struct Room(ulong Taken, int EmptyPile, int EmptyCell, int GroupOntoCard, int GroupOntoTable);
}
