namespace Patience.Game.App;

public sealed partial class UiManager
{
    private Routine? _endGameRoutine;

    /// <summary>The results of the last win; null until a deal has been won.</summary>
    public EndGameUiData? EndGameUiData { get; private set; }

    public RecentFigures ShownEndGameAnimations { get; } = new();

    /// <summary>Opens the end screen once the cards have landed, unless another deal is requested first.</summary>
    public void DisplayEndGame(EndGameUiData results)
    {
        TerminateHintsAndNotifications();
        EndGameUiData = results;
        _endGameRoutine = Run(DisplayEndGameRoutine());
    }

    /// <param name="results">Of the win that was submitted, which need not be the last one any more.</param>
    public void GotLeaderboardResponse(EndGameUiData results, EndGameNotificationData note)
    {
        results.StatusForEnteringLeaderboardRequest = StatusForEnteringLeaderboardRequest.REPLY_RECEIVED;
        results.PopupNotification = note;
        if (results == EndGameUiData) WindowManager.Find<EndGameUIManager>()?.GotLeaderboardResponse();
    }

    /// <summary>Fades the in-game screen and the marks of the piles, so that the end of a deal has the table to itself.</summary>
    public void ChangeContainersAlpha(float alpha)
    {
        TableStatus.Opacity = alpha;
        Board.ChangeContainersAlpha(alpha);
    }

    private IEnumerator<Wait> DisplayEndGameRoutine()
    {
        // The winning move may not have set its card moving yet.
        do yield return Wait.Frame;
        while (Board.IsMovementInProcess);

        CleanCurrentGame();
        PlaySFX(SoundableActions.AUTOCOMPLETE_ENDED);

        // A window that the player opened in the last moment would be buried alive beneath the end screen.
        do yield return Wait.Seconds(Constants.END_GAME_SCREEN_DELAY);
        while (WindowManager.AreAnyWindowsOpen);

        WindowManager.OpenWindow(WindowType.END_GAME, shouldPlaySfx: false);
        Chrome.SetGestureExclusion(false);
    }
}
