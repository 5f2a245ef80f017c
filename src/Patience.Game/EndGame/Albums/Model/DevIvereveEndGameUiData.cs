namespace Patience.Game.EndGame;

/// <summary>What one win did to the albums, and how much of it the album screen has shown.</summary>
public sealed class DevIvereveEndGameUiData(
    DevIverevePhaseType phaseType,
    DevIverevePieceRevealType cardDisplayType,
    DevIvereveAlbumTitle albumTitle,
    int currentlyRevealedCardIndex,
    IReadOnlyList<int> revealedPiecesIds,
    int pieceIndexToUnlock)
{
    public const int NoPiece = -1;

    public DevIverevePhaseType PhaseType { get; set; } = phaseType;

    public DevIverevePieceRevealType CardDisplayType { get; private set; } = cardDisplayType;

    /// <summary>Set once a card has been added to its album; null for a plain win.</summary>
    public DevIvereveRewardType? RewardType { get; private set; }

    public DevIvereveAlbumTitle AlbumTitle { get; private set; } = albumTitle;

    public int AlbumIndex => (int)AlbumTitle;

    public int CurrentlyRevealedCardIndex { get; private set; } = currentlyRevealedCardIndex;

    /// <summary>The pieces of the card that were revealed before this win, in their order.</summary>
    public IReadOnlyList<int> RevealedPiecesIds { get; private set; } = revealedPiecesIds;

    /// <summary>The piece that this win reveals, or <see cref="NoPiece"/>.</summary>
    public int CurrentlyRevealedPieceIndex { get; private set; } = pieceIndexToUnlock;

    /// <summary>The pieces that are open once this win's piece has been revealed.</summary>
    public IReadOnlyList<int> OpenPiecesIds =>
        ShouldRevealPiece() ? [.. RevealedPiecesIds.Union([CurrentlyRevealedPieceIndex])] : RevealedPiecesIds;

    /// <summary>The card in the middle of the album screen.</summary>
    public int FocusedCardIndex { get; set; } = currentlyRevealedCardIndex;

    public bool IsFirstDisplay { get; set; } = true;

    public bool ShouldShowAddToAlbumButton { get; private set; } =
        cardDisplayType != DevIverevePieceRevealType.REVEAL_NOT_LAST_PIECE;

    public bool ShouldRevealPiece() => CardDisplayType != DevIverevePieceRevealType.CARD_ALREADY_WAS_REVEALED;

    /// <summary>Turns the record into the result of adding a card: it now describes the card that comes next.</summary>
    public void SetNextCardToRevealData(
        DevIvereveRewardType rewardType, DevIvereveAlbumTitle album, IReadOnlyList<int> revealedPieceIds, int card, int piece)
    {
        (PhaseType, CardDisplayType) = (DevIverevePhaseType.ALBUM_VIEW, DevIverevePieceRevealType.REVEAL_LAST_PIECE);
        (RewardType, AlbumTitle, CurrentlyRevealedCardIndex) = (rewardType, album, card);
        (RevealedPiecesIds, CurrentlyRevealedPieceIndex) = (revealedPieceIds, piece);
        IsFirstDisplay = ShouldShowAddToAlbumButton = false;
    }
}
