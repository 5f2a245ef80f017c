/*
 * Opens the menus that are reached from the table. OpenFromTable needs a game, clears hints first
 * and opens nothing during a drag.
 */
namespace Patience.Game.App;

public sealed partial class UiManager
{
    public void DisplayNewGameMenu() => OpenFromTable(WindowType.NEW_GAME);

    public void DisplayMoreGames() => OpenFromTable(WindowType.MORE_GAMES);

    public void DisplayChallengesMenu() => OpenFromTable(WindowType.CHALLENGES_MENU);

    public void DisplayInGameMenu()
    {
        if (!ShouldIgnoreClicksOnInGameMenu) OpenFromTable(WindowType.IN_GAME_MENU);
    }

    /// <summary>
    /// Replaces the new game window instead of opening from the table, so none of those checks
    /// apply.
    /// </summary>
    public void DisplayOptions() => WindowManager.ReplaceWindow(WindowType.NEW_GAME, WindowType.OPTIONS);

    private void OpenFromTable(WindowType windowType)
    {
        if (Game is null) return;
        TerminateHintsAndNotifications();
        if (!Board.IsDragInProcess) WindowManager.OpenWindow(windowType);
    }
}
