namespace Patience.Game.App;

public sealed partial class UiManager
{
    private const float SecondsBeforeKlondikeTutorial = 1;
    private const float SecondsBeforeTutorial = 0.4f;

    /// <summary>Opens the how-to-play window: at once when the player asked for it, otherwise when the deal has been seen.</summary>
    public void DisplayTutorial(bool isAutoDisplayTutorial, WindowType originWindowType)
    {
        if (isAutoDisplayTutorial)
        {
            Run(DisplayTutorialAfterDeal());
            return;
        }

        GameManager.GameManagerSnapshotData.TimesScreenHowToPlayOpened++;
        Analytics.SendWindowOpenEvent(WindowType.TUTORIAL, originWindowType);
        WindowManager.ReplaceWindow(WindowType.NEW_GAME, WindowType.TUTORIAL);
    }

    private IEnumerator<Wait> DisplayTutorialAfterDeal()
    {
        var variant = GameManager.CurrentGameData.SolitaireType;
        yield return Wait.Seconds(variant == SolitaireType.KLONDIKE_1_CARD ? SecondsBeforeKlondikeTutorial : SecondsBeforeTutorial);
        if (GameManager.CurrentGameData.SolitaireType != variant) yield break;

        // A card that is being held would go on following the pointer under the window.
        Stage.Pointer.Cancel();
        WindowManager.ReplaceWindow(WindowType.NEW_GAME, WindowType.TUTORIAL, shouldPlaySfx: false);
    }
}
