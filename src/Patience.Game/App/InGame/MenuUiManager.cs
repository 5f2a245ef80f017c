/*
 * Builds a floating list of entries over a veil that closes it when pressed. Save, load and help
 * close the menu and then act, quit swaps it for the confirmation window, and pause closes it only
 * if no game could be paused.
 */
namespace Patience.Game.App;

/// <summary>The small menu in the corner of the table: pause, save, load, how to play and quit.</summary>
public sealed class MenuUiManager : AbstractUiWindow
{
    protected override Node Build()
    {
        var menu = Lines(
            Entry("pause", Texts.Pause, PauseGameRequested),
            Entry("save", Texts.Save, () => CloseAnd(GameManager.UserRequestedToSaveGame)),
            Entry("load", Texts.Load, () => CloseAnd(() => GameManager.UserRequestedToLoadGame())),
            Entry("help", Texts.HowToPlay, () => CloseAnd(() => UiManager.DisplayTutorial(isAutoDisplayTutorial: false, WindowType))),
            Entry("quit", Texts.QuitApp, () => WindowManager.ReplaceWindow(WindowType, WindowType.SHOULD_QUIT_APP)));
        menu.Spaced(0).Padded(14).Wide(560).Backed(Boxes.Floating with { Fill = Palette.Teal }).Fitted();
        // Offsets count rightwards and upwards, so portrait hangs the menu below the info strip
        // and landscape stands it above the button bar.
        if (IsPortrait) menu.Pinned(Anchor.TopRight, -20, -BoardBars.InfoStripHeight(isPortrait: true));
        else menu.Pinned(Anchor.BottomRight, -20, BoardBars.MenuBarHeight(isPortrait: false, isCompact: false) + Metrics.SmallGap);

        // A menu that is being reopened skips the fade and shows at once.
        if (!IsReopening) Run(Tween.Over(Metrics.QuickSeconds, t => Opacity = t, Ease.Smooth));
        return new Backdrop(Palette.Veil.Faded(0.4f), CloseSelf).With(menu);
    }

    private static Button Entry(string icon, LocalizationText text, Action onClick)
    {
        var content = Row(Icon(icon, Palette.GoldLight), Text(text, Lettering.OnButton.In(Palette.Cream).AtStart).Flexible());
        return Button(content, onClick, ButtonStyle.OnDark).Padded(28, 0).Tall(Metrics.ButtonHeight);
    }

    private void PauseGameRequested()
    {
        // When the call returns true the menu is not closed here.
        if (!GameManager.PauseGameIfOneBeingPlayed()) CloseSelf();
    }

    private void CloseAnd(Action action)
    {
        // Closing comes first, so that a window the action opens is not requested while this menu
        // is still in place.
        CloseSelf();
        action();
    }
}
