/*
 * Runs each entry of Moments against a settled app and compares the flushed record before and
 * after a single frame. An entry names the record that must change and the action that changes it.
 * Posting the action to the stage and advancing by one frame leaves no time for a later pass to do
 * the writing. HeardAttribution stands in for the outside service, so that one entry can deliver
 * its answer itself.
 */
namespace Patience.Tests.Game.App;

/// <summary>
/// The changes that a player would least forgive losing reach the disk with the frame in which they are made, as a deal's
/// start does, and not a moment later with the next pass.
/// </summary>
public sealed class FlushedMomentsTests
{
    // The start hands its services their work in steps, seconds apart.
    private const double Settling = 30;

    /// <summary>
    /// An action has to alter its record, or the texts before and after would be equal and the test
    /// would fail. That is why the status bar and the compact menu are set to the opposite of their
    /// present value and not to a fixed one.
    /// </summary>
    private static readonly Dictionary<string, (string Key, Action<TestApp> Change)> Moments = new()
    {
        ["a switch of the options"] = (Options.Key, app => app.Options.ChangeOption(OptionType.SOUND_ON)),
        ["a style"] = (Options.Key, app => app.Options.ChangeVisualOption(OptionType.BACKGROUND, 1)),
        ["the orientation"] = (Options.Key, app => app.Options.SetOrientationLockOption(OrientationMode.PORTRAIT_LOCK)),
        ["the count of the stock"] = (Options.Key, app => app.Options.SetAmountOfCardsInStockMode(AmountOfCardsInStockMode.ON)),
        ["the status bar's first choice"] = (Options.Key, app => app.Options.SetIsToShowStatusBar(!app.Options.IsToShowStatusBar)),
        ["the compact menu's first choice"] = (Options.Key, app => app.Options.ChangeCompactLandscapeMenuFromDefault(
            app.Options.CompactLandscapeMenu == CompactMenuMode.COMPACT_ON ? CompactMenuMode.COMPACT_OFF : CompactMenuMode.COMPACT_ON)),
        ["the language"] = (GameManagerData.Key, app => app.GameManager.ChangeLanguage(Language.GERMAN, LanguageChangeOrigin.OPTIONS)),
        ["a reset of the statistics"] = (SavedPlayerStatistics.Key, app => app.GameManager.ResetPlayerStatistics()),
        ["a reset of one variant"] =
            (SavedPlayerStatistics.Key, app => app.GameManager.ResetStatisticsForSpecificGame(SolitaireType.KLONDIKE_1_CARD)),
        ["a reset of the achievements"] = (SavedPlayerStatistics.Key, app => app.GameManager.ResetAchievements()),
        ["the guided game turned down"] = (SavedPlayerStatistics.Key, app => app.Ui.OnboardingDontStart()),
        ["an entry in a daily leaderboard"] =
            (SavedPlayerStatistics.Key, app => app.Statistics.PlayerEnteredDailyChallengeLeaderboard(SolitaireType.KLONDIKE_1_CARD)),
        ["a name typed in the options"] = (GameManagerData.Key, app => app.GameManager.SetPlayerNameFromOptions("Ada")),
        ["a name typed after a win"] = (GameManagerData.Key, app => app.GameManager.PlayerNameChangedFromEndGameSuggestion("Ada")),
        ["a rating"] = (GameManagerData.Key, app => app.GameManager.RateUsRequested()),
        ["a rating turned down"] = (GameManagerData.Key, app => app.GameManager.PlayerDidntUseRateUsOption()),
        ["the albums introduced"] = (GameManagerData.Key, app => app.GameManager.DevIvereveIntroductionWasShown()),
        ["where the player came from"] = (GameManagerSnapshotData.Key, app => ((HeardAttribution)app.Registry.OutsideServices.Attribution)
            .Listener!.OnConversionData(new Dictionary<string, string?> { ["media_source"] = "a friend" })),
    };

    /// <summary>
    /// Only the names go into the theory, as plain strings that the test runner can list one by
    /// one; the test looks up the actions itself.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void AMomentThatIsSavedWithAFlushIsOnTheDiskAfterItsFrame(string moment)
    {
        var (key, change) = Moments[moment];
        using var app = TestApp.Start(new() { Connect = services => services with { Attribution = new HeardAttribution() } });
        // A win is recorded first so that the resets have something to clear; on empty statistics
        // they could leave the record as it was.
        app.Stage.Post(() => app.RecordWin(SampleDeals.Random(), new()));
        app.Advance(Settling);
        // Taken after the settling, when the writes of the start and the win are done, so that a
        // difference can only come from the change below.
        var before = app.Store.Flushed(key);

        app.Stage.Post(() => change(app));
        app.Advance(HeadlessHost.FrameSeconds);

        Assert.NotEqual(before, app.Store.Flushed(key));
    }

    /// <summary>An attribution service that only listens, so that its answer can be given by hand.</summary>
    private sealed class HeardAttribution : IAttributionSdk
    {
        /// <summary>
        /// Null until Start is called, which is also what IsInitialized goes by. The attribution
        /// entry uses it without a null check, so it would throw if the service had not been
        /// started by then.
        /// </summary>
        public IConversionListener? Listener { get; private set; }

        public bool IsInitialized => Listener is not null;

        public void Start(string customerId, IConversionListener listener) => Listener = listener;

        public void StartRevenueConnector() { }

        public void SendEvent(string name) { }

        public void LogAdRevenue(double amount, string? currencyCode) { }

        public void SetUninstallToken(string token) { }
    }
}
