/*
 * Builds the panel of a placeholder ad, counts down to the reward where there is one, and tells
 * the listener of the reward and of the closing. The remaining seconds live in the ad, so a panel
 * built anew goes on from where the last one stopped.
 */
using static Patience.Game.Localization.ActiveLanguage;
using static Patience.Game.Theme.Widgets;

namespace Patience.Desktop.StandIns;

/// <summary>Says that an ad would be here. It can be closed at any time; a reward takes waiting for.</summary>
internal sealed class PlaceholderAdPanel(PlaceholderAd ad, IAdListener listener) : DialogWindow
{
    private readonly Label _countdown = Text(Lettering.Heading);

    protected override bool ClosesOnClickBeside => false;

    protected override Node Build() => Popup(
        Header(Texts.AdPlaceholderTitle),
        Column(Medallion("video", Palette.TealLight, 168), Text(Texts.AdPlaceholderExplanation))
            .Padded(Metrics.Margin, 64).Backed(new Box(Palette.CreamShade, Metrics.Corner)),
        ad.SecondsLeft is null ? null : _countdown.Tall(Metrics.LineHeight),
        Button(Texts.Close, CloseSelf, ButtonStyle.Secondary));

    protected override void OnOpened()
    {
        if (ad.SecondsLeft is not null) Run(CountDown());
    }

    protected override void OnClosing(CloseReason reason)
    {
        // A rebuilt panel is followed by another for the same ad, so the ad has not closed yet.
        if (reason != CloseReason.Rebuilt) listener.OnClosed();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (ad.SecondsLeft is > 0 and int seconds)
        {
            BrivelCommon.SetTextField(_countdown, Texts.AdRewardCountdown(seconds));
            yield return Wait.Seconds(1);
            // Only the step from 1 to 0 earns the reward. A panel rebuilt at 0 skips the loop and
            // shows the final text without reporting it again.
            if (--ad.SecondsLeft == 0) listener.OnRewardEarned();
        }

        BrivelCommon.SetTextField(_countdown, Texts.AdRewardEarned);
        _countdown.Color = Palette.Felt;
    }
}
