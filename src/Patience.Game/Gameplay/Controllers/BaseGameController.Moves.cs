namespace Patience.Game.Gameplay;

// Carrying a move out: record it, change the model at once, and queue what the board is to show.
public abstract partial class BaseGameController
{
    /// <summary>Moves the card and all above it as one undo step. An illegal move is ignored.</summary>
    public void MoveCardToContainer(BaseSolitaireObject destination, Card card)
    {
        if (!IsDraggable(card) || !GetDropZones(card).Contains(destination))
            return;

        RecordMove(destination, card, isNewSequence: true);
        var origin = GetCardContainerObject(card);
        var cards = origin.RemoveCardsFromTop(card);
        if (origin.RevealTopCard() is { } revealed)
            AddFlipMove(revealed);
        AddCardsToTop(destination, cards, shouldPlaySFX: true);
        Board.FlushMovement();
        Board.UpdateAfterMoveCompleted();

        TryToMakeFollowUpMove(destination);
        FinishIfWon();
        RefreshAutoCompleteOffer();
    }

    /// <summary>Puts loose cards on a container and queues their flights; the caller flushes.</summary>
    internal void AddCardsToTop(BaseSolitaireObject destination, IReadOnlyList<Card> cards, bool shouldPlaySFX)
    {
        var origins = cards.Select(card => card.ContainerType == ContainerType.DECK ? null : GetCardContainerObject(card)).ToList();
        var firstPosition = destination.CardsCount;
        foreach (var card in cards)
        {
            var wasFacingFront = card.IsFacingFront;
            destination.AddCardToTop(card);
            if (card.IsFacingFront != wasFacingFront)
                Board.ChangeCardImage(card);
        }

        // A move that completes a suit leaves the sound to the suit's own flight.
        var isHeard = shouldPlaySFX && !ExistsFullStreakToGoToFoundation(destination);
        for (var i = 0; i < cards.Count; i++)
        {
            Board.AddMove(new Move(MoveType.CHANGE_CONTAINER, cards[i])
            {
                OriginContainer = origins[i],
                Destination = destination,
                CardPositionInDestination = firstPosition + i,
                IsAutoComplete = GameState == SolitaireGameState.AUTO_COMPLETE,
                SoundableActions = isHeard && i == 0 ? GetSoundableActionForDestination(destination) : null,
            });
        }
    }

    internal void AddFlipMove(Card card) =>
        Board.AddMove(new Move(MoveType.FLIP, card) { IsAutoComplete = GameState == SolitaireGameState.AUTO_COMPLETE });

    internal void FlipAtOnce(Card card, bool isFacingFront)
    {
        card.Flip(isFacingFront);
        Board.ChangeCardImage(card);
    }

    /// <summary>What the rules do by themselves once cards have arrived at the destination.</summary>
    protected virtual void TryToMakeFollowUpMove(BaseSolitaireObject destination) => TryToAutoplayObviousMove();

    protected virtual bool ExistsFullStreakToGoToFoundation(BaseSolitaireObject destination) => false;

    /// <summary>Takes a pair or a full suit off the top of a container, as part of the current undo step, and scores it.</summary>
    protected List<Card> TakeCardsForFoundation(BaseSolitaireObject origin, Foundation foundation, int count, ScoreableAction action)
    {
        List<Card> cards = [];
        while (cards.Count < count)
        {
            UndoManager.RecordUndo(foundation, origin.Cards[^1], isNewSequence: false, action);
            cards.Add(origin.RemoveCardFromTop());
        }
        InGameStats.RecordMultipleCardsGoingToFoundation(count);
        return cards;
    }

    /// <summary>Turns up a face-down top card that a follow-up has uncovered, as part of the current undo step.</summary>
    protected void RevealUncoveredCard(BaseSolitaireObject container)
    {
        if (container.RevealTopCard() is not { } card)
            return;

        UndoManager.RecordFlipUndo(card);
        AddFlipMove(card);
    }

    // Both records read where the card lies, so this comes before it leaves.
    private void RecordMove(BaseSolitaireObject destination, Card card, bool isNewSequence)
    {
        UndoManager.RecordUndo(destination, card, isNewSequence);
        if (isNewSequence)
            InGameStats.RecordMove(destination, card, countAsMove: true);
    }

    private SoundableActions? GetSoundableActionForDestination(BaseSolitaireObject destination) => destination.ContainerType switch
    {
        ContainerType.WASTE => SoundableActions.MOVE_TO_WASTE,
        ContainerType.PILE => SoundableActions.MOVE_TO_PILE,
        ContainerType.CELL => SoundableActions.MOVE_TO_CELL,
        ContainerType.FOUNDATION when GameState == SolitaireGameState.AUTO_COMPLETE =>
            SoundableActions.MOVE_TO_FOUNDATION_DURING_AUTOCOMPLETE,
        ContainerType.FOUNDATION => SoundableActions.MOVE_TO_FOUNDATION_DURING_GAME,
        _ => null,
    };
}
