/*
 * Opens, replaces and closes windows and checks the order of the stack, the game clock and the
 * keys of the table. Except for the first test, which reads WindowTable directly, each starts
 * through StartWithProbes, which adds a WindowManager with Probe windows in four rows. The probes
 * log their building and closing to _events, and the tests compare that log, the top window or the
 * result of ClockRuns.
 */
namespace Patience.Tests.Game.App;

public sealed class WindowStackTests
{
    private const WindowType Options = WindowType.OPTIONS;
    private const WindowType Feedback = WindowType.FEEDBACK;
    private const WindowType Overlay = WindowType.ONBOARDING;
    private const WindowType EndGame = WindowType.END_GAME;

    /// <summary>
    /// Shared by all probes of one test. xunit makes a new instance of the class for each test, so
    /// it starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void EveryWindowOfTheGameHasARowAndFewDepartFromTheRule()
    {
        var rows = WindowTable.Rows;

        // Names the window types that have no row. A new type without a row fails here until it
        // gets one or is listed.
        Assert.Equal([WindowType.PLACEHOLDER_AD, WindowType.SHARE], Enum.GetValues<WindowType>().Except(rows.Keys));
        Assert.Equal([Overlay], rows.Keys.Where(type => !rows[type].ShouldStopGameTime));
        Assert.Equal([WindowType.IN_GAME, EndGame], rows.Keys.Where(type => rows[type].BackBehaviour == WindowBackBehaviour.QUIT_APP));
    }

    [Fact]
    public void TheClockStandsWhileAWindowHidesTheTable()
    {
        using var app = StartWithProbes();
        // The overlay is the one probe that lets time run, so it stays at the bottom while the
        // others come and go above it.
        app.Open(Overlay);
        Assert.True(ClockRuns(app));
        app.Open(Options);
        app.Open(Feedback);
        app.Press(Key.Escape);
        app.SetFocus(false);
        app.SetFocus(true);
        // Closing the upper window, regaining focus and replacing a window must not restart the
        // clock, because a window that stops it is still open after each. Only the last Escape
        // leaves the overlay alone.
        app.Windows.ReplaceWindow(Options, Feedback);
        Assert.False(ClockRuns(app));
        app.Press(Key.Escape);
        Assert.True(ClockRuns(app));
    }

    [Fact]
    public void AWindowIsToldWhyItCloses()
    {
        using var app = StartWithProbes();
        app.Open(Options);
        // Opening a window that is already open adds nothing: the log shows only one OPTIONS
        // closing for these two calls.
        app.Open(Options);
        app.Windows.ReplaceWindow(Options, Feedback);
        app.Press(Key.Escape);
        app.Open(Options);
        app.Open(Feedback);
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);

        // The new deal closes the stack from the top down, so FEEDBACK goes before OPTIONS.
        Assert.Equal(
            ["OPTIONS Replaced", "FEEDBACK Dismissed", "FEEDBACK NewDeal", "OPTIONS NewDeal"],
            _events.Where(line => !line.Contains("built in", StringComparison.Ordinal)));
        Assert.Equal(2, app.GameManager.GameManagerSnapshotData.TimesScreenOptionsOpened);
    }

    [Fact]
    public void OnlyATurnOfTheWindowOrAnotherLanguageRebuildsTheStack()
    {
        using var app = StartWithProbes();
        app.Open(Options);
        app.Open(Feedback);
        _events.Clear();

        // Neither a resize that keeps the orientation nor an option for the other hand may touch
        // the stack.
        app.Resize(new(900, 700));
        app.Options.ChangeOption(OptionType.RIGHT_HANDED);
        Assert.Empty(_events);

        app.Resize(TestSetup.Portrait);
        // Windows close from the top down and are built again from the bottom up, which restores
        // their order.
        string[] rebuild = ["FEEDBACK Rebuilt", "OPTIONS Rebuilt", "OPTIONS built in portrait", "FEEDBACK built in portrait"];
        Assert.Equal(rebuild, _events);

        app.GameManager.ChangeLanguage(Language.GERMAN, LanguageChangeOrigin.OPTIONS);
        Assert.Equal([.. rebuild, .. rebuild], _events);
        Assert.Equal(2, app.GameManager.GameManagerSnapshotData.TimesScreenOptionsOpened);
        Assert.False(ClockRuns(app));
    }

    /// <summary>
    /// With no window open, or with one whose row says QUIT_APP, Escape asks instead of closing. A
    /// second Escape closes only the question: the game has not quit and the earlier window is on
    /// top again.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(EndGame)]
    public void BackAsksToQuitWhenThereIsNothingToClose(WindowType? open)
    {
        using var app = StartWithProbes();
        if (open is { } window) app.Open(window);

        app.Press(Key.Escape);
        Assert.Equal(WindowType.SHOULD_QUIT_APP, app.TopWindow);
        app.Press(Key.Escape);
        Assert.Equal((open, false), (app.TopWindow, app.Stage.HasQuit));
    }

    [Fact]
    public void TheTablesKeysRestWhileAWindowIsOpen()
    {
        using var app = StartWithProbes();
        var table = app.Table;
        app.Press(Key.P);

        // P is among the keys to show that it does not close the pause it opened.
        foreach (var key in new[] { Key.Space, Key.H, Key.P, Key.Backspace }) app.Press(key);

        Assert.Equal((table, 0, 0), (app.Table, app.Counters.Hints, app.Counters.Undos));
        Assert.Equal(WindowType.GAME_PAUSED, app.TopWindow);
        app.Press(Key.Escape);
        // The same key counts a hint once the window is gone, so the zeros above were the window's
        // doing.
        app.Press(Key.H);
        Assert.Equal(1, app.Counters.Hints);
    }

    private TestApp StartWithProbes()
    {
        var app = TestApp.Start();
        var plain = new WindowUiData(() => new Probe(_events));
        // Copies the table before replacing four rows, so WindowTable.Rows itself stays as it is
        // for other tests. The overlay and the end of the game keep the departures from the rule
        // that the first test lists.
        app.Stage.Root.Add(new WindowManager(new Dictionary<WindowType, WindowUiData>(WindowTable.Rows)
        {
            [Options] = plain,
            [Feedback] = plain,
            [Overlay] = plain with { ShouldStopGameTime = false },
            [EndGame] = plain with { BackBehaviour = WindowBackBehaviour.QUIT_APP },
        }));
        app.Press(Key.Space);
        app.Settle();
        return app;
    }

    /// <summary>
    /// Measures by letting three seconds pass, so each call also moves the game on.
    /// </summary>
    private static bool ClockRuns(TestApp app)
    {
        var before = app.Counters.Timer;
        app.Advance(3);
        return app.Counters.Timer > before;
    }

    /// <summary>
    /// One factory serves all four types, as each line starts with the window's own type. The words
    /// "built in" are what the closing test filters out, so the two must change together.
    /// </summary>
    private sealed class Probe(List<string> events) : AbstractUiWindow
    {
        protected override void OnClosing(CloseReason reason) => events.Add($"{WindowType} {reason}");

        protected override Node Build()
        {
            events.Add($"{WindowType} built in {(IsPortrait ? "portrait" : "landscape")}");
            return new Node();
        }
    }
}
