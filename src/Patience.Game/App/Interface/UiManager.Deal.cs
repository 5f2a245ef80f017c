namespace Patience.Game.App;

public sealed partial class UiManager
{
    private TaskCompletionSource? _playerReturned;

    /// <summary>Cards are being dragged or are on their way.</summary>
    public bool IsBoardBusy => Board.IsDragInProcess || Board.IsMovementInProcess;

    /// <summary>The game has the focus and no window hides the table. Only then may the deal's clock run.</summary>
    public bool IsPlayerAtTable => Stage.HasFocus && !WindowManager.IsGameTimeStopped;

    public void PlaySFX(SoundableActions action) => Board.PlaySFX(action);

    public void PauseGame()
    {
        Chrome.SetGestureExclusion(false);
        Game?.PauseGame();
    }

    public void ResumeGame()
    {
        if (!GameManager.IsGameInProgress || !IsPlayerAtTable) return;
        Chrome.SetGestureExclusion(true);
        Game?.ResumeGame();
        _playerReturned?.SetResult();
        _playerReturned = null;
    }

    /// <summary>Completes when the player next comes back to a running deal.</summary>
    public Task PlayerReturns() => (_playerReturned ??= new()).Task;

    public void TerminateHintsAndNotifications() => Board.TerminateHintsAndNotifications();

    /// <summary>Brings the table to rest and takes away what belongs to a running deal.</summary>
    public void CleanCurrentGame()
    {
        Board.TerminateAllMovement();
        TableStatus.HideMessage();
        TableStatus.IsAutoCompleteOffered = false;
    }

    public void DestroyCurrentGame()
    {
        Stage.Pointer.Cancel();
        _endGameRoutine?.Stop();
        CancelNextChapter();
        TableStatus.Opacity = 1;
        CleanCurrentGame();
        Board.ClearTable();
    }
}
