/*
 * Records wins in a TestApp and checks which achievements each win announces and how the
 * achievement list then shows them. Win feeds one result into the app and returns the announced
 * types in their order, while Line looks up a single row of the displayed list. Each test starts
 * its own app, so streaks and totals build up from the wins recorded earlier in that test, and the
 * order of those wins decides what is expected.
 */
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Game.Progress.AchievementType;

namespace Patience.Tests.Game.Progress;

public sealed class AchievementTests
{
    /// <summary>
    /// This result earns nothing by itself in the tests below: time and moves lie above the limits
    /// tried here, and one undo and one redeal spoil the feats that forbid them. Tests set Undos or
    /// StockRedeals to 0 to lift one of these bars.
    /// </summary>
    private static readonly SavedStats Plain = new() { Time = 2000, Moves = 500, Undos = 1, StockRedeals = 1 };

    /// <summary>
    /// Rows give type, score, time in seconds and moves, then the expected feats. Pairs sit on both
    /// sides of a limit, such as 109 and 110 moves. The number in a name need not be the limit:
    /// Memory earns both feats at 31 moves, one at 32 and none at 45. Yukon with 3000 points earns
    /// its score feat at 899 seconds but not at 2000, so time matters there too.
    /// </summary>
    [Theory]
    [InlineData(SPIDER_SUIT1, 0, 2000, 109, SPIDER_1_SUIT_UNDER_110_MOVES)]
    [InlineData(SPIDER_SUIT1, 0, 2000, 110)]
    [InlineData(SPIDER_SUIT2, 0, 299, 500, SPIDER_2_SUIT_UNDER_5_MINUTES)]
    [InlineData(SPIDER_SUIT2, 0, 300, 100)]
    [InlineData(SPIDER_SUIT4, 0, 2000, 500, SPIDER_4_SUITS_WIN)]
    [InlineData(CLASSIC_FREECELL, 0, 179, 500, FREECELL_UNDER_3_MINUTES)]
    [InlineData(CLASSIC_FREECELL, 0, 180, 500)]
    [InlineData(EASY_FREECELL, 0, 10, 500)]
    [InlineData(MEMORY, 0, 2000, 31, MEMORY_WON_UNDER_55_MOVES, MEMORY_WON_UNDER_70_MOVES)]
    [InlineData(MEMORY, 0, 2000, 32, MEMORY_WON_UNDER_70_MOVES)]
    [InlineData(MEMORY, 0, 2000, 45)]
    [InlineData(CLASSIC_YUKON, 3000, 899, 500, SCORE_OVER_3000_POINTS_IN_YUKON)]
    [InlineData(CLASSIC_YUKON, 3000, 2000, 500)]
    [InlineData(RUSSIAN_SOLITAIRE, 3101, 2000, 500, SCORE_OVER_3100_POINTS_IN_RUSSIAN)]
    [InlineData(ALASKA_SOLITAIRE, 3100, 2000, 500)]
    [InlineData(VEGAS_3_CARDS, 1500, 2000, 500, REACH_500_CUMULATIVE_VEGAS_POINTS, REACH_1500_CUMULATIVE_VEGAS_POINTS)]
    [InlineData(VEGAS_1_CARD, 3200, 2000, 500)]
    [InlineData(JOSEPHINE, 25_000, 2000, 500)]
    [InlineData(JOSEPHINE, 100_001, 2000, 500, POINTS_25000, POINTS_100000)]
    // The table of a new game has a full stock.
    [InlineData(EASY_GOLF, 0, 2000, 500, GOLF_WIN_WITH_MORE_THAN_5_CARDS_IN_THE_STOCK)]
    public void AFirstWinAnnouncesItsFeatsButNotItself(SolitaireType type, int score, int time, int moves, params AchievementType[] expected)
    {
        using var app = TestApp.Start();
        // The call names no target value, so it is made only while the option is off; the Vegas
        // rows need cumulative scoring on.
        if (!app.Options.IsVegasCumulative) app.Options.ChangeOption(OptionType.VEGAS_CUMULATIVE_SCORE);

        // A row without further arguments gives an empty array, which demands that nothing is
        // announced.
        Assert.Equal(expected, Win(app, SampleDeals.Random(type), new() { Score = score, Time = time, Moves = moves }));
        Assert.Equal(AchievementAction.ACHIEVED, Line(app, FIRST_WIN).AchievementAction);
    }

    [Fact]
    public void CountsAreAnnouncedOnceAndInOrder()
    {
        using var app = TestApp.Start();
        // The query is lazy: the wins are recorded when ToList runs below, and going through it a
        // second time would record eleven more.
        var notes = Enumerable.Range(1, 11)
            .SelectMany(win => Win(app, SampleDeals.Daily(win, 0, FORTY_THIEVES), Plain with { Undos = 0 }).Select(type => (win, type)));

        // The eleventh win adds nothing, which shows that a count is announced when it is reached
        // and not again after it.
        Assert.Equal(
        [
            (3, WINS_STREAK_3), (3, FORTY_THIEVES_3_WINS_STREAK), (10, DAILY_CHALLENGE_WINS_10), (10, WINS_10), (10, WINS_STREAK_10),
            (10, WINS_WITHOUT_UNDO_10), (10, WIN_10_FORTY_THIEVES_WITHOUT_UNDO),
        ], notes.ToList());
    }

    [Fact]
    public void TheEasyFirstDealAndAnUnnumberedFreecellEarnNothing()
    {
        using var app = TestApp.Start();
        // The same deal and result earn the feat without redeals at the end of this test, so it is
        // being the first deal that withholds it here.
        Assert.Empty(Win(app, SampleDeals.Random(), Plain with { StockRedeals = 0 }));
        Assert.Empty(Win(app, SampleDeals.Random(CLASSIC_FREECELL) with { SeedNumber = 285, NumberedGameId = 285 }, Plain));

        app.DealNumbered(CLASSIC_FREECELL, 285);
        // The two silent wins still count, so this third one completes the streak of three as well
        // as the numbered game.
        Assert.Equal([WINS_STREAK_3, FREECELL_GAME_NUMBER_285_WON], Win(app, app.GameManager.CurrentGameData, Plain));
        Assert.Equal([KLONDIKE_1_DECK_WIN_WITHOUT_REDEALS], Win(app, SampleDeals.Random(), Plain with { StockRedeals = 0 }));
        app.Advance(1);
        // The stored field is spelled with 258 although the deal is 285, and saved records depend
        // on that spelling.
        Assert.Contains("\"_freecellGameNumber258Won\":true", app.Store.GetString("SAVED_STATS_109"));
    }

    [Theory]
    [InlineData(ApplicationType.ANDROID_COLLECTION, true)]
    [InlineData(ApplicationType.ANDROID_FREECELL, false)]
    public void WinningEachVariantIsAnnouncedOnlyInACollection(ApplicationType edition, bool isAnnounced)
    {
        using var app = TestApp.Start(new() { Settings = new() { Edition = edition } });
        var variants = app.Statistics.AllSolitaireTypesWithStatistics;
        // All variants but the last are won once, and none of those wins may announce the feat
        // yet.
        Assert.All(variants.SkipLast(1), type => Assert.DoesNotContain(ONE_WIN_OF_EACH_GAME_TYPE, Win(app, SampleDeals.Random(type), Plain)));
        // With one variant left, the row must offer just that one. Line throws when an edition
        // does not list the achievement, hence the condition.
        if (isAnnounced) Assert.Equal(variants[^1], Line(app, ONE_WIN_OF_EACH_GAME_TYPE).SolitaireType);

        Assert.Equal(isAnnounced, Win(app, SampleDeals.Random(variants[^1]), Plain).Contains(ONE_WIN_OF_EACH_GAME_TYPE));
    }

    [Theory]
    [InlineData(ApplicationType.IOS_COLLECTION, "EASY 6, MEDIUM 15, HARD 15, FREECELL_GAMES 10, UNLIMATE 6")]
    [InlineData(ApplicationType.ANDROID_SPIDER, "EASY 6, MEDIUM 5, HARD 7, UNLIMATE 5")]
    [InlineData(ApplicationType.ANDROID_FREECELL, "EASY 6, MEDIUM 6, HARD 5, FREECELL_GAMES 10, UNLIMATE 4")]
    [InlineData(ApplicationType.ANDROID_SOLITAIRE, "EASY 6, MEDIUM 5, HARD 7, UNLIMATE 5")]
    public void AnEditionListsTheAchievementsThatCanBeEarnedInIt(ApplicationType edition, string expected)
    {
        using var app = TestApp.Start(new() { Settings = new() { Edition = edition } });
        var groups = app.Statistics.GetAchievementsDataForDisplay();

        Assert.Equal(expected, string.Join(", ", groups.Select(group => $"{group.Difficulty} {group.Lines.Count}")));
        // The counts above would not reveal an achievement listed twice, in one group or in two.
        Assert.Distinct(groups.SelectMany(group => group.Lines).Select(line => line.AchievementType));
    }

    [Fact]
    public void LinesShowProgressAndOfferAFittingDeal()
    {
        using var app = TestApp.Start();
        for (var wins = 0; wins < 3; wins++) Win(app, SampleDeals.Random(FORTY_THIEVES), Plain);

        Assert.True(Line(app, WINS_10) is { GamesCompleted: 3, TotalNumberOfGamesNeeded: 10, PlayMode: PlayMode.SOLVABLE });
        Assert.True(Line(app, FREECELL_UNDER_3_MINUTES) is { ShowProgressBar: false, SolitaireType: CLASSIC_FREECELL, PlayMode: PlayMode.RANDOM });
        Assert.True(Line(app, FREECELL_GAME_NUMBER_617_WON) is { PlayMode: PlayMode.NUMBERED, NumberedGameId: 617 });
        Assert.Equal(AchievementAction.OPEN_DAILY_CHALLENGES, Line(app, DAILY_CHALLENGE_WINS_10).AchievementAction);

        // The reset takes the general streak back to 0 of 3, while the Forty Thieves streak earned
        // by the same three wins stays achieved.
        app.Statistics.ResetAchievements();
        Assert.True(Line(app, WINS_STREAK_3) is { GamesCompleted: 0, AchievementAction: AchievementAction.NEW_GAME });
        Assert.Equal(AchievementAction.ACHIEVED, Line(app, FORTY_THIEVES_3_WINS_STREAK).AchievementAction);
    }

    private static List<AchievementType> Win(TestApp app, GameStartupData deal, SavedStats result) =>
        [.. app.RecordWin(deal, result).Achievements.Select(note => note.AchievementType!.Value)];

    /// <summary>
    /// Single makes the test fail both when the row is missing and when it is there twice.
    /// </summary>
    private static AchievementUiData Line(TestApp app, AchievementType type) =>
        app.Statistics.GetAchievementsDataForDisplay().SelectMany(group => group.Lines).Single(line => line.AchievementType == type);
}
