/*
 * Checks what belongs to the player: language, name, and the request for a rating. Some tests call
 * the deciding code directly, with a locale or a stored date, and others run the app over several
 * starts on one store. The rating tests move the clock by whole days, because the schedule is kept
 * in days.
 */
using System.Globalization;

namespace Patience.Tests.Game.App;

public sealed class PlayerTests
{
    /// <summary>
    /// Locales may use hyphens or underscores and carry a suffix such as .UTF-8. An empty or
    /// unsupported one gives English. The flag matters for Hindi, whose question comes only on a
    /// first run, while the Serbian or Croatian question appears for bs even on a later one.
    /// </summary>
    [Theory]
    [InlineData("", true, Language.ENGLISH, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("is-IS", true, Language.ENGLISH, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("pt_BR", true, Language.PORTUGUESE, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("zh-CN", true, Language.CHINESE, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("nn-NO", true, Language.NORWEGIAN, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("nb_NO.UTF-8", true, Language.NORWEGIAN, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("hr", true, Language.CROATIAN, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("sr-Cyrl-RS", true, Language.SERBIAN, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("bs-BA", false, Language.SERBIAN, StartupLanguagePopup.SERBIAN_OR_CROATIAN)]
    [InlineData("sh", true, Language.SERBIAN, StartupLanguagePopup.SERBIAN_OR_CROATIAN)]
    [InlineData("ms-MY", true, Language.MALAY, StartupLanguagePopup.DONT_SHOW)]
    [InlineData("hi-IN", true, Language.HINDI, StartupLanguagePopup.HINDI_OR_ENGLISH)]
    [InlineData("hi-IN", false, Language.HINDI, StartupLanguagePopup.DONT_SHOW)]
    public void TheLocaleChoosesALanguageAndPerhapsAQuestion(
        string locale, bool isFirstRun, Language language, StartupLanguagePopup question)
    {
        var device = DeviceLanguage.Of(locale, isFirstRun);

        Assert.Equal((language, question), (device.Language, device.Question));
    }

    [Fact]
    public void TheSystemsLanguageIsFollowedUntilThePlayerChoosesOne()
    {
        var store = new MemoryPreferences();
        // One complete run on the shared store, so each call sees what the earlier ones saved. It
        // returns the language in force at the end.
        Language Run(string locale, Language? choice = null)
        {
            using var app = TestApp.Start(new() { Store = store, Locale = locale });
            if (choice is { } language) app.GameManager.ChangeLanguage(language, LanguageChangeOrigin.OPTIONS);
            app.Stage.Quit();
            return app.Options.Language;
        }

        Assert.Equal(Language.GERMAN, Run("de-AT"));
        // German was in use in the run before, yet French follows the new locale: a language taken
        // from the system does not count as chosen. From the Italian choice on, the locale no
        // longer matters.
        Assert.Equal(Language.FRENCH, Run("fr"));
        Assert.Equal(Language.ITALIAN, Run("fr", choice: Language.ITALIAN));
        Assert.Equal(Language.ITALIAN, Run("de"));
    }

    [Fact]
    public void TheStartupQuestionIsAskedOnceEvenIfItIsNeverAnswered()
    {
        using var app = TestApp.Start(new() { Locale = "bs" });
        Assert.Equal(WindowType.CHOOSE_SERBIAN_OR_CROATIAN, app.TopWindow);

        // The crash leaves the question unanswered. It must still count as asked, and the language
        // guessed from the locale stays.
        app.Crash();

        Assert.Equal((null, Language.SERBIAN), (app.TopWindow, app.Options.Language));
    }

    [Fact]
    public void OnlyTheDefaultNameFollowsTheLanguage()
    {
        using var app = TestApp.Start();

        app.GameManager.ChangeLanguage(Language.FRENCH, LanguageChangeOrigin.OPTIONS);
        Assert.Equal("Anonyme", app.GameManager.PlayerName);

        // The same text as the French default, but now entered by the player. It must survive the
        // next change of language, so comparing the name with the default text is not enough to
        // decide.
        app.GameManager.SetPlayerNameFromOptions("Anonyme");
        app.GameManager.ChangeLanguage(Language.GERMAN, LanguageChangeOrigin.OPTIONS);
        Assert.Equal("Anonyme", app.GameManager.PlayerName);
    }

    [Fact]
    public void ADiagnosticNamePrintsItsRecordInPartsAndIsNotStored()
    {
        using var app = TestApp.Start();

        app.GameManager.SetPlayerNameFromOptions("TRACE42");

        var parts = app.Devices.LogLines.Where(line => line.StartsWith("brivelInfo ", StringComparison.Ordinal)).ToList();
        // Each line carries its number and the total, and the second line is checked, so the
        // record must be long enough for at least two parts.
        Assert.StartsWith($"brivelInfo 2/{parts.Count}: ", parts[1], StringComparison.Ordinal);
        // Splitting at the first separator only keeps any later colon and space inside the record.
        // Joined in order, the parts must give the stored text exactly.
        Assert.Equal(app.Store.GetString("SAVED_SNAP_DATA"), string.Concat(parts.Select(line => line.Split(": ", 2)[1])));
        Assert.Equal("Anonymous", app.GameManager.PlayerName);
    }

    [Fact]
    public void ARatingIsAskedForFourTimesAtGrowingIntervals()
    {
        using var app = TestApp.Start(new() { Settings = new() { StoreAddress = "https://store.test/" } });
        var askedOnDays = new List<int>();

        // The clock moves on after each pass, also after the continue, so day is always the number
        // of days since the start.
        for (var day = 0; day < 500; day++, app.Host.Clock.Now += TimeSpan.FromDays(1))
        {
            // Fourteen wins are never enough, whatever the day; the fifteenth opens the way for
            // the schedule to decide.
            Assert.False(app.GameManager.IsToShowRateUsSuggestion(totalWins: 14));
            if (!app.GameManager.IsToShowRateUsSuggestion(totalWins: 15)) continue;
            askedOnDays.Add(day);
            app.GameManager.PlayerDidntUseRateUsOption();
        }

        // The waits are 2, 7, 28 and 112 days, each counted from the last dismissal.
        Assert.Equal([2, 9, 37, 149], askedOnDays);
    }

    /// <summary>
    /// The days up to the pending request are subtracted: 2 without a dismissal, 2 + 7 + 28 + 112 =
    /// 149 after three. From 14 April 2022 that gives 12 April 2022 and 16 November 2021. A date
    /// before 2018 is raised to its first day, and a fourth dismissal or a result in the future
    /// gives the present time.
    /// </summary>
    [Theory]
    [InlineData(0, 2459683, "2022-04-12 00:00")]
    [InlineData(3, 2459683, "2021-11-16 00:00")]
    [InlineData(4, 2459683, "2024-06-01 12:00")]
    [InlineData(2, 2440000, "2018-01-01 00:00")]
    [InlineData(0, 2470000, "2024-06-01 12:00")]
    public void AnInstallationDateThatWasNeverStoredIsCountedBackFromTheNextRatingRequest(
        int dismissals, float nextRequest, string expected)
    {
        var data = new GameManagerData { ApplicationRateSuggestionsCounter = dismissals, JulianDateToSuggestToRateTheApp = nextRequest };

        var installed = RateUsSchedule.EstimateInstallation(data, now: new DateTime(2024, 6, 1, 12, 0, 0, DateTimeKind.Utc));

        Assert.Equal(expected, installed.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://store.test/?id=")]
    public void RatingNeedsAStorePageAndANetworkAndEndsTheAsking(string? store)
    {
        using var app = TestApp.Start(new() { Settings = new() { StoreAddress = store, StoreAppId = "patience" } });
        // Two days is the first wait of the schedule, so only the network and the store page can
        // still prevent the question.
        app.Host.Clock.Now += TimeSpan.FromDays(2);
        app.Devices.IsOnline = false;
        Assert.False(app.GameManager.IsToShowRateUsSuggestion(totalWins: 15));
        app.Devices.IsOnline = true;
        Assert.Equal(store is not null, app.GameManager.IsToShowRateUsSuggestion(totalWins: 15));

        app.GameManager.RateUsRequested();

        // The link is the configured address with the app id appended. Without an address nothing
        // is opened.
        Assert.Equal(store is null ? [] : ["https://store.test/?id=patience"], app.Devices.OpenedLinks);
        Assert.False(app.GameManager.IsToShowRateUsSuggestion(totalWins: 15));
    }
}
