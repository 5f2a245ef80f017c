namespace Patience.Game.App;

/// <summary>The screen that covers the game while it starts, and the curtain between the chapters of the guided game.</summary>
public sealed class LoadingUiManager : Node
{
    private const float FadeSeconds = 50 / 60f;
    private const float CurtainHoldSeconds = 0.8f;
    private const float DegreesPerSecond = 4 * 60;

    private readonly Node _emblem = new();
    private readonly Image _spinner = Icon("spinner", Palette.Gold, 96);

    public LoadingUiManager()
    {
        (IsHitTarget, Background) = (true, new Box(Palette.Teal));
        _emblem.With(Picture("icons/app").Sized(300).Pinned(Anchor.Center, y: 80), _spinner.Pinned(Anchor.Center, y: -180));
        this.Stretched().Add(_emblem);
    }

    public void FadeoutAndClose()
    {
        // The table is dealt beneath the fade, and may be played at once.
        IsHitTarget = false;
        Run(Tween.Fade(this, to: 0, FadeSeconds, Ease.Linear), () => IsActive = false);
    }

    public void FadeInOutOnboarding()
    {
        (_emblem.IsActive, IsHitTarget, IsActive, Opacity) = (false, true, true, 0);
        StopRoutines();
        Run(Curtain());
    }

    protected override void OnWake() => EveryFrame(() => _spinner.Rotation = (float)(-Stage.Time * DegreesPerSecond));

    private IEnumerator<Wait> Curtain()
    {
        yield return Tween.Fade(this, to: 1, FadeSeconds, Ease.Linear);
        yield return Wait.Seconds(CurtainHoldSeconds);
        FadeoutAndClose();
    }
}
