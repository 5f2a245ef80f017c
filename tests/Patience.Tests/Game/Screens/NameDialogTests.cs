/*
 * Tests the rules for player names directly and then the two dialogs that apply them, one opened
 * from the options and one shown after a win. The win is held back until the second dialog is
 * left, so those checks look at the win count and the name together.
 */
namespace Patience.Tests.Game.Screens;

public class NameDialogTests
{
    /// <summary>
    /// Length is judged first: 26 characters are refused for the limit of 25 although an &amp; is
    /// also present. Among forbidden characters the earliest one is quoted, so 50%/50 names % and
    /// 50/50% names /. English needs three characters, Japanese two.
    /// </summary>
    [Theory]
    [InlineData(Language.ENGLISH, "Ann", null)]
    [InlineData(Language.ENGLISH, "Twenty-five letters long.", null)]
    [InlineData(Language.ENGLISH, "Twenty-six letters & long.", "25")]
    [InlineData(Language.ENGLISH, "", "3")]
    [InlineData(Language.ENGLISH, "A&", "3")]
    [InlineData(Language.ENGLISH, "50%/50", "%")]
    [InlineData(Language.ENGLISH, "50/50%", "/")]
    [InlineData(Language.JAPANESE, "山", "2")]
    [InlineData(Language.JAPANESE, "山田", null)]
    public void ANameIsRefusedForItsFirstFault(Language language, string name, string? quoted)
    {
        var refusal = PlayerNameRules.Refusal(name, TextsOf(language))?.Text;

        if (quoted is null) Assert.Null(refusal);
        else Assert.Contains(quoted, refusal, StringComparison.Ordinal);
    }

    [Fact]
    public void AShortEasternDefaultNameMayBeKeptInAnyLanguage() =>
        Assert.Null(PlayerNameRules.Refusal(BaseLocalization.DefaultPlayerNameForLanguage(Language.CHINESE), TextsOf(Language.ENGLISH)));

    [Fact]
    public void APastedNameThatIsRefusedChangesNothingAndCanBeTypedOver()
    {
        using var app = TestApp.Start();
        var oldName = app.GameManager.PlayerName;
        app.Open(WindowType.CHANGE_PLAYER_NAME_FROM_OPTION);

        app.Paste(new string('x', 5000));
        app.Click("Update");
        Assert.True(app.Shows(app.Texts.TheNameIsTooLongText(25)));
        Assert.Equal(oldName, app.GameManager.PlayerName);

        // This closes the refusal message; the name dialog beneath stays open, and typing replaces
        // the long text.
        app.Click("Close");
        app.Type("Ada");
        app.Press(Key.Enter);
        Assert.Null(app.TopWindow);
        // Leaves a second for the name to be stored, since the crash allows no saving on the way
        // out.
        app.Advance(1);
        app.Crash();
        Assert.Equal("Ada", app.GameManager.PlayerName);
    }

    /// <summary>
    /// Ada is typed in every row, but just Update takes it over.
    /// </summary>
    [Theory]
    [InlineData("Update", "Ada")]
    [InlineData("close", "Anonymous")]
    [InlineData("escape", "Anonymous")]
    [InlineData("quit", "Anonymous")]
    public void TheWinWaitsForTheDialogAndIsRecordedOnceHoweverItIsLeft(string way, string name)
    {
        using var app = TestApp.Start();
        app.Win(SampleDeals.Daily(daysAgo: 0, id: 0));
        app.Type("Ada");
        app.Resize(TestSetup.Portrait);
        app.Settle();
        // No win is recorded while the dialog is open; afterwards the count must be exactly 1,
        // also when the app is restarted instead of answering.
        Assert.Equal((WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME, 0), (app.TopWindow, app.Statistics.TotalWins));

        if (way == "quit") app.Restart();
        else if (way == "escape") app.Press(Key.Escape);
        else app.Click(way);
        app.Settle();

        Assert.Equal((1, name), (app.Statistics.TotalWins, app.GameManager.PlayerName));
    }

    private static BaseLocalization TextsOf(Language language) => new(language, ApplicationType.ANDROID_COLLECTION, new());
}
