namespace Patience.Game.EndGame;

/// <summary>What the albums window shows.</summary>
public sealed record DevIvereveAlbumUiData(
    IReadOnlyList<DevIvereveAlbumTitle> AllAlbums,
    int CurrentAlbumIndex,
    int CurrentCardIndex,
    IReadOnlyList<int> CurrentCardRevealedPiecesIds)
{
    /// <summary>The album that the player has turned to.</summary>
    public int FocusedAlbumIndex { get; set; } = CurrentAlbumIndex;
}
