namespace Patience.Game.App;

public sealed partial class UiManager
{
    /// <summary>From an ad until the next deal is on the table.</summary>
    public bool ShouldIgnoreClicksOnInGameMenu { get; set; }

    /// <summary>An ad may come in either orientation.</summary>
    public void PrepareForAdPresentation()
    {
        SetOrientationMode(OrientationMode.AUTO_ROTATE);
        ShouldIgnoreClicksOnInGameMenu = true;
    }

    /// <summary>The ad has closed, or never came.</summary>
    public void AdPresentationEnded() => SetOrientationMode(_options.OrientationMode);

    public void RewardAdClosed() => AlbumScreen?.RewardAdClosed();

    public void RewardAdWasNotShown() => AlbumScreen?.EnableCardButton();
}
