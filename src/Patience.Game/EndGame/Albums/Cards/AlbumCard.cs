namespace Patience.Game.EndGame;

/// <summary>One card of an album: its locked back, or its framed picture. It has one size, and is scaled to fit.</summary>
public class AlbumCard : Node
{
    public const float Width = 684;
    public const float Height = 844;
    public const float Corner = 44;

    private readonly Node _face;
    private CoveredPicture? _picture;
    private Node? _lockedLabel;

    public AlbumCard() => _face = this.Sized(Width, Height).Add(new Node().Stretched());

    /// <summary>The picture; null while the card is locked.</summary>
    public Sprite? StoryPicture => _picture?.Sprite;

    public IEnumerable<int> HiddenPieces => _picture?.Covers.Select(cover => cover.Piece) ?? [];

    /// <summary>Shows a card as it stands when the player has come to a card of its album and opened some of its pieces.</summary>
    public void Show(DevIvereveAlbumTitle album, int card, int currentCard, IEnumerable<int> openPieces)
    {
        if (card > currentCard) ShowLocked();
        else if (card < currentCard) ShowPicture(AlbumPictures.Of(album, card), []);
        else ShowPicture(AlbumPictures.Of(album, card), Enumerable.Range(0, DevIvereveAlbumSetup.PiecesInCard).Except(openPieces));
    }

    public void ShowPicture(Sprite picture, IEnumerable<int> hiddenPieces)
    {
        _face.DestroyChildren();
        _face.With(_picture = new(picture, hiddenPieces), Picture("endgame/card-frame").Stretched());
    }

    /// <summary>Shakes the lock that is about to open.</summary>
    public Wait RattleLock(int piece, float seconds) => CoverOf(piece).Rattle(seconds);

    public IEnumerator<Wait> RevealPiece(int piece)
    {
        // Lifted out of the picture, so that it flies over the frame.
        var cover = _face.Add(CoverOf(piece));
        yield return Wait.For(cover.Run(cover.FlyOff()));
        cover.Destroy();
    }

    /// <summary>Takes the word off a locked card that is about to turn over, so that it does not turn with the card.</summary>
    public void HideLockedLabel() => _lockedLabel?.IsActive = false;

    private PieceCover CoverOf(int piece) => _picture!.Covers.Single(cover => cover.Piece == piece);

    private void ShowLocked()
    {
        _picture = null;
        _face.DestroyChildren();
        _face.With(
            Picture("endgame/card-back").Stretched(),
            new Padlock(scale: 1.55f) { Position = new(0, 56) },
            _lockedLabel = Text(Texts.Locked, Lettering.Title with { Size = Texts.DevIvereveLockedFontSize })
                .Sized(480, 130).Pinned(Anchor.Center, y: -230));
    }
}
