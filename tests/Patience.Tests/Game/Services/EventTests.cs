/*
 * Checks which events reach attribution, analytics and social, with what values and in what order.
 * The test app journals what its services receive, and Entries gives it back as lines that start
 * with the receiving service, which the tests compare as text. Goals picks out the tar_ events,
 * which are kept for a service that has not started and sent once it has. LateAnalytics holds back
 * one service's start to make that wait visible.
 */
using static Patience.Tests.Game.Services.ServiceProbes;

namespace Patience.Tests.Game.Services;

public class EventTests
{
    [Fact]
    public void TheEventsOfAStartAndAWonDealAppearInOrder()
    {
        using var app = TestApp.Start();
        app.Options.ChangeOption(OptionType.FAST_HINTS);
        app.Advance(SecondsUntilAllStarted);
        // The win is on a different deal from the one dealt at the start. That first deal
        // therefore ends unplayed and lost, which gives the first of the two game_ended lines.
        app.Win(GameStartupData.SetAchievement(SolitaireType.KLONDIKE_3_CARDS, PlayMode.NUMBERED, 7),
            new() { Time = 214, Moves = 200, Hints = 2, Undos = 3, WasGamePlayed = true });
        app.SetFocus(false);

        var data = app.GameManager.GameManagerData;
        // Compares the whole journal, so an event added anywhere in this course needs its line
        // here, in its place. The player's id and the installation date differ between runs and
        // are read from the data.
        Assert.Equal(
        [
            $"attribution start customer_id='{data.Puuid}'",
            "attribution start_revenue_connector",
            $"user_property custom_first_open_time value='{data.InstallationEpochDate}'",
            "user_property custom_player_level value='1'",
            "crash_key u_lang value='ENGLISH'",
            "crash_key u_region value='WW'",
            "breadcrumb Remote config retrieve start",
            "breadcrumb Remote config retrieve done",
            "crash_key u_lang value='ENGLISH'",
            "crash_key u_region value='WW'",
            "social activate_app",
            "analytics game_ended solitaire_type='KLONDIKE_1_CARD' play_mode='SOLVABLE' game_won='0' player_rank='1' seed_number='33726' "
                + "game_time='0' challenge_id='0' game_hints='0' game_undos='0' game_orientation='3'",
            "crash_key curr_game value='1'",
            "analytics game_ended solitaire_type='KLONDIKE_3_CARDS' play_mode='NUMBERED' game_won='1' player_rank='1' seed_number='7' "
                + "game_time='214' challenge_id='0' game_hints='2' game_undos='3' game_orientation='3'",
            "analytics unlock_achievement player_rank='1' achievement_id='FIRST_WIN'",
            "analytics tar_first_win",
            "attribution tar_first_win",
            "social tar_first_win",
            "breadcrumb Focus out",
        ], app.Entries());
    }

    [Fact]
    public void ChoicesAndResetsAreReported()
    {
        using var app = StartWithServices();
        // Drops the lines of the start, so the list below begins with the first choice.
        app.Services.Journal.Clear();

        app.Options.SetOrientationLockOption(OrientationMode.LANDSCAPE_LOCK);
        app.Open(WindowType.VISUAL_STYLES);
        // The style is changed before the language but reported after it, because the report waits
        // until the window closes.
        app.Options.ChangeVisualOption(OptionType.BACKGROUND, 3);
        app.GameManager.ChangeLanguage(Language.HEBREW, LanguageChangeOrigin.OPTIONS);
        app.Windows.TopWindow!.CloseSelf();
        app.GameManager.PlayerDidntUseRateUsOption();
        app.GameManager.ResetVegasCumulativeScore();
        app.Ui.DisplayTutorial(isAutoDisplayTutorial: false, WindowType.NEW_GAME);

        Assert.Equal(
        [
            "analytics option_change player_rank='1' option_type='ORIENTATION_MODE' option_new_value='LANDSCAPE_LOCK'",
            "analytics language_changed player_rank='1' language_window_origin='OPTIONS' app_language='HEBREW' previous_language='ENGLISH'",
            "analytics visual_style_changed player_rank='1' background_id='3' card_front_id='0' card_back_id='0'",
            "analytics dismissed_rate_us player_rank='1' days_from_install='0'",
            "analytics reset_vegas_score",
            "analytics window_open player_rank='1' displayed_window_id='20' origin_window_id='6'",
        ], app.Entries());
    }

    /// <summary>
    /// The count must match exactly: win 31 meets nothing, and a clock set back before the
    /// installation meets nothing either. Day 1 still meets tar_won30in2 and day 2 no longer does,
    /// whereas tar_won500in300 is still met on day 300 and lost on day 301. The goals limited to
    /// fewer or more days also differ in their receivers, since only tar_won30in7 goes to
    /// attribution.
    /// </summary>
    [Theory]
    [InlineData(30, 1, "analytics tar_won30in2, social tar_won30in2, analytics tar_won30in7, attribution tar_won30in7, social tar_won30in7")]
    [InlineData(30, 2, "analytics tar_won30in7, attribution tar_won30in7, social tar_won30in7")]
    [InlineData(31, 0, "")]
    [InlineData(30, -1, "")]
    [InlineData(500, 300, "analytics tar_won500in300, social tar_won500in300")]
    [InlineData(500, 301, "")]
    public void AGoalIsMetByItsExactWinWithinItsDays(int win, int day, string expected)
    {
        using var app = StartWithServices();
        // One short of the goal, so that the single win below lands exactly on it.
        app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall = win - 1;
        app.Host.Clock.Now += TimeSpan.FromDays(day);

        app.Win();

        Assert.Equal(expected, string.Join(", ", Goals(app)));
    }

    [Theory]
    [InlineData(false, "attribution analytics social")]
    [InlineData(true, "attribution analytics")]
    public void GoalsMetBeforeASinkHasStartedWaitForItInOrder(bool isStoreVariant, string sinks)
    {
        using var app = TestApp.Start(new() { Settings = new() { StoreVariant = isStoreVariant } });
        // Four days of use are on record and the restart five days later adds the fifth. That
        // meets both the goal for five days played and the one for day 5, before the services are
        // up.
        app.GameManager.GameManagerData.DistinctUsageDays = 4;
        app.Restart(TimeSpan.FromDays(5));
        app.Advance(100);

        string[] expected = [.. sinks.Split(' ').SelectMany(sink => new[] { $"{sink} tar_played_five_days", $"{sink} tar_opened_on_d5" })];
        Assert.Equal(expected.Order(), Goals(app).Order());
        // Services start at different times, so the full lists are compared sorted. The order
        // within one service is checked on attribution, whose two goals come first in expected
        // because it is named first in sinks.
        Assert.Equal(expected[..2], Goals(app).Where(goal => goal.StartsWith("attribution", StringComparison.Ordinal)));
    }

    [Fact]
    public void AGoalWaitsForAServiceThatStartsLateWakingOnlyToTryAgain()
    {
        LateAnalytics? analytics = null;
        // The variable is filled when Connect runs during the start. The original service is kept
        // inside, so calls still reach the journal.
        using var app = StartWithServices(new() { Connect = services => services with { Analytics = analytics = new(services.Analytics) } });
        app.Open(WindowType.GAME_PAUSED);
        app.Registry.TargetManager.InterstitialWatched(totalWatched: 5);
        using var surface = SKSurface.CreateNull(10, 10);
        // Drawing once clears the pending draw, so NeedsDraw further down tells whether the
        // retries asked for a new one.
        app.Stage.Draw(surface.Canvas);
        var frames = app.Stage.FrameCount;

        app.Advance(100);
        Assert.Equal(["attribution tar_watched_five_ads", "social tar_watched_five_ads"], Goals(app));
        // A retry every 5 seconds makes 20 frames in 100 seconds, which is the lower bound. The
        // upper one adds the watch on the frame rate and 4 to spare.
        Assert.InRange(app.Stage.FrameCount - frames, 100 / 5, 100 / 5 + 100 / Constants.FRAME_RATE_WATCHER_INTERVAL_IN_SECONDS + 4);
        Assert.False(app.Stage.NeedsDraw);

        analytics!.Started.SetResult(null);
        // Six seconds are just more than one interval between retries, so the next try falls
        // within them.
        app.Advance(6);
        Assert.Contains("analytics tar_watched_five_ads", Goals(app));
        frames = app.Stage.FrameCount;
        app.Advance(120);
        // Retrying every 5 seconds would add 24 frames in these 120 seconds. The bound leaves no
        // room for them, so the tries must end once the goal is delivered.
        Assert.InRange(app.Stage.FrameCount - frames, 1, 120 / Constants.FRAME_RATE_WATCHER_INTERVAL_IN_SECONDS + 120 / 60 + 2);
    }

    [Fact]
    public void SharingCountsOnlyWhenTheTextWasCopied()
    {
        using var app = StartWithServices(new() { Settings = new() { Edition = ApplicationType.ANDROID_SPIDER } });
        Share();
        app.Click("Close");
        Assert.Equal(0, app.Usage().TimesAppShared);

        Share();
        app.Click("Copy Text");
        // The button's new text has to survive the turn, because the next click looks for
        // "Copied". That second click must not count as another share.
        app.Resize(TestSetup.Portrait);
        app.Click("Copied");
        app.Press(Key.Escape);

        Assert.Equal(1, app.Usage().TimesAppShared);
        Assert.Contains("A free Spider Solitaire app", app.Devices.ClipboardText);
        Assert.Equal(["analytics share player_rank='1' share_target='clipboard'", "breadcrumb Share app done"], app.Entries()[^2..]);

        void Share()
        {
            app.Open(WindowType.OPTIONS);
            app.Click("Share with a Friend");
            app.Settle();
        }
    }

    /// <summary>
    /// The space before tar_ ties the match to the start of the event's name, after the service.
    /// The journal is read at the call, so a later call sees newer goals.
    /// </summary>
    private static IEnumerable<string> Goals(TestApp app) => app.Entries().Where(entry => entry.Contains(" tar_", StringComparison.Ordinal));

    /// <summary>The analytics stand-in, which finishes starting only when the test says so.</summary>
    private sealed class LateAnalytics(IAnalyticsSdk inner) : IAnalyticsSdk
    {
        public TaskCompletionSource<string?> Started { get; } = new();

        /// <summary>
        /// Returns the same pending task at every call, so setting Started once releases everyone
        /// who waits for it.
        /// </summary>
        public Task<string?> Start() => Started.Task;

        public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) => inner.LogEvent(name, parameters);

        public void SetUserProperty(string key, string value) => inner.SetUserProperty(key, value);

        public void SetCrashKey(string key, string value) => inner.SetCrashKey(key, value);

        public void LogBreadcrumb(string message) => inner.LogBreadcrumb(message);
    }
}
