namespace Patience.Game.App;

public sealed partial class GameManager
{
    /// <summary>When the present span of focus began; null once that span has been counted.</summary>
    private int? _focusInTime;

    /// <summary>The seconds of the present span of focus, which the usage record does not hold yet.</summary>
    public int GetCurrentOpenTime() => _focusInTime is { } start ? Math.Max(0, BrivelCommon.CurrentEpochForUtc() - start) : 0;

    /// <summary>
    /// Whenever the store takes a change, the seconds of focus so far go with it, so that a crash loses only those since.
    /// </summary>
    private void StoreOpenTime()
    {
        BankOpenTime();
        _saves.Store(GameManagerSnapshotData);
    }

    /// <summary>Moves the seconds of focus so far into the usage record.</summary>
    private void BankOpenTime()
    {
        if (_focusInTime is null) return;
        var now = BrivelCommon.CurrentEpochForUtc();
        GameManagerSnapshotData.TotalOpenTime += Math.Max(0, now - _focusInTime.Value);
        _focusInTime = now;
    }

    public void InGameMenuQuitApplicationConfirmed()
    {
        GameManagerSnapshotData.TimesInGameMenuQuitUsed++;
        Stage.Quit();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            OnFocusGained();
            UiManager.ResumeGame();
        }
        else
        {
            Analytics.LogBreadcrumb("Focus out");
            UiManager.PauseGame();
            OnQuitApplicationActions();
        }
    }

    protected override void OnQuit()
    {
        // A win that still waits for the player's name would otherwise never be recorded.
        Stage.Guard(StartGameWonSequence);
        OnQuitApplicationActions();
    }

    private void OnFocusGained()
    {
        if (_focusInTime is not null) return;
        _focusInTime = BrivelCommon.CurrentEpochForUtc();
        CheckAndCountNewSession();
        ResumeServices();
    }

    /// <summary>Leaves everything on disk in a state from which the game can be killed without loss.</summary>
    private void OnQuitApplicationActions()
    {
        _registry.AudioManager.StopAllSounds();

        // The window opened behind another: the absence since the last run goes on.
        if (_focusInTime is null && Game is null) return;

        BankOpenTime();
        GameManagerData.LastFocusLostEpoch = BrivelCommon.CurrentEpochForUtc();
        _focusInTime = null;
        if (Game is not { } game) return;

        if (IsGameInProgress) game.HideRevealedCards();
        DealChanged();
        RememberDeviceLanguage();
        GameManagerData.LastExitReason = ExitReasonFor(game);
        Stage.FlushSoon();
    }

    private ExitReason ExitReasonFor(BaseGameController game) => game switch
    {
        _ when _adsManager?.ShownAd is AdType.INTERSTITIAL => ExitReason.DURING_INTER_AD,
        _ when _adsManager?.ShownAd is AdType.REWARDED => ExitReason.DURING_REWARD_AD,
        { GameState: SolitaireGameState.AUTO_COMPLETE or SolitaireGameState.GAME_FINISHED } => ExitReason.WIN_SCREEN,
        { InGameStats.Timer: > Constants.TIME_IN_SECONDS_TO_CONSIDER_EARLY_GAME } => ExitReason.MID_GAME,
        _ when _adsManager is { TimeOfPreviousInterstitialAd: not 0 and var time }
            && Stage.Time - time <= Constants.TIME_IN_SECONDS_TO_CONSIDER_EARLY_GAME => ExitReason.EARLY_GAME_AFTER_AD,
        _ => ExitReason.EARLY_GAME_NO_AD,
    };
}
