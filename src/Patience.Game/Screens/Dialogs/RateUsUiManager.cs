/*
 * Shows a rating request under a row of stars; its rating button sets a flag before closing the
 * dialog, and the closing handler reads that flag to tell whether the game manager must hear that
 * the offer was passed up.
 */
namespace Patience.Game.Screens;

/// <summary>Asks the player to rate the game. Leaving it any other way than by its button postpones the next request.</summary>
public sealed class RateUsUiManager : DialogWindow
{
    private const float FadeSeconds = 0.5f;
    private const int Stars = 5;

    private bool _wasRated;

    protected override bool ClosesOnClickBeside => false;

    protected internal override void OnClosing(CloseReason reason)
    {
        if (reason == CloseReason.Dismissed && !_wasRated) GameManager.PlayerDidntUseRateUsOption();
    }

    protected override Node Build() => Popup(
        Header(Texts.RateUsHeader),
        Row(Enumerable.Range(0, Stars).Select(_ => Picture("menus/star").Sized(116)))
            .Spaced(Metrics.SmallGap).Justified(Alignment.Center),
        Text(Texts.RateUsDescription),
        EvenRow(CloseButton(), Button(Texts.RateUsHeader, RateUsClicked)));

    protected override void OnOpened()
    {
        if (!IsReopening) Run(Tween.Over(FadeSeconds, t => Opacity = t));
    }

    private void RateUsClicked()
    {
        // Must be set before CloseSelf, so that OnClosing already finds it true.
        _wasRated = true;
        GameManager.RateUsRequested();
        CloseSelf();
    }
}
