/*
 * Runs the app through TestApp to check how a language is chosen, both in the options and in the
 * question that some locales raise at startup. The tests click captions as a player would, then
 * compare the top window, the stored options and the shown texts. Captions change with the
 * language, so each click must use the one valid at that moment.
 */
namespace Patience.Tests.Game.Localization;

public sealed class LanguageChoiceTests
{
    [Fact]
    public void TheListOffersEveryLanguageButTheOneInUse()
    {
        using var app = TestApp.Start();
        // A local function, because it must look at the window anew on each call: the answer
        // differs before and after the change to French.
        Language[] NotOffered() => [.. Enum.GetValues<Language>().Where(language => !app.Shows($"{language}"))];
        app.Open(WindowType.OPTIONS);
        app.Click(app.Texts.LanguageText);
        Assert.Equal([Language.ENGLISH], NotOffered());

        app.Click("Français");
        Assert.Equal((WindowType.OPTIONS, Language.FRENCH), (app.TopWindow, app.Options.Language));

        app.Click("Langue");
        Assert.Equal([Language.FRENCH], NotOffered());
    }

    /// <summary>
    /// For hi-IN, closing or pressing Escape settles on Hindi, and for bs-BA closing settles on
    /// Serbian, so leaving the question counts as an answer. A null button stands for the close
    /// caption in the language then in use.
    /// </summary>
    [Theory]
    [InlineData("hi-IN", "English", Language.ENGLISH, "विकल्प")]
    [InlineData("hi-IN", "close", Language.HINDI, "विकल्प")]
    [InlineData("hi-IN", "escape", Language.HINDI, "विकल्प")]
    [InlineData("bs-BA", "Hrvatski", Language.CROATIAN, "Uvek")]
    [InlineData("bs-BA", null, Language.SERBIAN, "Uvek")]
    public void AnyAnswerToTheStartupQuestionIsAppliedAndThenExplained(
        string locale, string? button, Language chosen, string explanation)
    {
        using var app = TestApp.Start(new() { Locale = locale });
        app.Advance(5);
        // A click in the corner must not dismiss the question, as the real answer is only given
        // afterwards.
        app.Host.Click(new Vector2(5, 5));
        if (button == "escape") app.Press(Key.Escape);
        else app.Click(button ?? app.Texts.Close);
        // The change to portrait comes before the checks, so the explanation must survive a new
        // layout.
        app.Resize(TestSetup.Portrait);

        Assert.Equal((chosen, app.Texts.DefaultPlayerNameInCurrentLanguage), (app.Options.Language, app.GameManager.PlayerName));
        // Single demands exactly one entry: an answer must be logged, but not twice.
        Assert.Single(app.Services.Journal, line => line.Contains("language_changed", StringComparison.Ordinal));
        Assert.StartsWith(explanation, app.ShownTexts[0], StringComparison.Ordinal);
        Assert.Equal(["You can always change the language from the options menu", app.Texts.Close], app.ShownTexts.Skip(1));

        app.Click(app.Texts.Close);
        Assert.Null(app.TopWindow);
    }

    [Fact]
    public void TheFirstDealIsNotExplainedOverTheStartupQuestion()
    {
        var spider = new GameSettings { Edition = ApplicationType.ANDROID_SPIDER };
        // ExplainsNewVariants is on, so the question alone holds the explanation back; the
        // tutorial must not be marked as shown in the meantime.
        using var app = TestApp.Start(new() { Locale = "hi", Settings = spider, ExplainsNewVariants = true });
        app.Advance(3);

        Assert.Equal(WindowType.CHOOSE_HINDI_OR_ENGLISH, app.TopWindow);
        Assert.False(app.GameManager.GameManagerData.WasTutorialShown(app.Game.SolitaireType));
    }
}
