/*
 * Leads a chapter from its first line to the button that goes on. BuildChapter has to run first,
 * because it creates the progress circle and the button that the other methods use.
 * StartOnboardingChapter then starts the hint loop or, if the chapter is already won, goes
 * straight to its ending. The win is kept in _uiData, where the hint loop sees it and stops.
 */
namespace Patience.Game.Screens;

// A chapter from its rule to its win.
public sealed partial class OnboardingUiManager
{
    private const float SecondsBeforeSuccessPanel = 1;

    private ProgressCircle _progress = null!;
    private Button _nextChapterButton = null!;

    public void OnboardingChapterWon()
    {
        if (!SpeaksActiveLanguage) return;

        // Read before the flag is set below; a win that is merely shown again then plays no sound.
        var isNews = !_uiData.CurrentChapterWon;
        Usage.OnboardingChapterFinished = _uiData.ChapterNumber;
        _uiData.CurrentChapterWon = true;
        _progress.FillCircle(1);
        if (_uiData.ChapterNumber == OnboardingUiData.LastChapter)
        {
            Run(ShowSuccessPanel(isNews));
            return;
        }

        var praise = _uiData.ChapterNumber == 2 ? Texts.Great : Texts.NiceJob;
        _guide.Bubble.FadeInOutMessage(Texts.Plain($"{praise}\n{Texts.OnboardingLetsPlayTheNextMinigame}"), ShowContinue);
        _guide.Cheer();
    }

    /// <summary>A won chapter has nothing left to play, so Escape goes on as its button does.</summary>
    protected internal override void OnClosing(CloseReason reason)
    {
        if (reason == CloseReason.Dismissed && _uiData.CurrentChapterWon) UiManager.OnboardingMovetoNextChapter();
    }

    private GuideStrip BuildChapter()
    {
        _progress = new(Texts.PageNumber(_uiData.ChapterNumber, OnboardingUiData.LastChapter));
        _nextChapterButton = Button(Texts.Continue, NextChapterButtonClicked, ButtonStyle.Gold);
        _nextChapterButton.IsActive = false;
        var skip = Button(Text(Texts.SkipTutorial, Lettering.OnButton with { Size = 36 }), EndOnboarding, ButtonStyle.Teal)
            .Padded(new Insets(24, 0, 24, ButtonStyle.LipHeight)).Tall(Metrics.LineHeight);
        return new(IsPortrait, VuvSprites.Teaching, _progress, _nextChapterButton, skip);
    }

    private void StartOnboardingChapter()
    {
        Usage.OnboardingChapterStarted = _uiData.ChapterNumber;
        // A hidden bubble makes the first text wait out a short silence instead of fading out an
        // old one.
        _guide.Bubble.Opacity = 0;
        _ = Sprite.Preload(VuvSprites.Cheering);
        if (_uiData.CurrentChapterWon)
        {
            OnboardingChapterWon();
            return;
        }

        SetText(Hints.FirstLine);
        Run(AutoHint());
    }

    private void ShowContinue() => _nextChapterButton.IsActive = true;

    private IEnumerator<Wait> ShowSuccessPanel(bool shouldPlaySfx)
    {
        // The callback runs even without a new text, once the bubble has faded.
        _guide.Bubble.FadeInOutMessage(null, ShowContinue);
        yield return Wait.Seconds(SecondsBeforeSuccessPanel);
        if (shouldPlaySfx) UiManager.PlaySFX(SoundableActions.GAME_WON_FROM_TUTORIAL);
        _guide.IsActive = false;
        Add(new SuccessPanel(Button(Texts.PlayButton, NextChapterButtonClicked)));
    }

    private void NextChapterButtonClicked()
    {
        // Disabled before moving on, so that a second click cannot skip a chapter.
        foreach (var button in Descendants().OfType<Button>()) button.IsInteractable = false;
        UiManager.OnboardingMovetoNextChapter();
    }

    private void EndOnboarding() => GameManager.StartGameRequested(GameStartupData.SetNewGame(_uiData.SolitaireType));
}
