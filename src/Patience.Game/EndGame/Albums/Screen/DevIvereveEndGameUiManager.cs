/*
 * Opens the album screen over the end screen, shows the introduction or the album, and restores
 * the end screen on closing. OnOpened starts the fade and picks one of the two; CloseIntroduction
 * leads on to ShowAlbum. ShowAlbum fills the cards, starts the button's own routine and reveals
 * the new piece. The record in _win holds the indices that all these routines read, so it must be
 * up to date before they run. Build must have run before OnOpened, as it creates the album area.
 */
using static Patience.Game.EndGame.DevIvereveAlbumSetup;

namespace Patience.Game.EndGame;

/// <summary>
/// The album screen after a win: the cards of the current album, and the piece that the win unlocked. All that it shows comes
/// from the win's record, so it can be closed or rebuilt at any moment. This file opens and closes it; its siblings hold the
/// player's clicks, the adding of a card and the notices.
/// </summary>
public sealed partial class DevIvereveEndGameUiManager : AbstractUiWindow
{
    private const float ScreenFadeSeconds = 0.5f;
    private const float IntroductionFadeSeconds = 0.8f;
    private const float TIME_IN_SECONDS_OF_LOCK_ANIMATION = 2.44f;
    private const float SecondsBeforeContinue = 1.5f;
    private const float CARD_BUTTTON_FADE_DURATION = 0.28f;
    private const float ArrowSize = 112;

    private static readonly ButtonStyle ArrowStyle = ButtonStyle.Secondary with
    {
        Look = ButtonStyle.Secondary.Look with { Disabled = new Box(Palette.Cream.Faded(0.25f)) },
    };

    private readonly DevIvereveEndGameUiData _win;
    private readonly EndGameUIManager _endScreen;
    private readonly AlbumStrip _strip;
    private readonly Label _albumName;
    private readonly Button _previousButton;
    private readonly Button _nextButton;
    private readonly Button _closeButton;
    private Node _albumArea = null!;
    /// <summary>
    /// Belongs to the current card and is null until ShowCardButton has waited out its delay, so
    /// callers must allow for null.
    /// </summary>
    private DevIvereveEndGameButtonUiConnector? _cardButton;
    private Routine? _screenFade;

    public DevIvereveEndGameUiManager()
    {
        // The screen needs an open end screen to hide and restore, and a win's record to show;
        // without the former it refuses to be built.
        _endScreen = WindowManager.Find<EndGameUIManager>() ?? throw new InvalidOperationException("No deal has been won.");
        _win = UiManager.EndGameUiData!.DevIvereveEndGameUiData;
        _strip = new AlbumStrip(CardClicked, MoveIfAllowed);
        _albumName = Text(Lettering.Title with { Size = IsPortrait ? 92 : 68, Color = Palette.GoldLight });
        _previousButton = PageButton(CardOrder, Toward.Earlier, () => MoveIfAllowed(_win.FocusedCardIndex - 1), ArrowStyle, ArrowSize);
        _nextButton = PageButton(CardOrder, Toward.Later, () => MoveIfAllowed(_win.FocusedCardIndex + 1), ArrowStyle, ArrowSize);
        _closeButton = IconButton("close", CloseSelf, ButtonStyle.Teal, Metrics.ButtonHeight).Pinned(Anchor.TopRight, -28, -28);
        IsHitTarget = true;
    }

    /// <summary>
    /// Looked up anew on each use, so it means another card as soon as the record moves on. Code
    /// that needs the old card must keep its own reference, as AddCardToAlbum does.
    /// </summary>
    private DevIvereveCardEndGameUiConnector CurrentCard => _strip.Cards[_win.CurrentlyRevealedCardIndex];

    public override void CloseSelf()
    {
        // Blocks clicks during the fade of half a second, after which the window really closes.
        IsInteractable = false;
        ShowWhatLiesBeneath(true);
        // A fade-in still running would work against the fade-out and, at its end, hide the end
        // screen that was just shown again.
        _screenFade?.Stop();
        Run(Tween.Fade(this, to: 0, ScreenFadeSeconds), base.CloseSelf);
    }

    protected internal override void OnClosing(CloseReason reason)
    {
        // Covers a closing that did not begin with CloseSelf; after CloseSelf it merely sets the
        // same values again.
        ShowWhatLiesBeneath(true);
        // The sequence will not be played again, so the next opening starts where it would have ended.
        if (_addSequence is { IsRunning: true }) _win.FocusedCardIndex = _win.CurrentlyRevealedCardIndex;
    }

    protected override Node Build()
    {
        // Portrait puts the arrows in a row below the strip; landscape pins them to the left and
        // right edges, which leaves the height to the cards.
        _albumArea = IsPortrait
            ? Column(
                    Stack(_albumName).Padded(40, 0).Tall(230),
                    _strip.Flexible(),
                    PageRow(CardOrder, _previousButton, _nextButton).Spaced(380).Justified(Alignment.Center))
                .Spaced(Metrics.SmallGap).Padded(new Insets(0, 130, 0, 200))
            : Column(
                    Stack(_albumName).Padded(160, 0).Tall(164),
                    _strip.Flexible(),
                    _previousButton.Pinned(Anchor.Left, 28, -20),
                    _nextButton.Pinned(Anchor.Right, -28, -20))
                .Spaced(0).Padded(0, 10);
        return Picture("endgame/album-backdrop").Set(backdrop => backdrop.Fit = ImageFit.Cover).Backed(new Box(Palette.TealMid))
            .Stretched().With(_albumArea.Stretched(), _closeButton);
    }

    protected override void OnOpened()
    {
        // Read before the flag is cleared below, since the counting, the length of the fade and
        // the animations all depend on it.
        var isFirstDisplay = _win.IsFirstDisplay;
        if (isFirstDisplay) CountFirstDisplay();
        _win.IsFirstDisplay = false;

        var isIntroduction = _win.PhaseType == DevIverevePhaseType.INTRODUCTION;
        // A reopened screen, or an introduction that was already displayed, gets a fade of zero
        // seconds.
        var appearsAtOnce = IsReopening || (isIntroduction && !isFirstDisplay);
        _screenFade = Run(FadeIn(appearsAtOnce ? 0 : isIntroduction ? IntroductionFadeSeconds : ScreenFadeSeconds));
        if (isIntroduction) ShowIntroduction();
        else Run(ShowAlbum(withAnimations: isFirstDisplay));
    }

    private void CountFirstDisplay()
    {
        var usage = GameManager.GameManagerSnapshotData;
        var wins = GameManager.GameManagerData.NumberOfTotalWinsFromInstall;
        // Zero means that nothing is stored yet. A first display at 7 wins stores 7, and one at 9
        // wins leaves it at 7.
        if (usage.StoriesWinsFirstCardEnter == 0) usage.StoriesWinsFirstCardEnter = wins;
        if (_win.ShouldShowAddToAlbumButton) usage.StoriesEndGameViewsFull++;
        else usage.StoriesEndGameViewsNotFull++;
    }

    private IEnumerator<Wait> FadeIn(float seconds)
    {
        yield return Tween.Over(seconds, t => Opacity = t, Ease.Smooth);
        // Only now is the screen opaque; hiding the end screen earlier would let the player see an
        // empty background through the fade.
        ShowWhatLiesBeneath(false);
    }

    /// <summary>While this screen hides it wholly, the end screen costs no frames and keeps its popup for later.</summary>
    private void ShowWhatLiesBeneath(bool isShown)
    {
        _endScreen.Opacity = UiManager.Board.Opacity = isShown ? 1 : 0;
        _endScreen.HoldsRoutines = !isShown;
    }

    private void ShowIntroduction()
    {
        GameManager.DevIvereveIntroductionWasShown();
        // Keeps the album out of sight until CloseIntroduction turns it on again.
        _albumArea.IsActive = false;
        var introduction = Add(new DevIvereveIntroductionUIConnector(IsPortrait));
        introduction.StartButton.Clicked += () => Run(CloseIntroduction(introduction));
    }

    /// <summary>
    /// Sets the phase before the fade, so a screen closed halfway through opens on the album next
    /// time. The introduction stops taking clicks at once, so a second press cannot start this
    /// routine again.
    /// </summary>
    private IEnumerator<Wait> CloseIntroduction(Node introduction)
    {
        (_win.PhaseType, introduction.IsInteractable) = (DevIverevePhaseType.ALBUM_VIEW, false);
        _endScreen.ShowAlbumIcon(withAnimation: false);
        yield return Tween.Fade(introduction, to: 0, IntroductionFadeSeconds);
        introduction.Destroy();

        _albumArea.IsActive = true;
        // Runs beside ShowAlbum, whose own wait of the same length holds the reveal back until the
        // album is visible.
        Run(Tween.Over(ScreenFadeSeconds, t => _albumArea.Opacity = t, Ease.Smooth));
        yield return Wait.For(ShowAlbum(withAnimations: true));
    }

    /// <summary>
    /// Puts the cards in place at once, and only then animates. Without animations, or with no
    /// piece to reveal, it ends after starting the button's routine.
    /// </summary>
    private IEnumerator<Wait> ShowAlbum(bool withAnimations)
    {
        var revealsPiece = withAnimations && _win.ShouldRevealPiece();
        // Before a reveal the cards show RevealedPiecesIds, and RevealPieceOfCard opens the new
        // piece later. Otherwise OpenPiecesIds gives the final state straight away.
        SetCardsParms(revealsPiece ? _win.RevealedPiecesIds : _win.OpenPiecesIds);
        _strip.JumpTo(_win.FocusedCardIndex);
        RefreshControls();
        // Not awaited: the button counts its delay from here, while the fade and the reveal go on.
        Run(ShowCardButton(waitsForLastPiece: revealsPiece));
        if (!revealsPiece) yield break;

        yield return Wait.Seconds(ScreenFadeSeconds);
        yield return Wait.For(RevealPieceOfCard());
        if (_win.ShouldShowAddToAlbumButton) yield return CurrentCard.Glow();
    }

    /// <summary>Shows the album that the record names, with these pieces of its current card open.</summary>
    private void SetCardsParms(IReadOnlyList<int> openPieces)
    {
        // AlbumIndex counts from 0, so the first album is headed as number 1.
        SetAlbumName(Texts.DevIvereveAlbumHeaderInEndGame(_win.AlbumIndex + 1, _win.AlbumTitle, IsPortrait));
        foreach (var (index, card) in _strip.Cards.Index())
        {
            card.Show(_win.AlbumTitle, index, _win.CurrentlyRevealedCardIndex, openPieces);
        }
    }

    private void SetAlbumName(LocalizationText name) =>
        BrivelCommon.SetTextField(_albumName, name.With(FontMaterialType.STRONG_OUTLINE));

    private IEnumerator<Wait> RevealPieceOfCard()
    {
        // The lock must finish rattling before the sound and the opening of the piece begin.
        yield return CurrentCard.RattleLock(_win.CurrentlyRevealedPieceIndex, INTERVAL_BETWEEN_ADD_TO_ALBUM_ANIMATIONS);
        UiManager.PlaySFX(SoundableActions.VUV_STORIES_REVEAL_PIECE);
        yield return Wait.For(CurrentCard.RevealPiece(_win.CurrentlyRevealedPieceIndex));
    }

    /// <summary>
    /// Adds the button that fits the record to the current card and keeps it in _cardButton, where
    /// blinking, notices and removal find it.
    /// </summary>
    private IEnumerator<Wait> ShowCardButton(bool waitsForLastPiece = false)
    {
        var offersCard = _win.ShouldShowAddToAlbumButton;
        // An offer with no piece to wait for appears at once. With a last piece it waits 2.44
        // seconds, of which the screen's fade takes 0.5 and the reveal has the rest. Without an
        // offer, "Continue" comes after 1.5 seconds.
        var isDelayed = !offersCard || waitsForLastPiece;
        if (isDelayed) yield return Wait.Seconds(offersCard ? TIME_IN_SECONDS_OF_LOCK_ANIMATION : SecondsBeforeContinue);

        // The local variable ties the fade to this very button, even if the field is given another
        // one meanwhile.
        var button = _cardButton = CurrentCard.Add(offersCard
            ? DevIvereveEndGameButtonUiConnector.AddToAlbum(AddToAlbumClicked)
            : DevIvereveEndGameButtonUiConnector.Continue(ContinueClicked));
        if (isDelayed) yield return Tween.Over(CARD_BUTTTON_FADE_DURATION, t => button.Opacity = t, Ease.Smooth);
        if (offersCard) button.RunSlideboxAnimation();
    }
}
