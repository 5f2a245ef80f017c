/*
 * Checks the ladder of levels with four deals each, of which three must be won to complete a
 * level. Start supplies the list of deals as a resource, Show opens the screen and returns its
 * data, and Record and Level spell saved progress as JSON. Level and deal ids count from 0.
 * Several tests restart the app or write to its store directly, so that progress has to come from
 * what was saved.
 */
using static Patience.Game.EndGame.EndGameNotificationType;
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game.Progress;

public sealed class LadderTests
{
    private const string OlderKey = "SAVED_MASTERS_WAY_DATA";
    private const string Key = "SAVED_MASTERS_WAY_DATA_110";

    /// <summary>Every deal has the same number, and every level a win rate of 57.</summary>
    private static readonly string FullList = string.Join(',', Enumerable.Repeat("5,57", 4 * 400));

    /// <summary>
    /// The wins still needed are 3 minus the wins so far, so a fourth win gives -1. Completing
    /// level 299 adds level 300 to the list, and completing 399, the last, leaves the screen on it.
    /// </summary>
    [Theory]
    [InlineData(7, 1, MASTERS_WAY_GAME_SOLVED, 2, 7, 300)]
    [InlineData(7, 3, MASTERS_WAY_LEVEL_COMPLETED, 0, 8, 300)]
    [InlineData(7, 4, MASTERS_WAY_LEVEL_COMPLETED, -1, 8, 300)]
    [InlineData(299, 2, MASTERS_WAY_GAME_SOLVED, 1, 299, 300)]
    [InlineData(299, 3, MASTERS_WAY_FIRST_BONUS_LEVEL_UNLOCKED, 0, 300, 301)]
    [InlineData(399, 3, MASTERS_WAY_ALL_LEVELS_COMPLETED, 0, 399, 400)]
    public void WinsCompleteLevelsAndUnlockBonusLevels(int level, int wins, EndGameNotificationType news, int left, int shown, int listed)
    {
        using var app = Start(FullList);
        // Completes the bonus levels before the tested one. For level 399 it runs from 897 to
        // 1196, which is levels 299 to 398 with deals 0 to 2; for levels 7 and 299 it does not
        // run.
        for (var earlier = 299 * 3; earlier < level * 3; earlier++) app.Ladder.GameWon(SampleDeals.Ladder(earlier / 3, earlier % 3));
        // ToList records the wins in order, and only the answer to the last one is checked.
        var result = Enumerable.Range(0, wins).Select(id => app.Ladder.GameWon(SampleDeals.Ladder(level, id))).ToList()[^1];
        app.Restart();

        Assert.Equal(new(news, level, left), result);
        Assert.Equal((shown, listed), (Show(app).DisplayedLevel.LevelId, Show(app).AllLevels.Count));
        // The highest level counts from 1 and needs just one won deal, so a win in level 7 gives
        // 8. A variant without wins gives -1.
        Assert.Equal((level + 1, -1), (app.Ladder.GetHighestLevelReached(KLONDIKE_1_CARD), app.Ladder.GetHighestLevelReached(SPIDER_SUIT1)));
    }

    [Fact]
    public void OnlyTheDealOnTheTableIsMarkedAndTheHelpComesOnce()
    {
        using var app = Start(FullList);
        app.Ladder.StartRudivozIduGame(KLONDIKE_1_CARD, levelId: 12, challengeId: 2);
        app.Settle();
        var ladder = Show(app);
        // The restart shows that the help is remembered as seen, and for the other variant as
        // well.
        app.Restart();
        var other = Show(app, EASY_FREECELL);

        Assert.Equal([(12, 2)], Marked(ladder));
        // A listed win rate of 57 percent shows as a difficulty of 0.43.
        Assert.Equal((12, 0.43f, true), (ladder.DisplayedLevel.LevelId, ladder.DisplayedLevel.LevelDifficultyPercent, ladder.ShowHelpWhenScreenOpens));
        Assert.Empty(Marked(other));
        Assert.Equal((0, 0.1f, false), (other.DisplayedLevel.LevelId, other.DisplayedLevel.LevelDifficultyPercent, other.ShowHelpWhenScreenOpens));

        static IEnumerable<(int, int)> Marked(RudivozIduUiData data) => data.AllLevels.SelectMany(level =>
            level.AllChallenges.Where(deal => deal.IsCurrentGame).Select(deal => (level.LevelId, deal.ChallengeId)));
    }

    /// <summary>
    /// Entries are pairs and four pairs make a level. The last row holds one full level, then a
    /// fifth pair and a stray number that are dropped; the row before it has too few pairs for any
    /// level.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("1,50,3", null)]
    [InlineData("1,50,2,0,3,0,4,0,5,50,6", 1)]
    public void AShortListShowsTheLevelsItHas(string? list, int? levels)
    {
        using var app = Start(list);
        // Levels 40 and 41 lie beyond these lists, yet winning and dealing there must not fail.
        app.Ladder.GameWon(SampleDeals.Ladder(levelId: 40, 0));
        app.Deal(SampleDeals.Ladder(levelId: 41, 0));
        app.GameManager.DisplayRudivozIdu();

        Assert.Equal(levels, app.Ui.RudivozIduUiData?.AllLevels.Count);
        Assert.Equal(levels is null, app.Windows.IsWindowOpen(WindowType.GENERAL_INTERNAL_ERROR));
    }

    [Fact]
    public void AnOlderRecordIsSplitIntoLevelsOfFour()
    {
        using var app = Start(FullList);
        // An older level held eight deals, so level n becomes levels 2n and 2n + 1. Level 3 fills
        // only level 6 and level 4 only level 9, as halves without a win are left out. Level 5 has
        // three flags instead of eight and is not converted.
        app.Store.SetString(OlderKey, Record(Level(3, "10100000"), Level(4, "00000001"), Level(5, "111")));

        Assert.Equal(10, app.Ladder.GetHighestLevelReached(KLONDIKE_1_CARD));
        app.Advance(1);
        // The stored record lists every variant of the edition after the one converted.
        Assert.StartsWith(Record(Level(6, "1010"), Level(9, "0001"))[..^2], app.Store.GetString(Key));
        Assert.False(app.Store.HasKey(OlderKey));
    }

    [Fact]
    public void AnOlderRecordThatCannotBeReadStaysAndHidesNothing()
    {
        using var app = Start(FullList);
        app.ExpectError(ErrorSource.CONVERT_MASTERS_WAY_OLD_PREFS_TO_V110);
        app.Store.SetString(OlderKey, "{\"solvedLevelsFor");
        // The old record is cut off in mid-text. The current one repeats level 20 and has ids
        // outside 0 to 399, which must not count as progress.
        app.Store.SetString(Key, Record(Level(20, "1"), Level(20, "11"), Level(-4, "1111"), Level(400, "1111")));

        Assert.Equal(20, Show(app).DisplayedLevel.LevelId);
        // One win left means two are counted: the first entry for level 20 with its single win,
        // and this one. The second entry would have left none.
        Assert.Equal(1, app.Ladder.GameWon(SampleDeals.Ladder(20, 3)).NumberOfChallengesLeftToUnlockLevel);
        Assert.Equal(21, app.Ladder.GetHighestLevelReached(KLONDIKE_1_CARD));
        Assert.True(app.Store.HasKey(OlderKey) && app.HasLogged(ErrorSource.CONVERT_MASTERS_WAY_OLD_PREFS_TO_V110));
    }

    /// <summary>
    /// Both variants get the same list. The load error is declared as expected because some tests
    /// pass a list that is missing or too short.
    /// </summary>
    private static TestApp Start(string? list) => TestApp.Start(new()
    {
        Resources = new[] { KLONDIKE_1_CARD, EASY_FREECELL }.ToDictionary(
            type => Constants.PREMADE_GAMES_DB_PATH_IN_RESOURSES + Dictionaries.GamesDictionary[type].RudivozIduFileName, _ => list),
        ExpectedErrors = [ErrorSource.LOAD_PREMADE_GAMES_FILE],
    });

    private static RudivozIduUiData Show(TestApp app, SolitaireType type = KLONDIKE_1_CARD)
    {
        app.Ladder.DisplayRudivozIduScreen(type);
        return app.Ui.RudivozIduUiData!;
    }

    /// <summary>
    /// The text is compared with the stored record character by character, so the order of the
    /// fields and the lack of spaces matter. Type 0 is read back as KLONDIKE_1_CARD.
    /// </summary>
    private static string Record(params string[] levels) =>
        $$"""{"solvedLevelsForSolitaireTypes":[{"solitaireType":0,"solvedLevels":[{{string.Join(',', levels)}}]}]}""";

    /// <summary>
    /// Each 1 stands for a won deal, so "101" becomes true, false, true.
    /// </summary>
    private static string Level(int id, string flags) =>
        $$"""{"levelId":{{id}},"solvedChallenges":[{{string.Join(',', flags.Select(flag => flag == '1' ? "true" : "false"))}}]}""";
}
