namespace Patience.Game.App;

// The way through the guided first game: its offer, and from one chapter to the next.
public sealed partial class UiManager
{
    private const SolitaireType GuidedVariant = SolitaireType.KLONDIKE_1_CARD;
    private const float SecondsBeforeNextChapter = 1.1f;

    private Routine? _nextChapterRoutine;

    public OnboardingUiData OnboardingUiData { get; private set; } = OnboardingUiData.Suggestion;

    public void OnboardingShowSuggestion() => OpenOnboarding(OnboardingUiData.Suggestion);

    public void OnboardingDontStart()
    {
        _registry.StatisticsManager.SkipEasyGames(GuidedVariant);
        Analytics.SendOnboardingDismissed(GuidedVariant);
    }

    public void OnboardingStartChapter(int chapterNumber)
    {
        if (chapterNumber == 1) Analytics.SendOnboardingChapterStarted(GuidedVariant, chapterNumber, 0);
        OpenOnboarding(new(IsSuggestion: false, GuidedVariant, chapterNumber));
    }

    /// <summary>A player who closed the window and played on gets it back, since only it leads to the next chapter.</summary>
    public void OnboardingChapterWon()
    {
        if (WindowManager.Find<OnboardingUiManager>() is null) OpenOnboarding(OnboardingUiData);
        WindowManager.Find<OnboardingUiManager>()!.OnboardingChapterWon();
    }

    /// <summary>Goes on once, however often it is asked before the next deal.</summary>
    public void OnboardingMovetoNextChapter() => _nextChapterRoutine ??= Run(StartNextChapterWithDelayRoutine());

    private void CancelNextChapter()
    {
        _nextChapterRoutine?.Stop();
        _nextChapterRoutine = null;
    }

    private void OpenOnboarding(OnboardingUiData data)
    {
        OnboardingUiData = data;
        WindowManager.OpenWindow(WindowType.ONBOARDING, shouldPlaySfx: false);
    }

    private IEnumerator<Wait> StartNextChapterWithDelayRoutine()
    {
        var next = GameManager.CurrentGameData.OnboardingChapterNumber + 1;
        var isCompleted = next > OnboardingUiData.LastChapter;
        var seconds = Game?.InGameStats.Timer ?? 0;
        if (isCompleted) Analytics.SendOnboardingCompleted(GuidedVariant, seconds);
        else Analytics.SendOnboardingChapterStarted(GuidedVariant, next, seconds);

        _registry.LoadingScreen.FadeInOutOnboarding();
        yield return Wait.Seconds(SecondsBeforeNextChapter);
        GameManager.StartGameRequested(
            isCompleted ? GameStartupData.SetNewGame(GuidedVariant) : GameStartupData.SetOnboardingMode(GuidedVariant, next));
    }
}
