namespace Patience.Game.EndGame;

public sealed partial class EndGameUIManager
{
    private VuvIconEndGameUiConnector? _albumIcon;

    /// <summary>Shows the icon for the state that the album is in now, in place of the one there was.</summary>
    public void ShowAlbumIcon(bool withAnimation)
    {
        var win = _results.DevIvereveEndGameUiData;
        if (win.PhaseType == DevIverevePhaseType.ALL_ALBUMS_COMPLETED) return;

        AlbumPictures.Preload(win.AlbumTitle);
        _albumIcon?.Destroy();
        _albumIcon = _animationArea.Add(new VuvIconEndGameUiConnector().Pinned(Anchor.BottomLeft, 24, 16));
        if (win.PhaseType == DevIverevePhaseType.INTRODUCTION) _albumIcon.Run(_albumIcon.ShowWithAnimationIntroMode());
        else if (withAnimation) _albumIcon.Run(_albumIcon.ShowWithAnimationRegularMode(win));
        else _albumIcon.ShowWithoutAnimation(win);
    }
}
