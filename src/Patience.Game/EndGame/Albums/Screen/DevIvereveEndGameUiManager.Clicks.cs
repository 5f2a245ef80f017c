/*
 * Decides what a click on a card or an arrow does and keeps the controls in step with that
 * decision. The strip reports clicks to CardClicked and MoveIfAllowed, and moves go through
 * MoveCards, which updates the record's focused index first. RefreshControls reads that index and
 * the strip's permission, so it must run after either changes.
 */
namespace Patience.Game.EndGame;

public sealed partial class DevIvereveEndGameUiManager
{
    private ExplanationBubble? _explanation;

    private void CardClicked(int card, bool isOnLock)
    {
        if (!_strip.IsScrollAllowed) return;
        if (!IsInMiddle(card)) MoveCards(card);
        else if (isOnLock) Explain(Texts.AfterEachWinAnewPiece);
        else if (card > _win.CurrentlyRevealedCardIndex) Explain(Texts.AddPreviousCardsToTheAlbum);
        else if (IsOnOffer(card)) _cardButton?.Blink();
    }

    /// <summary>
    /// At the goodbye the focused index still names a card, so the index alone would not tell that
    /// a click should scroll back to it.
    /// </summary>
    private bool IsInMiddle(int card) => card == _win.FocusedCardIndex && !_strip.IsAtFarewell;

    private bool IsOnOffer(int card) => card == _win.CurrentlyRevealedCardIndex && _win.ShouldShowAddToAlbumButton;

    private void ContinueClicked()
    {
        UiManager.PlaySFX(SoundableActions.BUTTON_CLICKED);
        GameManager.StartNextGameFromEndGameContinueClicked(isFromAlbum: true);
    }

    private void Explain(LocalizationText text)
    {
        // Replaces a bubble that is still showing, so two do not overlap.
        _explanation?.Destroy();
        _explanation = _strip.Add(new ExplanationBubble(text).Pinned(new(0.5f, 0.28f)));
    }

    private void MoveIfAllowed(int card)
    {
        if (_strip.IsScrollAllowed) MoveCards(card);
    }

    private Routine MoveCards(int cardToFocus)
    {
        _win.FocusedCardIndex = cardToFocus;
        RefreshControls();
        UiManager.PlaySFX(SoundableActions.VUV_STORIES_SCROLL_BETWEEN_CARDS);
        return _strip.ScrollTo(cardToFocus);
    }

    private void AllowScrollBetweenCards(bool isAllowed)
    {
        _strip.IsScrollAllowed = isAllowed;
        RefreshControls();
    }

    /// <summary>Only the arrows and cards that would answer a click take one.</summary>
    private void RefreshControls()
    {
        var (focused, isAllowed) = (_win.FocusedCardIndex, _strip.IsScrollAllowed);
        _previousButton.IsInteractable = isAllowed && focused > 0;
        _nextButton.IsInteractable = isAllowed && focused < _strip.Cards.Count - 1;
        foreach (var (index, card) in _strip.Cards.Index())
        {
            // With card 2 current, focused and not on offer, card 2 is no target, but its
            // neighbours are, since a click moves to them. A focused card 3 stays a target,
            // because its click explains why it is locked.
            card.IsHitTarget = isAllowed && (!IsInMiddle(index) || index > _win.CurrentlyRevealedCardIndex || IsOnOffer(index));
        }
    }
}
