namespace Patience.Game.App;

// Watches the very first deal, and offers the guided game to a player who seems lost.
public sealed partial class GameManager
{
    private const float SecondsBetweenSuggestionChecks = 2;
    private const int SecondsOfPlayToWatch = 31;

    private Routine? _onboardingSuggestRoutine;

    public void StopOnboardingSuggestMonitor() => _onboardingSuggestRoutine?.Stop();

    private void WatchFirstGameIfNeeded(BaseGameController game)
    {
        if (IsFirstGameSinceInstall && OnboardingUiManager.SpeaksActiveLanguage)
            _onboardingSuggestRoutine = Run(OnboardingSuggestMonitor(game));
    }

    private IEnumerator<Wait> OnboardingSuggestMonitor(BaseGameController game)
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSuggestionChecks);
            if (game.GameState != SolitaireGameState.DURING_GAME) yield break;
            if (!WindowManager.AreAnyWindowsOpen)
            {
                if (LostPlayerSigns.Find(game, Stage.Time) is { } reason)
                {
                    SuggestOnboarding(reason);
                    yield break;
                }
                if (game.InGameStats.Timer >= SecondsOfPlayToWatch) yield break;
            }

            // Nothing happens to the deal while the player is away from it, so the game may sleep.
            if (!UiManager.IsPlayerAtTable) yield return Wait.For(UiManager.PlayerReturns());
        }
    }

    private void SuggestOnboarding(OnboardingReason reason)
    {
        (GameManagerSnapshotData.OnboardingSuggested, GameManagerSnapshotData.OnboardingSuggestedReason) = (true, reason);
        UiManager.OnboardingShowSuggestion();
    }
}
