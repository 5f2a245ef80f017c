/*
 * Covers the offer of the guided game to a player who seems lost. The first test asks the detector
 * directly about arranged tables; the others let time pass in a running app and watch which window
 * appears. The offer has to wait behind other windows, stay away once skipped, and keep clear of
 * later deals, of Chinese and of the end screen.
 */
namespace Patience.Tests.Game.Screens;

public sealed class SuggestionTests
{
    private const SolitaireType Klondike = SolitaireType.KLONDIKE_1_CARD;
    private const string TwoHome = "f0: AS 2S";
    private const string ThreeHome = "f0: AS 2S 3S";
    private const string TenHome = "f0: AS 2S 3S 4S 5S 6S 7S 8S 9S TS";

    /// <summary>
    /// Twelve ranks in two suits give 24 face-down cards, [AC] [AD] to [QC] [QD], as many as a
    /// Klondike stock holds before its first deal.
    /// </summary>
    private static readonly string FullStock = $"s:{string.Concat("A23456789TJQ".Select(rank => $" [{rank}C] [{rank}D]"))}";

    private static TestSetup NewPlayer => new() { SuggestsGuidedGame = true };

    /// <summary>
    /// Rows come in pairs around the limits: an ace left in the pile is no sign at 5 seconds but is
    /// one at 6, and two cards home pass at 14 but not at 15. The later rows bring enough cards
    /// home to get past the earlier signs, so that the next one can show.
    /// </summary>
    [Theory]
    [InlineData(5, null, "p0: AS")]
    [InlineData(6, OnboardingReason.ACE_NOT_MOVED, "p0: AS")]
    [InlineData(0, OnboardingReason.NO_TOUCH, "p0: AS")]
    [InlineData(14, null, TwoHome)]
    [InlineData(15, OnboardingReason.ACE_OR_TWO, TwoHome)]
    [InlineData(17, OnboardingReason.NO_STOCK_DEAL, TenHome, "stock")]
    [InlineData(17, OnboardingReason.NO_RED_ON_BLACK, ThreeHome, "p0: [9S] 8H")]
    [InlineData(25, null, ThreeHome, "p0: 9S 8H")]
    [InlineData(26, OnboardingReason.KING_MOVED, ThreeHome, "p0: [KH] 9S 8H")]
    [InlineData(26, null, ThreeHome, "p0: KS QH")]
    [InlineData(31, null, TenHome)]
    public void TheFirstSignOfALostPlayerIsTheReason(int seconds, OnboardingReason? reason, params string[] lines)
    {
        // Attribute arguments must be constants, so the rows say "stock" and the computed text is
        // put in here.
        var game = ArrangedTables.Arrange(Klondike, [.. lines.Select(line => line == "stock" ? FullStock : line)]);
        game.Stats.PopulateFromLoad(new() { Time = seconds });
        Assert.Equal(reason, LostPlayerSigns.Find(game.Controller, secondsSinceLaunch: 60));
    }

    [Fact]
    public void TheOfferSleepsBehindAWindowAndOnceSkippedDoesNotReturn()
    {
        using var app = TestApp.Start(NewPlayer);
        var table = app.Table;
        app.Press(Key.P);
        app.Advance(20);
        Assert.Equal(WindowType.GAME_PAUSED, app.TopWindow);
        var frames = app.Stage.FrameCount;
        app.Advance(60);
        // While paused the app may draw one frame per watcher interval and five more, which shows
        // that the waiting offer does not keep the stage redrawing.
        Assert.InRange(app.Stage.FrameCount - frames, 0, 60 / Constants.FRAME_RATE_WATCHER_INTERVAL_IN_SECONDS + 5);

        app.Press(Key.Escape);
        app.Advance(2.5);
        var usage = app.GameManager.GameManagerSnapshotData;
        Assert.Equal((true, OnboardingReason.NO_TOUCH), (usage.OnboardingSuggested, usage.OnboardingSuggestedReason));

        var easyGames = app.Statistics.NumberOfEasyGamesDealt(Klondike);
        app.Click(app.Texts.Skip);
        app.Advance(40);
        Assert.Null(app.TopWindow);
        Assert.Equal(table, app.Table);
        Assert.True(app.Statistics.NumberOfEasyGamesDealt(Klondike) > easyGames);
    }

    [Theory]
    [InlineData("second deal")]
    [InlineData("Chinese")]
    [InlineData("Chinese from the start")]
    public void OnlyTheFirstDealIsWatchedAndNotInChinese(string situation)
    {
        using var app = TestApp.Start(NewPlayer with { Locale = situation == "Chinese from the start" ? "zh-TW" : "en-US" });
        if (situation == "second deal") app.DealNumbered(Klondike, 1);
        if (situation == "Chinese") app.GameManager.ChangeLanguage(Language.CHINESE, LanguageChangeOrigin.OPTIONS);
        var game = app.Game;
        // Forty seconds lie well beyond the latest limit in the table of signs above, so an offer
        // that was still possible would have come.
        app.Advance(40);
        Assert.Null(app.TopWindow);
        // Checks the object itself, so a silent new deal would fail even with equal cards.
        Assert.Same(game, app.Game);
    }

    [Fact]
    public void AnUnansweredOfferDoesNotHoldUpTheEndScreen()
    {
        using var app = TestApp.Start();
        app.DealAlmostWon();
        app.Ui.OnboardingShowSuggestion();
        app.Click(app.Game.Piles[0].Cards[0]);
        app.Advance(2);
        Assert.Equal(WindowType.END_GAME, app.TopWindow);
    }
}
