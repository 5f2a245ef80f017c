namespace Patience.Game.Localization;

/// <summary>The list of languages, each in its own name, under the one in use.</summary>
public sealed class LanguageUIManager : DialogWindow
{
    /// <summary>A language's own name, in its own letter forms whatever the active language is.</summary>
    public static Label NativeName(Language language, Lettering lettering) => Text(lettering).Set(label =>
    {
        label.Text = BaseLocalization.LanguageNativeText(language);
        label.Culture = LanguageFacts.Of(language).Tag;
        label.IsLiteral = true;
    });

    protected override Node Build()
    {
        var current = Row(Icon("check", Palette.Felt), NativeName(Texts.Language, Lettering.Heading)).Justified(Alignment.Center);
        var others = LanguageFacts.All.Select(facts => facts.Language).Where(language => language != Texts.Language);
        return Dialog(
            Header(Texts.LanguageText),
            current.Tall(Metrics.LineHeight).Backed(Boxes.Highlight),
            Scroll(Grid(IsPortrait ? 2 : 4, others.Select(LanguageButton)).Spaced(Metrics.SmallGap)),
            CloseButton());
    }

    private Button LanguageButton(Language language) =>
        LineButton(() => LanguageChosen(language), NativeName(language, Lettering.Value).Flexible())
            .Padded(Metrics.SmallGap, 0).Tall(Metrics.LineHeight).Named(language.ToString());

    private void LanguageChosen(Language language)
    {
        CloseSelf();
        GameManager.ChangeLanguage(language, LanguageChangeOrigin.OPTIONS);
    }
}
