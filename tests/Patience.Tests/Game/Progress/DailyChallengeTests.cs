/*
 * Checks the daily challenges: which of them are listed, locked and focused, how long solved ones
 * are remembered, and when the player is asked for a name or told of a leaderboard chance. Wins
 * are recorded through a TestApp whose clock the tests move by restarting it later or earlier.
 * Days are whole Julian day numbers, so a date is reached by adding to or subtracting from
 * FirstDay.
 */
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Game.Progress.EndGameDailyChallengeMessageType;

namespace Patience.Tests.Game.Progress;

public sealed class DailyChallengeTests
{
    /// <summary>
    /// The day on which the test clock starts, taken from the same setup that a plain TestApp.Start
    /// uses.
    /// </summary>
    private static readonly int FirstDay = BrivelCommon.ConvertToJulianDate(new TestSetup().Now.DateTime);
    private static readonly SavedStats Result = new() { Score = 500, Moves = 300, Time = 900 };

    [Fact]
    public void TheThirdChallengeOfADayOpensWithTheOtherTwo()
    {
        using var app = TestApp.Start();
        app.RecordWin(SampleDeals.Daily(daysAgo: 20, 0), Result);
        app.RecordWin(SampleDeals.Daily(daysAgo: 20, 1), Result);
        // Twenty days ago both other challenges are solved, so the third opens; three days ago
        // only one is, so the third stays locked.
        app.RecordWin(SampleDeals.Daily(daysAgo: 3, 1), Result);
        app.Restart();
        var listing = Show(app, KLONDIKE_1_CARD).AllChallengesForGame;

        // Thirty days of three challenges make 90 entries, from the oldest day to today.
        Assert.Equal((90, FirstDay - 29, FirstDay), (listing.Count, listing[0].ChallengeDate, listing[^1].ChallengeDate));
        Assert.Equal(3, listing.Count(challenge => challenge.IsSolved));
        Assert.All(listing, entry => Assert.Equal(entry.ChallengeId == 2 && entry.ChallengeDate != FirstDay - 20, entry.IsLocked));
    }

    // The game starts at noon.
    [Theory]
    [InlineData(11.9, 0, 1, TWO_MORE_CHALLENGES_FOR_TODAY)]
    [InlineData(12, 0, 1, TRY_NEW_CHALLENGE)]
    [InlineData(29 * 24, 0, 1, TRY_NEW_CHALLENGE)]
    [InlineData(30 * 24, 30, 0, TRY_NEW_CHALLENGE)]
    [InlineData(-24, -1, 0, TRY_NEW_CHALLENGE)]
    public void TheWindowFollowsTheCalendar(double hoursLater, int focusedDay, int focusedId, EndGameDailyChallengeMessageType message)
    {
        using var app = TestApp.Start();
        app.DailyChallenges.StartDailyChallengeGame(new(KLONDIKE_1_CARD, FirstDay, ChallengeId: 1));
        app.Settle();
        // From noon, 11.9 hours lead to 23:54 on the same day and 12 hours to the next. After 29
        // days the challenge is still the oldest in the window and keeps the focus; after 30 it
        // has dropped out, and today's first takes over. With the clock set back a day, the
        // challenge lies in the future and loses the focus too.
        app.Restart(TimeSpan.FromHours(hoursLater));
        app.RecordWin(app.GameManager.CurrentGameData, Result);

        var focus = Show(app, KLONDIKE_1_CARD).FocusedChallenge;
        Assert.Equal((FirstDay + focusedDay, focusedId), (focus.ChallengeDate, focus.ChallengeId));
        Assert.Equal(message, app.DailyChallenges.MapEndGameDailyChallengeMessageType(KLONDIKE_1_CARD, FirstDay));
        // Memory has no game on the table, so its focus is today's first challenge in every row.
        Assert.Equal(new(MEMORY, BrivelCommon.JulianToday(), 0), Show(app, MEMORY).FocusedChallenge);
    }

    [Fact]
    public void EachBestIsKeptOnItsOwnForNinetyDays()
    {
        using var app = TestApp.Start();
        app.RecordWin(SampleDeals.Daily(daysAgo: 1, 0), Result);
        app.RecordWin(SampleDeals.Daily(daysAgo: 1, 0, MEMORY), Result);
        app.RecordWin(SampleDeals.Daily(daysAgo: 0, 0), Result);
        app.RecordWin(SampleDeals.Daily(daysAgo: 0, 0), new() { Score = 600, Moves = 301, Time = 899 });
        // FirstDay is now 90 days old and is kept, while the day before it is 91 days old and goes
        // with the next Klondike win. Memory's record of that same day stays, as no Memory win
        // follows.
        app.Restart(TimeSpan.FromDays(90));
        app.RecordWin(SampleDeals.Daily(daysAgo: 0, 0), Result);

        // The best figures come from different wins: score 600 and time 899 from the second, 300
        // moves from the first.
        Assert.True(app.DailyChallenges.GetSolvedChallengeStats(KLONDIKE_1_CARD, FirstDay, 0) is { Score: 600, Moves: 300, Time: 899 });
        Assert.Null(app.DailyChallenges.GetSolvedChallengeStats(KLONDIKE_1_CARD, FirstDay - 1, 0));
        Assert.NotNull(app.DailyChallenges.GetSolvedChallengeStats(MEMORY, FirstDay - 1, 0));
    }

    [Fact]
    public void VegasOffersTheKlondikeThatDrawsAsMany()
    {
        using var app = TestApp.Start();
        app.DealNumbered(VEGAS_3_CARDS, 1);
        app.DailyChallenges.DisplayDailyChallengesForCurrentGameDate();
        Assert.Null(app.Ui.DailyChallengesUiData);

        app.DailyChallenges.OpenClassicKlondikeChallengesInsteadVegas();
        Assert.Equal(KLONDIKE_3_CARDS, app.Ui.DailyChallengesUiData?.CurrentGameType);
    }

    [Fact]
    public void ANameIsSuggestedOnceAndThenAtMilestonesWhileItIsTheDefault()
    {
        using var app = TestApp.Start();
        List<int> askedAt = [];
        for (var win = 1; win <= 10; win++)
        {
            if (win == 6) app.GameManager.SetPlayerNameFromOptions("Edie");
            // The question comes before the win is recorded, so it is asked with 0, 1 and 4
            // earlier wins. The name set before the sixth win silences it for the rest of the
            // loop.
            if (app.GameManager.SuggestToChangePlayerName(2000, SampleDeals.Daily(win, 0))) askedAt.Add(win);
            app.RecordWin(SampleDeals.Daily(win, 0), Result);
        }
        Assert.Equal([1, 2, 5], askedAt);
    }

    /// <summary>
    /// The first row meets no limit, and each later row betters just one figure: a higher score,
    /// fewer moves or less time.
    /// </summary>
    [Theory]
    [InlineData(1200, 220, 785, false)]
    [InlineData(1201, 220, 785, true)]
    [InlineData(1200, 219, 785, true)]
    [InlineData(1200, 220, 783, true)]
    public void OneGoodFigureGivesAChanceOfTheLeaderboard(int score, int moves, int time, bool hasChance)
    {
        using var app = TestApp.Start();
        // Moves and time are read from the game on the table; only the score is passed in.
        app.DealAlmostWon(counters: new() { Moves = moves, Time = time });
        Assert.Equal(hasChance, app.GameManager.IsPerformanceHasChanceEnteringLeaderboard(score, KLONDIKE_1_CARD));
    }

    /// <summary>
    /// Passing no focus leaves the choice of the focused challenge to the app, which is what the
    /// tests look at.
    /// </summary>
    private static DailyChallengesUiData Show(TestApp app, SolitaireType type)
    {
        app.DailyChallenges.DisplayDailyChallenges(focus: null, type);
        return app.Ui.DailyChallengesUiData!;
    }
}
