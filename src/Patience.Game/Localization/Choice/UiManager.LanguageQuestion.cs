namespace Patience.Game.App;

public sealed partial class UiManager
{
    public bool ChooseLanguagePopupIsOpen => WindowManager.Find<ChooseLanguagePopupUIManager>() is not null;

    /// <summary>The start-up language question has its answer, and now says where the language can be changed.</summary>
    public bool IsLanguageQuestionAnswered { get; set; }

    public void DisplayChooseLanguagePopup(StartupLanguagePopup question)
    {
        if (question == StartupLanguagePopup.HINDI_OR_ENGLISH) WindowManager.OpenWindow(WindowType.CHOOSE_HINDI_OR_ENGLISH);
        if (question == StartupLanguagePopup.SERBIAN_OR_CROATIAN) WindowManager.OpenWindow(WindowType.CHOOSE_SERBIAN_OR_CROATIAN);
    }
}
