namespace Patience.Game.App;

public sealed partial class UiManager
{
    /// <summary>The start-up language question has its answer, and now says where the language can be changed.</summary>
    public bool IsLanguageQuestionAnswered { get; set; }

    public void DisplayNewGameMenu() => OpenFromTable(WindowType.NEW_GAME);

    public void DisplayMoreGames() => OpenFromTable(WindowType.MORE_GAMES);

    public void DisplayChallengesMenu() => OpenFromTable(WindowType.CHALLENGES_MENU);

    public void DisplayInGameMenu()
    {
        if (!ShouldIgnoreClicksOnInGameMenu) OpenFromTable(WindowType.IN_GAME_MENU);
    }

    public void DisplayOptions() => WindowManager.ReplaceWindow(WindowType.NEW_GAME, WindowType.OPTIONS);

    public void DisplayChooseLanguagePopup(StartupLanguagePopup question) => WindowManager.OpenWindow(
        question == StartupLanguagePopup.HINDI_OR_ENGLISH
            ? WindowType.CHOOSE_HINDI_OR_ENGLISH
            : WindowType.CHOOSE_SERBIAN_OR_CROATIAN);

    private void OpenFromTable(WindowType windowType)
    {
        if (Game is null) return;
        TerminateHintsAndNotifications();
        if (!Board.IsDragInProcess) WindowManager.OpenWindow(windowType);
    }
}
