namespace Patience.Game.Screens;

/// <summary>
/// The window of the guided first game. The table is played beneath it. This file has its offer to a new player;
/// its siblings lead through a chapter and show the hints.
/// </summary>
public sealed partial class OnboardingUiManager : AbstractUiWindow
{
    private const float FIRST_SUGGEST_FADE_DURATION = 0.32f;

    private readonly OnboardingUiData _uiData = Singletons.Instance.UIManager.OnboardingUiData;
    private GuideStrip _guide = null!;

    /// <summary>There is no guided game in Chinese.</summary>
    public static bool SpeaksActiveLanguage => Texts.Language != Language.CHINESE;

    private GameManagerSnapshotData Usage => GameManager.GameManagerSnapshotData;

    protected override Node Build()
    {
        if (!SpeaksActiveLanguage) return new Node();
        return _guide = _uiData.IsSuggestion ? BuildSuggestion() : BuildChapter();
    }

    protected override void OnOpened()
    {
        // A frame later, since the window may be opening in the middle of a deal's start or of a rebuild.
        if (!SpeaksActiveLanguage) Run(Wait.Frame, _uiData.IsSuggestion ? CloseSelf : EndOnboarding);
        else if (_uiData.IsSuggestion) AskWhetherToStartOnboarding();
        else StartOnboardingChapter();
    }

    private GuideStrip BuildSuggestion() => new(IsPortrait, VuvSprites.Waving,
        Button(Texts.Sure, StartOnboardingButtonClick, ButtonStyle.Gold),
        Button(Texts.Skip, DontStartOnboardingClick, ButtonStyle.Teal));

    private void AskWhetherToStartOnboarding()
    {
        UiManager.TableStatus.HideMessage();
        _guide.Bubble.Fill(Texts.OnboardingWouldYouLikeToLearn);
        _ = Sprite.Preload(VuvSprites.Teaching);
        if (!IsReopening) Run(Tween.Over(FIRST_SUGGEST_FADE_DURATION, t => Opacity = t, Ease.Smooth));
    }

    private void StartOnboardingButtonClick()
    {
        Usage.OnboardingStarted = true;
        GameManager.StartGameRequested(GameStartupData.SetOnboardingMode(_uiData.SolitaireType, chapterNumber: 1));
    }

    private void DontStartOnboardingClick()
    {
        UiManager.OnboardingDontStart();
        CloseSelf();
    }
}
