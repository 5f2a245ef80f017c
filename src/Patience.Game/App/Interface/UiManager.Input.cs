/*
 * Maps keys to actions on the deal, and serves as the target for the same actions from buttons.
 * Each action checks the state of the deal or the board itself, because either route can call it
 * at any time.
 */
namespace Patience.Game.App;

// The keys, and the buttons of the in-game screen that act on the deal.
public sealed partial class UiManager
{
    public void BackClicked()
    {
        Stage.Pointer.Cancel();
        // TopWindow is taken as present here, since a window must be on top to ask for closing.
        if (WindowManager.TopWindowBackBehaviour == WindowBackBehaviour.CLOSE_WINDOW) WindowManager.TopWindow!.OnBackKey();
        else WindowManager.ReplaceWindow(WindowType.IN_GAME_MENU, WindowType.SHOULD_QUIT_APP);
    }

    public void UndoClicked()
    {
        if (Game is not { GameState: SolitaireGameState.DURING_GAME } game) return;
        if (!game.Rules.IsUndoAllowed)
        {
            ShowNotification(NotificationType.UNDO_NOT_POSSIBLE);
            return;
        }

        // Hints are cleared even if a drag then prevents the undo.
        TerminateHintsAndNotifications();
        if (!Board.IsDragInProcess) game.PerformUndo();
    }

    public void HintClicked()
    {
        if (Game is not { GameState: SolitaireGameState.DURING_GAME } game) return;
        // The attempt is reported before the busy check, so it counts even when moving cards keep
        // the hints from showing.
        game.MoveWasAttempted();
        if (!IsBoardBusy) game.ShowHints();
    }

    public void AutoCompleteClicked()
    {
        if (Board.IsDragInProcess) return;
        TerminateHintsAndNotifications();
        Game?.StartAutoComplete();
    }

    private void OnKeyPressed(KeyPress press)
    {
        // Escape alone passes while a window is open, as it also has to close windows.
        if (press.Key != Key.Escape && WindowManager.AreAnyWindowsOpen) return;
        switch (press.Key)
        {
            case Key.Escape:
                BackClicked();
                break;
            case Key.P:
                GameManager.PauseGameIfOneBeingPlayed();
                break;
            case Key.U or Key.Backspace:
                UndoClicked();
                break;
            case Key.H:
                HintClicked();
                break;
            case Key.Space:
                Board.DealFromStock();
                break;
        }
    }
}
