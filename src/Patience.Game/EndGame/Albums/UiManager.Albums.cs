/*
 * Opens the album windows and passes news of a won card on to the album screen. The screen is
 * looked up on each request, and the message methods do nothing when none is open. A card that was
 * added is first written into the win's results, and only then shown by the screens.
 */
namespace Patience.Game.App;

public sealed partial class UiManager
{
    /// <summary>What the albums window shows; made anew whenever the player opens it.</summary>
    public DevIvereveAlbumUiData? DevIvereveAlbumUiData { get; private set; }

    private DevIvereveEndGameUiManager? AlbumScreen => WindowManager.Find<DevIvereveEndGameUiManager>();

    public void DisplayCollectibleAlbums()
    {
        // Replaced before the window opens, so that a window reading it while it is built finds
        // the current album.
        DevIvereveAlbumUiData = _registry.DevIvereveCardsManager.GetCurrentAlbumData();
        WindowManager.ReplaceWindow(WindowType.CHALLENGES_MENU, WindowType.VUV_STORIES_ALBUMS);
        Analytics.SendWindowOpenEvent(WindowType.VUV_STORIES_ALBUMS, WindowType.CHALLENGES_MENU);
    }

    public void DisplayDevIvereveInEndGameScreen()
    {
        // This also ends the pulsing of the new-game button, which checks the flag after each
        // pause.
        EndGameUiData?.ShouldHighlightNewGameButton = false;
        WindowManager.OpenWindow(WindowType.VUV_STORIES_END_GAME, shouldPlaySfx: false);
    }

    /// <summary>A card has been added to its album; the arguments describe the card that comes next.</summary>
    public void DisplayAddCollectibleCardToAlbumAnimation(
        DevIvereveRewardType rewardType, DevIvereveAlbumTitle album, IReadOnlyList<int> revealedPieceIds, int card, int piece)
    {
        if (EndGameUiData?.DevIvereveEndGameUiData is not { } win) return;
        win.SetNextCardToRevealData(rewardType, album, revealedPieceIds, card, piece);
        WindowManager.Find<EndGameUIManager>()?.ShowAlbumIcon(withAnimation: false);
        // An open screen plays the animation; without one, only the focused card moves on.
        if (AlbumScreen is { } screen) screen.ShowAddCardToAlbumAnimation();
        else win.FocusedCardIndex = card;
    }

    public void OpenDevIvereveLoadingRewardMessage() => AlbumScreen?.OpenDevIvereveLoadingRewardMessage();

    public void OpenVuvStorieWatchUntilTheEndMessage() => AlbumScreen?.OpenDevIvereveWatchUntilTheEndMessage();
}
