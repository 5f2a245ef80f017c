namespace Patience.Desktop.StandIns;

/// <summary>An ad that is a panel in the game's own window.</summary>
internal sealed class PlaceholderAd(AdType type) : IAd
{
    private const int SecondsToReward = 5;

    public bool CanShow { get; private set; } = true;
    public AdResponse? Response => null;

    /// <summary>Null for an ad without a reward. Kept here because the panel is built anew when the window turns.</summary>
    public int? SecondsLeft { get; set; } = type == AdType.REWARDED ? SecondsToReward : null;

    public void Show(IAdListener listener)
    {
        CanShow = false;
        Singletons.Instance.WindowManager.OpenHostWindow(WindowType.PLACEHOLDER_AD, () => new PlaceholderAdPanel(this, listener));
        listener.OnOpened();
    }

    public void Destroy() => CanShow = false;
}
