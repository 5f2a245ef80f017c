/*
 * Plays by tap alone, with the open cards kept in a list of at most two. A first tap closes what a
 * mismatch left open and turns one card; a second either sends both cards to the foundation or
 * leaves them open until the board's timer hides them. After a match, taps are ignored until the
 * board's delayed callback has checked for the win.
 */
namespace Patience.Game.Gameplay;

/// <summary>Memory: two taps turn two cards, and a pair of one rank leaves. Nothing is dragged.</summary>
public sealed class MemoryGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BasePairingGameController(solitaireType, board, host)
{
    private const float CARD_REVEAL_DURATION = 1f;
    private const float DURATION_BEFORE_REMOVING_REVEALED_PAIR_FROM_BOARD = 0.5f;

    private readonly List<Card> _revealedCards = [];
    private bool _currentlyRevealedPairIsAMatch;

    public override bool IsDraggable(Card card) => false;

    public override List<BaseSolitaireObject> GetDropZones(Card card) => [];

    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones) =>
        null;

    public override void Load(RestoredGame savedGame)
    {
        base.Load(savedGame);
        // The list of open cards is not restored, and a face-up card ignores taps, so a card saved
        // while open must be turned down again.
        foreach (var card in Cells.SelectMany(cell => cell.Cards))
            FlipAtOnce(card, isFacingFront: false);

        // Saved while its last pair was leaving: there is no card left to tap.
        if (IsGameWon())
            WaitForPairToLeave();
    }

    public override void CardClicked(Card card)
    {
        if (!AcceptsInput || _currentlyRevealedPairIsAMatch || card.IsFacingFront || card.ContainerType != ContainerType.CELL)
            return;

        // Only a single open card makes this the second tap. With two mismatched cards still
        // showing, the tap starts a new turn.
        if (_revealedCards is [var first])
            TurnSecondCard(first, card);
        else
            TurnFirstCard(card);
    }

    public override void HideRevealedCards()
    {
        foreach (var card in _revealedCards)
            FlipAtOnce(card, isFacingFront: false);
        _revealedCards.Clear();
    }

    public override bool IsRevealedForAMoment(Card card) => _revealedCards.Contains(card);

    protected override void DealCards(Deck deck)
    {
        foreach (var cell in Cells)
            Deal(deck, cell, faceDown: 1);
    }

    private void TurnFirstCard(Card card)
    {
        // The waiting timer is cancelled first, because its callback would otherwise turn the new
        // card down too early.
        Board.CancelRevealCards();
        HideRevealedCards();
        Reveal(card);
        Board.PlaySFX(SoundableActions.PICKUP_CARD);
    }

    private void TurnSecondCard(Card first, Card second)
    {
        Reveal(second);
        if (IsPairOfCardsCanGoToFoundation(first, second))
        {
            // The pair is forgotten before it moves, so that hiding the open cards later cannot
            // turn it face down on the foundation.
            _revealedCards.Clear();
            MoveCardToFoundation(first);
            MoveCardToFoundation(second);
            Board.PlaySFX(SoundableActions.MOVE_TO_FOUNDATION_DURING_GAME);
            WaitForPairToLeave();
        }
        else
        {
            InGameStats.RecordSingleMove();
            Board.PlaySFX(SoundableActions.PICKUP_CARD);
            Board.RevealCards(first, second, CARD_REVEAL_DURATION, HideRevealedCards);
        }
    }

    private void Reveal(Card card)
    {
        _revealedCards.Add(card);
        FlipAtOnce(card, isFacingFront: true);
    }

    private void MoveCardToFoundation(Card card)
    {
        // The move is recorded before the card is taken, because scoring reads the container the
        // card is leaving.
        InGameStats.RecordMove(Foundations[0], card, countAsMove: false);
        Foundations[0].AddCardToTop(GetCardContainerObject(card).RemoveCardFromTop());
    }

    private void WaitForPairToLeave()
    {
        // Blocks further taps until the delayed callback clears it.
        _currentlyRevealedPairIsAMatch = true;
        Board.RedrawPlayAreaWithDelay(DURATION_BEFORE_REMOVING_REVEALED_PAIR_FROM_BOARD, PairWentToFoundation);
    }

    private void PairWentToFoundation()
    {
        _currentlyRevealedPairIsAMatch = false;
        FinishIfWon();
    }
}
