/*
 * Takes a finished card into its album, from the player's click to the next card, the next album
 * or the goodbye. A click runs RequestCard, which brings the card back into view and asks the game
 * manager. ShowAddCardToAlbumAnimation later starts AddCardToAlbum, by which time the record must
 * already describe what comes next. That sequence blocks scrolling, plays the flight, and then
 * branches on the reward type.
 */
namespace Patience.Game.EndGame;

public sealed partial class DevIvereveEndGameUiManager
{
    private const float INTERVAL_BETWEEN_ADD_TO_ALBUM_ANIMATIONS = 0.34f;
    private const float TurnAwaySeconds = 0.4f;
    private const float TurnBackSeconds = 0.6f;
    private const float SecondsBeforeCardGlow = 0.46f;
    private const float AlbumChangeSeconds = 0.8f;
    private const float NameChangeSeconds = 0.5f;
    private const float FarewellFadeSeconds = 0.8f;

    private Routine? _addRequest;
    private Routine? _addSequence;

    private static Wait Pause => Wait.Seconds(INTERVAL_BETWEEN_ADD_TO_ALBUM_ANIMATIONS);

    /// <summary>The card is in its album and the record describes the next one; this only shows it.</summary>
    public void ShowAddCardToAlbumAnimation() => _addSequence = Run(AddCardToAlbum());

    private void AddToAlbumClicked()
    {
        // Further clicks are dropped while the request is still scrolling, so one card is not
        // requested twice by it.
        if (_addRequest is not { IsRunning: true }) _addRequest = Run(RequestCard());
    }

    private IEnumerator<Wait> RequestCard()
    {
        UiManager.PlaySFX(SoundableActions.BUTTON_CLICKED);
        // The player may have scrolled away since the button appeared. Scrolling is blocked during
        // the way back, so that no other move interrupts it.
        if (_win.FocusedCardIndex != _win.CurrentlyRevealedCardIndex)
        {
            AllowScrollBetweenCards(false);
            yield return Wait.For(MoveCards(_win.CurrentlyRevealedCardIndex));
            yield return Pause;
            AllowScrollBetweenCards(true);
        }
        GameManager.AddDevIvereveCardToAlbumRequested();
    }

    private IEnumerator<Wait> AddCardToAlbum()
    {
        // While an advertisement was awaited, the player may have moved on from the card.
        var addedIndex = _win.RewardType == DevIvereveRewardType.CARD_COMPLETED
            ? _win.CurrentlyRevealedCardIndex - 1
            : _strip.Cards.Count - 1;
        // If card 2 was completed, the record already names 3, and 3 - 1 gives the added one. If
        // the album was completed, the strip still shows the old album, whose last card was added.
        var added = _strip.Cards[addedIndex];
        // Clears whatever could compete with the sequence: the pending request, the notice with
        // its countdown, the explanation and the old button.
        _addRequest?.Stop();
        CloseNotice();
        _explanation?.Destroy();
        _cardButton?.Destroy();
        AllowScrollBetweenCards(false);
        _strip.ScrollTo(_win.FocusedCardIndex = addedIndex);
        // The title may already be that of the next album, so its pictures are asked for well
        // before OpenNextAlbum shows them.
        AlbumPictures.Preload(_win.AlbumTitle);
        yield return Pause;

        yield return Wait.For(Add(new DevIvereveCardRewardedAnimation()).PlayRewardedCardAnimation(added, _endScreen.FunButton));
        yield return Pause;
        yield return Wait.For(added.Glint.Slide(shouldPlaySfx: true));
        if (_win.RewardType == DevIvereveRewardType.NOT_LAST_ALBUM_COMPLETED) CelebrateAlbum();
        yield return Pause;

        yield return Wait.For(_win.RewardType switch
        {
            DevIvereveRewardType.CARD_COMPLETED => TurnNextCard(),
            DevIvereveRewardType.NOT_LAST_ALBUM_COMPLETED => OpenNextAlbum(),
            _ => SayFarewell(),
        });
        // Reached only after the chosen branch has ended; until then the arrows and cards take no
        // clicks.
        AllowScrollBetweenCards(true);
    }

    private IEnumerator<Wait> TurnNextCard()
    {
        yield return Wait.For(MoveCards(_win.CurrentlyRevealedCardIndex));
        CurrentCard.HideLockedLabel();
        UiManager.PlaySFX(SoundableActions.VUV_STORIES_CARD_ROTATE);
        yield return CurrentCard.Turn(from: 0, to: 90, TurnAwaySeconds, Ease.InQuint);
        // Swapped while the card stands edge-on at 90 degrees, so the player does not see the
        // content change.
        SetCardsParms(_win.RevealedPiecesIds);
        // Runs beside the turn: the glow begins after 0.46 of its 0.6 seconds, when the card
        // almost faces the player.
        Run(GlowCard());
        yield return CurrentCard.Turn(from: 90, to: 0, TurnBackSeconds, Ease.OutQuint);
        Run(ShowCardButton());
        yield return Wait.For(RevealPieceOfCard());
    }

    private IEnumerator<Wait> GlowCard()
    {
        yield return Wait.Seconds(SecondsBeforeCardGlow);
        UiManager.PlaySFX(SoundableActions.VUV_STORIES_CARD_GLOW);
        yield return CurrentCard.Glow();
    }

    private IEnumerator<Wait> OpenNextAlbum()
    {
        yield return Tween.Over(AlbumChangeSeconds, t => _strip.Opacity = _albumName.Opacity = 1 - t, Ease.Smooth);
        // The cards change album while strip and name are fully transparent. The strip still
        // stands at the last card, so the move to card 0 follows once the new album is visible.
        SetCardsParms(_win.RevealedPiecesIds);
        yield return Tween.Over(AlbumChangeSeconds, t => _strip.Opacity = _albumName.Opacity = t, Ease.Smooth);
        yield return Wait.Seconds(0.2);
        UiManager.PlaySFX(SoundableActions.VUV_STORIES_MOVE_TO_FIRST_CARD);
        yield return Wait.For(MoveCards(0));
        Run(ShowCardButton());
        yield return Wait.For(RevealPieceOfCard());
    }

    private IEnumerator<Wait> SayFarewell()
    {
        CelebrateAlbum();
        yield return Tween.Fade(_albumName, to: 0, NameChangeSeconds);
        SetAlbumName(Texts.Congratulations);
        // The arrows are made transparent instead of inactive, which leaves them in the layout,
        // and they must stop taking clicks separately.
        _previousButton.Opacity = _nextButton.Opacity = 0;
        _previousButton.IsHitTestable = _nextButton.IsHitTestable = false;
        yield return Tween.Fade(_albumName, to: 1, NameChangeSeconds);
        yield return Wait.For(_strip.ScrollTo(AlbumStrip.FarewellPlace));

        var farewell = new DevIvereveFarewellUIConnector { Opacity = 0 };
        _strip.AddFarewell(farewell);
        // Not awaited, so the sequence ends and scrolling is allowed again while the goodbye is
        // still fading in.
        Run(Tween.Fade(farewell, to: 1, FarewellFadeSeconds));
    }

    private void CelebrateAlbum()
    {
        UiManager.PlaySFX(SoundableActions.VUV_STORIES_ALBUM_COMPLETED);
        Add(new SparkleBurst(reach: 1000, count: 110, seconds: 2.2f));
        Add(new CheeringVuv());
    }
}
