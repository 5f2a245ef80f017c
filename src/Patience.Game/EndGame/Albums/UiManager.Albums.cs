namespace Patience.Game.App;

public sealed partial class UiManager
{
    /// <summary>A card has been added to its album; the arguments describe the card that comes next.</summary>
    public void DisplayAddCollectibleCardToAlbumAnimation(
        DevIvereveRewardType rewardType, DevIvereveAlbumTitle album, IReadOnlyList<int> revealedPieceIds, int card, int piece)
    {
        EndGameUiData?.DevIvereveEndGameUiData.SetNextCardToRevealData(rewardType, album, revealedPieceIds, card, piece);
    }
}
