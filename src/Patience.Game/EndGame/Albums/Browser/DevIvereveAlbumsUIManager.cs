/*
 * Shows one album at a time on a fixed set of cards, which Build mounts and DisplayFocusedAlbum
 * refills on opening and in the middle of each page turn. The focused index lives in the record
 * taken from UiManager, not in the window, so a window rebuilt on the same record opens at the
 * same album. That record must be set before the window is constructed.
 */
using static Patience.Game.EndGame.DevIvereveAlbumSetup;

namespace Patience.Game.EndGame;

/// <summary>Lets the player leaf through the albums, one story at a time.</summary>
public sealed class DevIvereveAlbumsUIManager : DialogWindow
{
    private const float FadeSeconds = 0.2f;
    private const float PortraitCardScale = 0.54f;
    private const float LandscapeCardScale = 0.76f;

    private readonly DevIvereveAlbumUiData _albums;
    private readonly AlbumCard[] _cards = [.. Enumerable.Range(0, CardsInAlbum).Select(_ => new AlbumCard())];
    private readonly Label _title = Text(Lettering.Heading with { Size = 56 });
    private readonly Label _number = Text(Lettering.Note);
    private readonly Button _previousButton;
    private readonly Button _nextButton;
    private ScrollView _page = null!;
    private Routine? _turning;

    public DevIvereveAlbumsUIManager()
    {
        _albums = UiManager.DevIvereveAlbumUiData ?? throw new InvalidOperationException("No albums were asked for.");
        _previousButton = PageButton(CardOrder, Toward.Earlier, () => TurnBy(-1), ButtonStyle.Teal, Metrics.ButtonHeight);
        _nextButton = PageButton(CardOrder, Toward.Later, () => TurnBy(1), ButtonStyle.Teal, Metrics.ButtonHeight);
    }

    protected override float LandscapeWidth => Metrics.WidestDialogWidth;

    protected override Node Build()
    {
        var caption = Column(_title.Tall(76), _number.Tall(44)).Spaced(0).Flexible();
        LayoutGroup cards = IsPortrait ? Grid(2).Padded(84, 0) : new Row { Spacing = Metrics.Gap };
        _page = Scroll(cards.With(_cards.Select(Mounted)), isHorizontal: !IsPortrait);
        return TallDialog(Header(Texts.SolitaireStories), PageRow(CardOrder, _previousButton, caption, _nextButton), _page);
    }

    protected override void OnOpened() => DisplayFocusedAlbum();

    /// <summary>
    /// Scaling leaves the card's own size at 684 by 844, so a wrapper gives the layout the size
    /// that is seen: about 369 by 456 in portrait.
    /// </summary>
    private Node Mounted(AlbumCard card)
    {
        var scale = IsPortrait ? PortraitCardScale : LandscapeCardScale;
        card.Scale = new(scale);
        return new Node().Sized(AlbumCard.Width * scale, AlbumCard.Height * scale).With(card);
    }

    private void DisplayFocusedAlbum()
    {
        var focused = _albums.FocusedAlbumIndex;
        var (album, isLocked) = (_albums.AllAlbums[focused], focused > _albums.CurrentAlbumIndex);
        BrivelCommon.SetTextField(_title, isLocked ? Texts.Locked : Texts.DevIvereveAlbumTitleText(album));
        BrivelCommon.SetTextField(_number, Texts.PageNumber(focused + 1, _albums.AllAlbums.Count));
        _title.Color = isLocked ? Palette.InkSoft : Palette.TealMid;

        // AlbumCard.Show locks the cards above this number and shows those below it whole. With
        // CurrentAlbumIndex 2, album 3 gets -1 and is all locked, album 1 gets CardsInAlbum and is
        // all open, and album 2 is split at CurrentCardIndex, whose unopened pieces stay covered.
        var currentCard = isLocked ? -1 : focused < _albums.CurrentAlbumIndex ? CardsInAlbum : _albums.CurrentCardIndex;
        foreach (var (index, card) in _cards.Index()) card.Show(album, index, currentCard, _albums.CurrentCardRevealedPiecesIds);

        (_previousButton.IsInteractable, _nextButton.IsInteractable) = (focused > 0, focused < _albums.AllAlbums.Count - 1);
        _page.NormalizedPosition = 0;
    }

    private void TurnBy(int step)
    {
        // The buttons are updated only halfway through a turn, so a second click before that could
        // step past the last album.
        if (_turning is { IsRunning: true }) return;
        _albums.FocusedAlbumIndex += step;
        _turning = Run(ShowAlbumWithFade());
    }

    private IEnumerator<Wait> ShowAlbumWithFade()
    {
        AlbumPictures.Preload(_albums.AllAlbums[_albums.FocusedAlbumIndex]);
        yield return Tween.Over(FadeSeconds, t => _page.Opacity = _title.Opacity = 1 - t, Ease.Smooth);
        // Swapped while the page is fully faded out, so the change is not seen.
        DisplayFocusedAlbum();
        yield return Tween.Over(FadeSeconds, t => _page.Opacity = _title.Opacity = t, Ease.Smooth);
    }
}
