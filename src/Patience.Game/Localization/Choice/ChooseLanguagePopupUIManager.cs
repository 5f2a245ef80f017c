namespace Patience.Game.Localization;

/// <summary>Asks at the first start between the languages that the system's leaves open, then says where to change it.</summary>
public sealed class ChooseLanguagePopupUIManager(StartupLanguageQuestion question) : DialogWindow
{
    protected override bool ClosesOnClickBeside => UiManager.IsLanguageQuestionAnswered;

    /// <summary>Closing the question answers it with the likeliest language.</summary>
    public override void CloseSelf()
    {
        if (UiManager.IsLanguageQuestionAnswered) base.CloseSelf();
        else LanguageClicked(question.DefaultLanguage);
    }

    protected internal override void OnBackKey() => CloseSelf();

    protected override Node Build() => UiManager.IsLanguageQuestionAnswered
        ? Popup(
            header: null,
            Medallion("globe", Palette.TealLight, Metrics.EmblemSize),
            Text(Texts.Plain(question.WhereToChangeLanguage)),
            Text(Texts.Plain(StartupLanguageQuestion.WHERE_TO_CHANGE_LANGUAGE_IN_ENGLISH)),
            Button(Texts.Close, CloseSelf))
        : Popup(Header(Texts.LanguageText), [.. question.Choices.Select(LanguageButton), CloseButton()]);

    private Button LanguageButton(Language language) =>
        Button(LanguageUIManager.NativeName(language, Lettering.OnButton), () => LanguageClicked(language), ButtonStyle.Primary)
            .Tall(Metrics.ButtonHeight).Named(language.ToString());

    private void LanguageClicked(Language language)
    {
        // The change rebuilds this window, which then shows the explanation.
        UiManager.IsLanguageQuestionAnswered = true;
        GameManager.ChangeLanguage(language, LanguageChangeOrigin.STARTUP_POPUP);
    }
}
