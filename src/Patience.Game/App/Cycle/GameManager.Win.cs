namespace Patience.Game.App;

public sealed partial class GameManager
{
    private EndGameManager _endGameManager = null!;
    private bool _isWinPending;

    public void GameWon()
    {
        if (OnboardingActive)
        {
            _saves.DeleteAutoSavedGameData();
            UiManager.OnboardingChapterWon();
            return;
        }

        // The offer of the guided game may have been left unanswered, and would hold up the end screen.
        WindowManager.CloseWindow(WindowType.ONBOARDING, mayResumeTime: false, shouldPlaySfx: false);
        CloseDeal();
        if (IsFirstGameSinceInstall) Statistics.SkipEasyGames(SolitaireType.KLONDIKE_1_CARD);
        if (CurrentGameData.PlayMode == PlayMode.NUMBERED) GameManagerData.NumberedGameIdWon();

        _isWinPending = true;
        var totalScore = StatisticsManager.CalculateTotalScoreAndBonuses(Game!.InGameStats, CurrentGameData.SolitaireType).TotalScore;
        var needsName = SuggestToChangePlayerName(totalScore, CurrentGameData);
        if (!needsName)
        {
            StartGameWonSequence();
            return;
        }

        // The win is recorded once the name is given. Until then its deal is kept, so that a kill cannot lose the win.
        SaveGameData(Game, SaveSlotType.ON_EXIT_AUTOSAVE);
        WindowManager.OpenWindow(WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME);
    }

    /// <summary>Hands a won deal to the end-of-deal pipeline, once however often it is asked.</summary>
    public void StartGameWonSequence()
    {
        if (!_isWinPending) return;
        _isWinPending = false;
        _saves.DeleteAutoSavedGameData();
        // Counted here, not when the name is asked for: a crash in between must not leave the rank a win ahead of the statistics.
        GameManagerData.NumberOfTotalWinsFromInstall++;
        _endGameManager.StartEndGameSequence(isWon: true, CurrentGameData, nextGameData: null);
    }
}
