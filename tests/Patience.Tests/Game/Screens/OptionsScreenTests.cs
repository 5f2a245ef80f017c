/*
 * Drives the options window by clicking a running test app and checks what its lines show, what
 * they store and which of them an edition offers. Most tests begin in StartInOptions and find a
 * line by its visible text. Stored drops whatever was not flushed and reads the options back
 * through a new OptionsManager, so a change counts only once it has reached the store. ShowsOn
 * reads the toggle in the top window instead, which lets the tests compare screen and storage
 * independently.
 */
using Patience.Tests.Game.Services;
using static Patience.Game.App.OptionType;
using static Patience.Game.Foundations.ApplicationType;

namespace Patience.Tests.Game.Screens;

public class OptionsScreenTests
{
    /// <summary>Each switch, its option, and whether a new player sees it on.</summary>
    private static readonly (string Title, OptionType Option, bool StartsOn)[] Switches =
    [
        ("Sound", SOUND_ON, true),
        ("Status Bar", SHOW_STATUS_BAR, true),
        ("Left Handed", RIGHT_HANDED, false),
        ("Tap To Move", DISABLE_TAP, true),
        ("Compact Landscape Menu", COMPACT_LANDSCAPE_MENU, false),
        ("Faster Hint Animations", FAST_HINTS, true),
        ("Highlight Moves on Drag", SHOW_DROP_ZONES, true),
        ("Mark Draggable Cards", MARK_DRAGGABLE_CARDS, true),
        ("Time", SHOW_TIME, true),
        ("Score", SHOW_SCORE, true),
        ("Moves", SHOW_MOVES, true),
        ("Tap to Different Suit", SPIDER_TAP_TO_DIFFERENT_SUITS, true),
        ("Tap Can Send to a Cell", FREECELL_TAP_SEND_TO_CELLS, true),
        ("Move from Foundations", FREECELL_ALLOW_MOVE_FROM_FOUNDATION, true),
        ("Tap to an Empty Pile", FORTY_THIEVES_TAP_TO_EMPTY_PILE, false),
        ("Show winning animation", SHOW_END_GAME_ANIMATION, true),
        ("Auto play obvious moves", AUTOPLAY_OBVIOUS_MOVES, false),
        ("Shake Unmovable Cards", CARD_SHAKE_EFFECT, true),
        ("Add offset from screen edge", LANDSCAPE_LARGE_MARGIN, false),
    ];

    [Fact]
    public void EachSwitchChangesShowsAndStoresItsOwnOption()
    {
        using var app = StartInOptions();
        foreach (var (title, option, startsOn) in Switches)
        {
            // Taken before the click, so that the comparison below finds what this click changed
            // and not what earlier rows left behind.
            var before = Stored(app);
            Assert.Equal((title, startsOn), (title, ShowsOn(app, title)));

            app.Click(title);

            Assert.Equal((title, !startsOn), (title, ShowsOn(app, title)));
            // Compares whether each stored option differs from before, not its value, because a
            // title may state the opposite of its option, as Left Handed does for RIGHT_HANDED.
            // The result must be this row's option alone, so a switch wired to a second option of
            // the table fails here. Stored runs anew for every row and moves the app's clock on by
            // a second each time.
            Assert.Equal([option], Switches.Select(row => row.Option).Where(other => Stored(app).IsOn(other) != before.IsOn(other)));
        }
        // Sound is clicked once in the whole table, so a count above 1 would mean that another
        // switch raises it too.
        Assert.Equal(1, app.GameManager.GameManagerSnapshotData.SoundOptionChangedTimes);
    }

    [Fact]
    public void EachChoiceStoresItsValue()
    {
        using var app = StartInOptions();
        // The reverse order starts at the highest value and ends at the lowest, so a choice whose
        // default is the lowest value is left before it is picked again.
        foreach (var mode in Enum.GetValues<AmountOfCardsInStockMode>().Reverse())
        {
            app.Click($"{mode}");
            Assert.Equal(mode, Stored(app).AmountOfCardsInStockMode);
        }
        foreach (var mode in Enum.GetValues<OrientationMode>().Reverse())
        {
            app.Click($"{mode}");
            // Picking an orientation may turn the window, so the app settles first; the options
            // must still be on top afterwards.
            app.Settle();
            Assert.Equal((mode, WindowType.OPTIONS), (Stored(app).OrientationMode, app.TopWindow));
        }
    }

    [Fact]
    public void TheVegasScoreAsksBeforeItIsTurnedOffButNotOn()
    {
        const string title = "Vegas Cumulative Score";
        using var app = StartInOptions();
        // The rows build on each other in one app: the option starts on, "No" leaves it on, "Yes"
        // turns it off, and the null row turns it on again with no question to answer.
        foreach (var (answer, isOn) in new[] { ("No", true), ("Yes", false), (null, true) })
        {
            app.Click(title);
            if (answer is not null) app.Click(answer);
            Assert.Equal((isOn, isOn, WindowType.OPTIONS), (Stored(app).IsVegasCumulative, ShowsOn(app, title), app.TopWindow));
        }
    }

    [Fact]
    public void AConfirmedResetClearsTheVegasScoreEvenDuringAnotherGame()
    {
        using var app = StartInOptions();
        app.Statistics.GetGameStatistics(SolitaireType.VEGAS_3_CARDS).VegasCurrentCumulativeScore = -104;
        // "No" has to come first, since "Yes" clears the score that "No" must leave at -104.
        foreach (var (answer, score) in new[] { ("No", -104), ("Yes", 0) })
        {
            app.Click("Reset Vegas Score");
            app.Click(answer);
            Assert.Equal(score, app.Statistics.GetCurrentCumulativeScore(SolitaireType.VEGAS_3_CARDS));
        }
    }

    /// <summary>
    /// Both lines must clear the score: the reset itself, and the confirmed turning off of the
    /// cumulative score.
    /// </summary>
    [Theory]
    [InlineData("Reset Vegas Score")]
    [InlineData("Vegas Cumulative Score")]
    public void AVegasScoreResetIsOnTheDiskAtOnceAndSurvivesACrash(string line)
    {
        using var app = StartInOptions();
        app.Statistics.GetGameStatistics(SolitaireType.VEGAS_3_CARDS).VegasCurrentCumulativeScore = -104;

        app.Click(line);
        app.Click("Yes");
        // The reset has one second to reach the disk before the crash. The score is then asked of
        // app.Statistics again, not of an object kept from before.
        app.Advance(1);
        app.Crash();

        Assert.Equal(0, app.Statistics.GetCurrentCumulativeScore(SolitaireType.VEGAS_3_CARDS));
    }

    [Theory]
    [InlineData(IOS_COLLECTION, "Cards Front|Cards Back|Stock Size|Vegas Solitaire|Spider|Tap to Different Suit|"
        + "Move from Foundations|Forty Thieves|Auto play obvious moves")]
    [InlineData(ANDROID_SOLITAIRE, "Cards Back|Stock Size|Vegas Solitaire|Auto play obvious moves")]
    [InlineData(ANDROID_SPIDER, "Cards Back|Game|Tap to Different Suit")]
    [InlineData(ANDROID_FREECELL, "Game|Move from Foundations|Auto play obvious moves")]
    public void AnEditionOffersOnlyItsOwnLines(ApplicationType edition, string expected)
    {
        // Only these titles are compared, so lines common to the editions need no row. "Send
        // Feedback" is in no expected list and would fail every row if it appeared. The comparison
        // keeps the order on the screen, so moving a line fails as well.
        string[] optional =
        [
            "Cards Front", "Cards Back", "Stock Size", "Vegas Solitaire", "Spider", "Game", "Tap to Different Suit", "Move from Foundations",
            "Forty Thieves", "Auto play obvious moves", "Send Feedback",
        ];
        using var app = StartInOptions(edition);

        Assert.Equal(expected.Split('|'), app.ShownTexts.Where(optional.Contains));
    }

    [Fact]
    public void APickedStyleIsStoredByItsIdAndCounted()
    {
        using var app = StartInOptions();

        // Each heading is clicked before its styles, and the number in the style's name is the id
        // stored. Background gets two picks, 3 and then 7, so 7 is stored and its count is 2 while
        // the others are 1.
        foreach (var target in new[] { "Cards Back", "style-11", "Cards Front", "style-2", "Background", "style-3", "style-7" }) app.Click(target);

        var (stored, usage) = (Stored(app), app.GameManager.GameManagerSnapshotData);
        Assert.Equal((7, 2, 11), (stored.BackgroundId, stored.CardFrontId, stored.CardBackId));
        Assert.Equal((2, 1, 1), (usage.BackgroundChangedTimes, usage.CardFrontChangedTimes, usage.CardBackChangedTimes));
    }

    /// <summary>
    /// Going to style 3 and back to 0 is no change on closing, and leaving by Escape reports
    /// nothing even though the style did change.
    /// </summary>
    [Theory]
    [InlineData("close", "style-3", true)]
    [InlineData("close", "style-3|style-0", false)]
    [InlineData("escape", "style-3", false)]
    public void AChangedStyleIsReportedOnlyWhenTheWindowIsClosedByItsButton(string way, string picks, bool isReported)
    {
        using var app = ServiceProbes.StartWithServices();
        app.Open(WindowType.VISUAL_STYLES);
        foreach (var pick in picks.Split('|')) app.Click(pick);
        // Turning the window between pick and close checks that the style it was opened with is
        // not forgotten on the way.
        app.Resize(TestSetup.Portrait);

        if (way == "escape") app.Press(Key.Escape);
        else app.Click(way);

        var reports = app.Entries().Where(entry => entry.Contains("visual_style_changed", StringComparison.Ordinal));
        Assert.Equal((isReported, null), (reports.Any(), app.TopWindow));
    }

    [Fact]
    public void TurningTheWindowKeepsTheScrollPositionAndTypedText()
    {
        using var app = StartInOptions();
        app.Click("Leaderboard's Nickname");
        app.Type("Half a na");
        var position = List().NormalizedPosition;

        app.Resize(TestSetup.Portrait);

        Assert.InRange(position, 0.5f, 1);
        Assert.Equal(position, List().NormalizedPosition, tolerance: 0.01f);
        Assert.Equal("Half a na", app.Windows.TopWindow!.Descendants().OfType<TextField>().Single().Text);

        // Looks the list up at each call, because a view held from before the turn might no longer
        // be the one on the screen.
        ScrollView List() => app.Windows.Find<OptionsUIManager>()!.Descendants().OfType<ScrollView>().Single();
    }

    /// <summary>
    /// Takes a player's way to the options, through the new-game window. The default edition has to
    /// offer every line in Switches, or the lookup by title fails.
    /// </summary>
    private static TestApp StartInOptions(ApplicationType edition = ANDROID_COLLECTION)
    {
        var app = TestApp.Start(new() { Settings = new() { Edition = edition } });
        app.Click("new-game");
        app.Click("Options");
        return app;
    }

    /// <summary>The options as the next run would find them after a crash a second later.</summary>
    private static OptionsManager Stored(TestApp app)
    {
        // The second gives a delayed write time to happen, and what is still unflushed after it is
        // lost. Without both steps a change held only in memory would pass as stored.
        app.Advance(1);
        app.Store.LoseUnflushed();
        return new(new SaveLoadManager(app.Store));
    }

    /// <summary>
    /// Single throws when no line or more than one carries the title, so each call also checks that
    /// the line is there exactly once. The title is the first label of the line; later labels are
    /// ignored.
    /// </summary>
    private static bool ShowsOn(TestApp app, string title) => app.Windows.TopWindow!.Descendants().OfType<OptionsLineUIConnector>()
        .Single(line => line.Descendants().OfType<Label>().First().Text == title).Descendants().OfType<Toggle>().Single().IsOn;
}
