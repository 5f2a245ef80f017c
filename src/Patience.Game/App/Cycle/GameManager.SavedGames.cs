namespace Patience.Game.App;

public sealed partial class GameManager
{
    private bool _isDebugGameOffered;

    public void UserRequestedToSaveGame()
    {
        if (CurrentGameData.PlayMode == PlayMode.DAILY_CHALLENGE)
            WindowManager.OpenWindow(WindowType.CANT_SAVE_DAILY_CHALLENGE_GAME);
        else if (OnboardingActive || !IsGameInProgress) WindowManager.OpenWindow(WindowType.CANT_SAVE_DURING_THIS_GAME);
        else if (Game is { } game) SaveToManualSlot(game);
    }

    /// <param name="wantsDebugGame">Offers the shipped test deal, which takes the manual slot only once the player agrees.</param>
    public void UserRequestedToLoadGame(bool wantsDebugGame = false)
    {
        _isDebugGameOffered = wantsDebugGame && SaveLoadManager.CanPlayDebugGame;
        var hasGame = _isDebugGameOffered || _saves.IsManuallySavedGameExists;
        WindowManager.OpenWindow(hasGame ? WindowType.LOAD_GAME_CONFIRMATION : WindowType.NO_GAME_TO_LOAD);
    }

    /// <summary>Loads the manual slot. When that is damaged the running deal is not given up for it.</summary>
    public void UserApprovedToLoadGame()
    {
        GameManagerSnapshotData.TimesGameLoaded++;
        if (_isDebugGameOffered) _saves.Debug_SaveGame();
        StartGameRequested(_saves.LoadGameData(SaveSlotType.MANUAL_SAVE_SLOT_1));
    }

    private void SaveToManualSlot(BaseGameController game)
    {
        GameManagerSnapshotData.TimesGameSaved++;
        SaveGameData(game, SaveSlotType.MANUAL_SAVE_SLOT_1);
        var saved = Stage.FlushSoon();
        Run(Wait.For(saved), () =>
        {
            if (saved.Result) UiManager.ShowNotification(NotificationType.GAME_SAVED);
            else WindowManager.OpenWindow(WindowType.GENERAL_INTERNAL_ERROR);
        });
    }

    // The autosave is also written while play goes on, when a Memory pair may still lie face up for a moment.
    private void SaveGameData(BaseGameController game, SaveSlotType slot) => _saves.SaveGameData(slot,
        CurrentGameData.ToSavedGame(game, GameManagerData.PlayerId, hidesRevealedCards: slot == SaveSlotType.ON_EXIT_AUTOSAVE));
}
