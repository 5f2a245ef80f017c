using static Patience.Game.EndGame.DevIvereveAlbumSetup;

namespace Patience.Game.EndGame;

/// <summary>
/// The player's way through the story albums: every win reveals a piece of the current card, and a complete card waits
/// until the player adds it to its album.
/// </summary>
public sealed class DevIvereveManager
{
    private readonly Singletons _registry = Singletons.Instance;
    private readonly DevIvereveSavedData _progress;

    public DevIvereveManager(bool wasIntroductionShown)
    {
        _registry.DevIvereveCardsManager = this;
        _progress = _registry.SaveLoadManager.Keep(_registry.SaveLoadManager.Load<DevIvereveSavedData>() ?? new());
        DevIverevePhase = !wasIntroductionShown ? DevIverevePhaseType.INTRODUCTION
            : AreAllAlbumsCompleted() ? DevIverevePhaseType.ALL_ALBUMS_COMPLETED
            : DevIverevePhaseType.ALBUM_VIEW;
    }

    public DevIverevePhaseType DevIverevePhase { get; private set; }

    /// <summary>The current card is complete and not in its album yet.</summary>
    public bool CanAddCurrentCard =>
        _progress.CurrentPieceIndex == PiecesInCard && !_progress.CompletedAlbums.Contains(_progress.CurrentAlbumTitle);

    private int AlbumIndex => (int)_progress.CurrentAlbumTitle;

    private IReadOnlyList<int> RevealOrder => All[AlbumIndex].CardsPiecesRevealOrder[_progress.CurrentCardIndex];

    private IReadOnlyList<int> RevealedPieces => [.. RevealOrder.Take(_progress.CurrentPieceIndex)];

    public bool AreAllAlbumsCompleted() => _progress.CompletedAlbums.Count == All.Count;

    public int HowManyCardsCollected() =>
        _progress.CompletedAlbums.Count * CardsInAlbum + (AreAllAlbumsCompleted() ? 0 : _progress.CurrentCardIndex);

    /// <summary>The next win completes the card, or it is complete already.</summary>
    public bool ShouldShowRewardAfterNextWin() =>
        DevIverevePhase == DevIverevePhaseType.ALBUM_VIEW && _progress.CurrentPieceIndex >= PiecesInCard - 1;

    public DevIvereveAlbumUiData GetCurrentAlbumData() =>
        new([.. All.Select(album => album.AlbumTitle)], AlbumIndex, _progress.CurrentCardIndex, RevealedPieces);

    /// <summary>The piece that the introduction showed now counts as revealed.</summary>
    public void IntroductionWasShown()
    {
        _progress.CurrentPieceIndex = Math.Max(1, _progress.CurrentPieceIndex);
        DevIverevePhase = DevIverevePhaseType.ALBUM_VIEW;
    }

    /// <summary>Reveals the next piece, if there is one. Until the introduction is seen, every win offers the first.</summary>
    public DevIvereveEndGameUiData GameWon()
    {
        if (DevIverevePhase == DevIverevePhaseType.ALBUM_VIEW && AreAllAlbumsCompleted())
        {
            DevIverevePhase = DevIverevePhaseType.ALL_ALBUMS_COMPLETED;
        }

        return DevIverevePhase switch
        {
            DevIverevePhaseType.INTRODUCTION => Result(DevIverevePieceRevealType.REVEAL_NOT_LAST_PIECE, [], RevealOrder[0]),
            DevIverevePhaseType.ALL_ALBUMS_COMPLETED => Result(DevIverevePieceRevealType.CARD_ALREADY_WAS_REVEALED, []),
            _ when _progress.CurrentPieceIndex == PiecesInCard =>
                Result(DevIverevePieceRevealType.CARD_ALREADY_WAS_REVEALED, RevealOrder),
            _ => RevealNextPiece(),
        };
    }

    /// <summary>Moves on to the next card, whose first piece comes with it. Does nothing unless a card has been earned.</summary>
    public void AddCurrentCardToAlbum()
    {
        if (!CanAddCurrentCard) return;
        RecordClaim();
        var reward = MoveToNextCard();

        IReadOnlyList<int> revealed = reward == DevIvereveRewardType.LAST_ALBUM_COMPLETED ? [.. RevealOrder.Order()] : [];
        _registry.UIManager.DisplayAddCollectibleCardToAlbumAnimation(
            reward, _progress.CurrentAlbumTitle, revealed, _progress.CurrentCardIndex, RevealOrder[0]);
    }

    private DevIvereveEndGameUiData RevealNextPiece()
    {
        var revealedBefore = RevealedPieces;
        var piece = RevealOrder[_progress.CurrentPieceIndex++];
        var type = _progress.CurrentPieceIndex == PiecesInCard
            ? DevIverevePieceRevealType.REVEAL_LAST_PIECE
            : DevIverevePieceRevealType.REVEAL_NOT_LAST_PIECE;
        return Result(type, revealedBefore, piece);
    }

    private DevIvereveEndGameUiData Result(
        DevIverevePieceRevealType type, IReadOnlyList<int> revealedBefore, int piece = DevIvereveEndGameUiData.NoPiece) =>
        new(DevIverevePhase, type, _progress.CurrentAlbumTitle, _progress.CurrentCardIndex, revealedBefore, piece);

    private DevIvereveRewardType MoveToNextCard()
    {
        if (_progress.CurrentCardIndex < CardsInAlbum - 1)
        {
            (_progress.CurrentCardIndex, _progress.CurrentPieceIndex) = (_progress.CurrentCardIndex + 1, 1);
            return DevIvereveRewardType.CARD_COMPLETED;
        }

        _progress.CompletedAlbums.Add(_progress.CurrentAlbumTitle);
        if (AlbumIndex == All.Count - 1) return DevIvereveRewardType.LAST_ALBUM_COMPLETED;

        _progress.CurrentAlbumTitle = All[AlbumIndex + 1].AlbumTitle;
        (_progress.CurrentCardIndex, _progress.CurrentPieceIndex) = (0, 1);
        return DevIvereveRewardType.NOT_LAST_ALBUM_COMPLETED;
    }

    /// <summary>The usage record keeps how many wins the milestones of the first album took.</summary>
    private void RecordClaim()
    {
        if (AlbumIndex != 0) return;
        var usage = _registry.GameManager.GameManagerSnapshotData;
        var wins = _registry.GameManager.GameManagerData.NumberOfTotalWinsFromInstall;
        switch (_progress.CurrentCardIndex)
        {
            case 0:
                usage.StoriesWinsFirstCardClaim = wins;
                break;
            case 1:
                usage.StoriesWinsSecondCardClaim = wins;
                break;
            case CardsInAlbum - 1:
                usage.StoriesWinsFirstAlbumClaim = wins;
                break;
        }
    }
}
