/*
 * Checks the traffic with the leaderboard server: how requests are written, how answers, failures
 * and late replies are taken in, and what is never sent. With a server address set, requests go
 * through IHttp, either to a LoopbackServer by way of a real WebClient or to an HttpSpy that
 * answers by itself. Without an address, app.Leaderboard plays the server and can hold its answers
 * back until Release. Submit and AskForLists start a request and then advance frames until its
 * answer has reached the game.
 */
using static Patience.Game.EndGame.EndGameNotificationType;
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Game.Progress.LeaderboardFailureReason;

namespace Patience.Tests.Game.Progress;

public sealed class LeaderboardTests
{
    private const string ServerKey = "fifteen-letters";
    /// <summary>
    /// Stands in a row for a huge body, which Serve builds, since an attribute takes only
    /// constants.
    /// </summary>
    private const string Megabytes = "megabytes";

    private static readonly SavedStats Result = new() { Score = 418, Moves = 98, Time = 305 };

    [Fact]
    public void RequestsAreSpelledAndSignedToTheCharacter()
    {
        // The body hardly matters here, as only the received request lines are compared. The slash
        // added to the address must not appear twice in the path.
        using var server = new LoopbackServer(200, "upgrade");
        using var app = Start(new() { ServerAddress = server.Address + "/", ServerKey = ServerKey, Edition = ApplicationType.IOS_COLLECTION });
        app.GameManager.GameManagerData.PlayerId = 42;
        // The name has a letter outside ASCII, a space, an ampersand and brackets, all of which
        // must arrive percent-encoded.
        app.GameManager.SetPlayerNameFromOptions("Zoë Li&(1)");

        Submit(app, SampleDeals.Daily(0, id: 1) with { DailyChallengeDate = 2459684 });
        AskForLists(app, new(SPIDER_SUIT2, 2459684, 2));

        var version = BuildVersion.InternalNumber;
        // The score goes out as 1410 and not as the 418 of Result, while moves and time are sent
        // unchanged. The signature h is a literal although the build number i is filled in, so it
        // must not depend on the build. The request for the lists carries neither player nor
        // signature.
        Assert.Equal(
        [
            "GET /brivelapps/v13/addscore.php?a=1&g=0&u=42&n=Zo%C3%AB%20Li%26%281%29&v0=1410&v1=98&v2=305&r=1&d=2459684&l=1"
                + $"&h=c6c2d0a0ffc368b953cc49f19a990a36&i={version} HTTP/1.1",
            $"GET /brivelapps/v13/getscore.php?a=1&g=7&d=2459684&l=2&i={version} HTTP/1.1",
        ], server.Requests);
        // The key goes into the signature only and must not show up in the log.
        Assert.DoesNotContain(app.Devices.LogLines, line => line.Contains(ServerKey, StringComparison.Ordinal));
    }

    /// <summary>
    /// An answer holds the positions for score, moves and time, in that order, where 0 or less
    /// means no place. So "1~0~2" gives a note for score and time that points to the score list. A
    /// closing line break is accepted, but two or four fields, text, or a number too large for an
    /// int make the whole answer a failure. The upgrade word must match in case.
    /// </summary>
    [Theory]
    [InlineData(200, "1~0~2", LEADERBOARD_ENTRY, HighScoreType.SCORE, "Position 1 for score", "Position 2 for time")]
    [InlineData(200, "0~3~-1\n", LEADERBOARD_ENTRY, HighScoreType.MOVES, "Position 3 for moves")]
    [InlineData(200, "0~0~0", DAILY_CHALLENGE_SOLVED)]
    [InlineData(200, "UPGRADE", APP_UPGRADE_REQUIRE)]
    [InlineData(200, "Upgrade", LOADING_LEADERBOARD_FAILED)]
    [InlineData(200, "2~1", LOADING_LEADERBOARD_FAILED)]
    [InlineData(200, "1~2~3~4", LOADING_LEADERBOARD_FAILED)]
    [InlineData(200, "a~b~99999999999", LOADING_LEADERBOARD_FAILED)]
    [InlineData(200, Megabytes, LOADING_LEADERBOARD_FAILED)]
    [InlineData(500, "1~1~1", LOADING_LEADERBOARD_FAILED)]
    [InlineData(LoopbackServer.HangsUp, "", LOADING_LEADERBOARD_FAILED)]
    [InlineData(LoopbackServer.Silent, "", LOADING_LEADERBOARD_FAILED)]
    public void EveryAnswerToASubmissionBecomesANoteAndTheWinStays(
        int status, string body, EndGameNotificationType expected, HighScoreType list = default, params string[] entries)
    {
        using var server = Serve(status, body);
        // A silent server is answered only by the timeout, so that row shortens it instead of
        // waiting for the real one.
        using var app = Start(new() { ServerAddress = server.Address }, isImpatient: status == LoopbackServer.Silent);

        var note = Submit(app, SampleDeals.Daily(0, 0));

        Assert.Equal((expected, list), (note.NotificationType, note.HighScoreType));
        Assert.Equal(entries, note.LeaderboardEntriesText ?? [], StringComparer.OrdinalIgnoreCase);
        // The win is recorded whatever the server says, so the message about the remaining
        // challenges is the same in each row.
        Assert.Equal(EndGameDailyChallengeMessageType.TWO_MORE_CHALLENGES_FOR_TODAY, note.EndGameDailyChallengeMessageType);
        // Sign turns the number of entries into 0 or 1: a win that enters two lists still counts
        // as one entry.
        Assert.Equal(Math.Sign(entries.Length), app.Statistics.GetGameStatistics(KLONDIKE_1_CARD).IntTotalDailyLeaderboardEnter);
    }

    /// <summary>
    /// Two tildes part the lists, so four of them make three empty lists. An answer that arrives
    /// but does not hold three lists is a general error; a body that is too large, a failing status
    /// or no answer counts as no internet.
    /// </summary>
    [Theory]
    [InlineData(200, "~~~~", null)]
    [InlineData(200, "upgrade", APP_UPGRADE_NEEDED)]
    [InlineData(200, "", GENERAL_ERROR)]
    [InlineData(200, "<html>Sign in to this network</html>", GENERAL_ERROR)]
    [InlineData(200, "Ann~900~3~~Ann~80~3", GENERAL_ERROR)]
    [InlineData(200, Megabytes, NO_INTERNET)]
    [InlineData(500, "~~~~", NO_INTERNET)]
    [InlineData(LoopbackServer.Silent, "", NO_INTERNET)]
    public void ARequestForTheListsEndsInThreeListsOrAReason(int status, string body, LeaderboardFailureReason? failure)
    {
        using var server = Serve(status, body);
        using var app = Start(new() { ServerAddress = server.Address }, isImpatient: status == LoopbackServer.Silent);

        var data = AskForLists(app, new(KLONDIKE_1_CARD, BrivelCommon.JulianToday(), 0));

        Assert.Equal(failure, data.Failure);
        Assert.Equal(failure is null ? [0, 0, 0] : null, data.AllHighscores?.Select(list => list.Count));
    }

    [Fact]
    public void ListsAreCutAndTheirFieldsMadeSafe()
    {
        // Fields come in threes, and the second list has 150 entries to go past the limit on
        // length.
        using var server = Serve(200, $"<b>Zoë~900~0~B\no~x~77~Cy~5~?~Di~~{string.Join('~', Enumerable.Repeat("Al~1~2", 150))}~~");
        using var app = Start(new() { ServerAddress = server.Address });

        var lists = AskForLists(app, new(KLONDIKE_1_CARD, BrivelCommon.JulianToday(), 0)).AllHighscores!;

        // A line break in a name becomes a space, and a value that is no number becomes null. The
        // third field is kept within 1 to 50: 0 and "?" give 1, and 77 gives 50. The lone Di at
        // the end is no full entry and is dropped.
        Assert.Equal([new("<b>Zoë", 900, 1), new("B o", null, 50), new("Cy", 5, 1)], lists[0]);
        Assert.Equal((100, 0), (lists[1].Count, lists[2].Count));
    }

    /// <param name="blanked">The name as the server's lists and the stored records give it.</param>
    /// <param name="typed">The name as it is typed or pasted.</param>
    [Theory]
    [InlineData("evil\u202Eexe.", "evil exe.", "evilexe.")]
    [InlineData("\u202Aa\u202Bb\u202Cc\u202Dd\u2066e\u2067f\u2068g\u2069", " a b c d e f g ", "abcdefg")]
    [InlineData("Zoë\u202FLi", "Zoë\u202FLi", "Zoë\u202FLi")]
    [InlineData("Al\u2028Bo\u2029Cy", "Al Bo Cy", "AlBoCy")]
    public void NoNameFromOutsideCanTurnTheTextRoundOrBreakIt(string name, string blanked, string typed)
    {
        // The names hold characters that change the text direction or break the line. In names
        // from the server each becomes a space, so that the letters around it stay apart; in typed
        // names they are removed. U+202F is only a narrow space and stays in both.
        using var server = Serve(200, $"{name}~900~1~~~~");
        using var app = Start(new() { ServerAddress = server.Address });

        var lists = AskForLists(app, new(KLONDIKE_1_CARD, BrivelCommon.JulianToday(), 0)).AllHighscores!;
        app.Open(WindowType.CHANGE_PLAYER_NAME_FROM_OPTION);
        app.Paste(name);
        app.Click("Update");
        var typedName = app.GameManager.PlayerName;

        // Stored as it is, as an edited file or an older version would hold it.
        app.GameManager.SetPlayerNameFromOptions(name);
        // The restart makes the app read the name from the store, and that reading must blank the
        // characters.
        app.Restart();

        Assert.Equal((blanked, typed, blanked), (lists[0][0].Name, typedName, app.GameManager.PlayerName));
    }

    /// <summary>
    /// Plain http is accepted only for this computer. The host has to match as a whole, since
    /// localhost.example merely begins like it, and an address without a scheme is refused.
    /// </summary>
    [Theory]
    [InlineData("https://scores.example", true)]
    [InlineData("http://localhost:9", true)]
    [InlineData("http://scores.example", false)]
    [InlineData("http://localhost.example", false)]
    [InlineData("scores.example", false)]
    public void NothingTravelsUnencryptedBeyondThisComputer(string address, bool isSent)
    {
        List<HttpCall> calls = [];
        var http = new HttpSpy(call =>
        {
            calls.Add(call);
            return Task.FromResult(HttpAnswer.Failed("Nobody there."));
        });
        using var app = TestApp.Start(Setup(new() { ServerAddress = address }) with { Equip = machine => machine with { Http = http } });

        Assert.Equal(LOADING_LEADERBOARD_FAILED, Submit(app, SampleDeals.Daily(0, 0)).NotificationType);
        // Calls with a body are left out, so only the submission itself counts. It is sent once,
        // with a timeout of 20 seconds, or not at all.
        Assert.Equal(isSent ? [20.0] : [], calls.Where(call => call.Body is null).Select(call => call.Timeout.TotalSeconds));
        Assert.Empty(app.Leaderboard.Requests);
    }

    [Fact]
    public void AWebServerIsToldOfAWinOnceAlsoWhenAKillCutsItsAnswerOff()
    {
        List<HttpCall> calls = [];
        var http = new HttpSpy(call =>
        {
            calls.Add(call);
            // This task never completes, so the game is still waiting for the answer when it is
            // killed.
            return new TaskCompletionSource<HttpAnswer>().Task;
        });
        var setup = Setup(new() { ServerAddress = "https://scores.example" }) with { Equip = machine => machine with { Http = http } };
        using var app = TestApp.Start(setup);
        app.GameManager.SetPlayerNameFromOptions("Ada");

        app.Win(SampleDeals.Daily(0, 0));
        app.Crash();
        app.Advance(seconds: 5);

        Assert.Single(calls, call => call.Url.Contains("/addscore.php", StringComparison.Ordinal));
        // With the pending entry gone, no later start finds this win to send again.
        Assert.False(app.Store.HasKey(PendingLeaderboardResults.Key));
    }

    [Fact]
    public void ALateAnswerBelongsToWhatWasAsked()
    {
        // Answers are held back until Release, so the game on the table can change while they are
        // on their way.
        using var app = Start(new());
        (app.Leaderboard.Positions, app.Leaderboard.Lists, app.Leaderboard.IsSlow) = ("1~1~1", "~~~~", true);
        List<EndGameNotificationData> notes = [];
        app.RecordWin(SampleDeals.Daily(0, 0), Result, notes.Add);
        app.Deal(SampleDeals.Daily(daysAgo: 5, 0, MEMORY));
        app.GameManager.DisplayLeaderboardForCurrentlyEndedGame(HighScoreType.TIME);
        // The second request replaces this data on the screen. The reference is kept to show that
        // the late answer does not fill the abandoned one.
        var abandoned = app.Ui.LeaderboardUiData!;
        app.GameManager.DisplayLeaderboardForCurrentlyEndedGame(HighScoreType.TIME);

        app.Leaderboard.Release();
        app.Settle();

        Assert.Equal(EndGameDailyChallengeMessageType.TWO_MORE_CHALLENGES_FOR_TODAY, Assert.Single(notes).EndGameDailyChallengeMessageType);
        // Memory is on the table when the answer comes, yet the entry must be counted for
        // Klondike, whose win was submitted.
        Assert.Equal([KLONDIKE_1_CARD],
            app.Statistics.GetAllGamesStatistics().Where(game => game.IntTotalDailyLeaderboardEnter > 0).Select(game => game.SolitaireType));
        Assert.Equal((null, 3), (abandoned.AllHighscores, app.Ui.LeaderboardUiData!.AllHighscores?.Count));
    }

    [Fact]
    public void ALateAnswerLeavesTheNextWinsScreenAlone()
    {
        using var app = Start(new());
        (app.Leaderboard.Positions, app.Leaderboard.IsSlow) = ("1~1~1", true);
        app.GameManager.SetPlayerNameFromOptions("Ada");
        app.Win(SampleDeals.Daily(0, 0));
        // Taken before the next win puts its own data in this place; the late answer has to reach
        // this object.
        var submitted = app.Ui.EndGameUiData!;
        app.Win();

        app.Leaderboard.Release();
        app.Settle();

        Assert.Equal(LEADERBOARD_ENTRY, submitted.PopupNotification?.NotificationType);
        Assert.Null(app.Ui.EndGameUiData!.PopupNotification);
    }

    /// <summary>
    /// The names are compared with regard to case, so Probe3 is an ordinary name: it uses the
    /// normal pages and is sent. The name probed is not among the five and gets the normal pages
    /// too, but it is still withheld.
    /// </summary>
    [Theory]
    [InlineData("probe3", "test/addscorenohiscore", "test/getscore", true)]
    [InlineData("probe5", "test/addscoreupgrade", "test/getscoreupgrade", true)]
    [InlineData("probed", "v13spider/addscore", "v13spider/getscore", true)]
    [InlineData("Probe3", "v13spider/addscore", "v13spider/getscore", false)]
    public void DiagnosticNamesChooseTestPagesAndAreNeverSent(string name, string submitPage, string listsPage, bool isHidden)
    {
        using var app = Start(new()
        {
            Edition = ApplicationType.ANDROID_SPIDER,
            DiagnosticPlayerNames = ["probe1", "probe2", "probe3", "probe4", "probe5"],
        });
        app.GameManager.SetPlayerNameFromOptions(name);

        Submit(app, SampleDeals.Daily(0, 0, SPIDER_SUIT2));
        AskForLists(app, new(SPIDER_SUIT2, BrivelCommon.JulianToday(), 0));

        Assert.Equal([$"/brivelapps/{submitPage}.php", $"/brivelapps/{listsPage}.php"], app.Leaderboard.Requests.Select(url => url.Split('?')[0]));
        // A withheld name is replaced by the default player name, so the request keeps its field
        // n.
        Assert.Contains($"&n={Uri.EscapeDataString(isHidden ? app.Texts.DefaultPlayerNameInCurrentLanguage : name)}&", app.Leaderboard.Requests[0]);
    }

    [Fact]
    public void AFeedbackMailNamesTheBuildAndAFailureIsReported()
    {
        using var app = TestApp.Start(new()
        {
            Settings = new() { FeedbackMailAddress = "help@games.example" },
            Equip = machine => machine with { SystemName = "Linux 6" },
            ExpectedErrors = [ErrorSource.OPEN_MAIL_FOR_FEEDBACK_FAILED],
        });
        var failures = 0;
        app.Registry.ServerCommunication.OpenEmailForFeedback("Q&A", () => failures++, shouldAddDiagnosticData: true);
        // From here links fail to open, so the second call must report a failure and add no link
        // to the list below.
        app.Devices.RefusesLinks = true;
        app.Registry.ServerCommunication.OpenEmailForFeedback("Q&A", () => failures++, shouldAddDiagnosticData: false);

        // The ampersand in the subject has to be escaped, or it would end the subject field of the
        // mail link.
        Assert.Equal([$"mailto:help@games.example?subject=Q%26A%20%28ac,{BuildVersion.Text}%2CLinux%206%2C-1)&body="], app.Devices.OpenedLinks);
        Assert.Equal(1, failures);
    }

    private static LoopbackServer Serve(int status, string body) => new(status, body == Megabytes ? new string('~', 5_000_000) : body);

    /// <summary>
    /// Many rows provoke a failed request, so its error is declared as expected for all of them.
    /// </summary>
    private static TestSetup Setup(GameSettings settings) =>
        new() { Settings = settings, ExpectedErrors = [ErrorSource.GET_LEADERBOARD_FROM_SERVER] };

    /// <param name="isImpatient">Requests time out at once, not after the seconds that the game asks for.</param>
    private static TestApp Start(GameSettings settings, bool isImpatient = false)
    {
        // Requests pass through a spy into a real WebClient. For an impatient app the spy hands on
        // a copy of the call with a timeout of 50 milliseconds.
        return TestApp.Start(Setup(settings) with
        {
            Equip = machine => machine with
            {
                Http = new HttpSpy(call =>
                    new WebClient(machine.Log).Send(isImpatient ? call with { Timeout = TimeSpan.FromMilliseconds(50) } : call)),
            },
        });
    }

    /// <summary>
    /// The callback may come many frames after the win. RunFramesUntil fails the test when it does
    /// not come, so the note is set on return.
    /// </summary>
    private static EndGameNotificationData Submit(TestApp app, GameStartupData deal)
    {
        EndGameNotificationData? note = null;
        app.RecordWin(deal, Result, answer => note = answer);
        RunFramesUntil(app, () => note is not null);
        return note!;
    }

    private static LeaderboardUiData AskForLists(TestApp app, DailyChallengeData challenge)
    {
        var isAnswered = false;
        app.GameManager.DisplayLeaderboard(HighScoreType.SCORE, challenge, wasDailyChallengeScreenOpen: false);
        // The handler is attached before any further frame runs; an answer raised earlier would be
        // missed and the wait would run out.
        app.Ui.LeaderboardUiData!.Answered += () => isAnswered = true;
        RunFramesUntil(app, () => isAnswered);
        return app.Ui.LeaderboardUiData;
    }

    /// <summary>
    /// Each check moves the game on by 0.02 seconds, since answers are taken in as frames run. The
    /// limit is a minute of real time, as the network does not follow the test clock.
    /// </summary>
    private static void RunFramesUntil(TestApp app, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        app.Advance(0.02);
        return condition();
    }, TimeSpan.FromMinutes(1)));

    /// <summary>
    /// Hands each call to the given function. It reports being online at all times, so that a test
    /// decides the outcome by its answer alone.
    /// </summary>
    private sealed class HttpSpy(Func<HttpCall, Task<HttpAnswer>> send) : IHttp
    {
        public bool IsOnline => true;

        public Task<HttpAnswer> Send(HttpCall request) => send(request);
    }
}
