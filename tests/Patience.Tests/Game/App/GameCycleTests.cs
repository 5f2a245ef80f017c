/*
 * Checks how the next deal is chosen, started and replaced: from lists of prepared seeds, from
 * quick requests in a row, after a win, and in an edition with fewer games. StartWithLists feeds
 * the lists to the app as resources, and CountTo fills them so that each seed equals its own
 * position. The tests call GameStartupData directly after starting an app, since the lists and
 * options they depend on come from that app.
 */
namespace Patience.Tests.Game.App;

public sealed class GameCycleTests
{
    private const SolitaireType Spider = SolitaireType.SPIDER_SUIT2;

    [Fact]
    public void ChallengesTakeTheirSeedsFromTheirPlaceInTheList()
    {
        using var app = StartWithLists(("daily-spider2", CountTo(300)), ("master-spider2", CountTo(800)));

        // The list holds 0 to 299, so the seed is the position taken. 254 agrees with (2459684 × 3
        // + 2) mod 300, three places a day.
        Assert.Equal(254, GameStartupData.SetDailyChallenge(Spider, date: 2459684, sequenceId: 2)?.SeedNumber);
        Assert.Equal(46, GameStartupData.SetRudivozIduChallenge(Spider, levelId: 5, challengeId: 3)?.SeedNumber);
        // Level 105 must land on the same entry as level 5, so the ladder starts over when its
        // levels run past the list.
        Assert.Equal(46, GameStartupData.SetRudivozIduChallenge(Spider, levelId: 105, challengeId: 3)?.SeedNumber);
    }

    [Fact]
    public void WinnableDealsComeFromAllOfTheListButItsLastEntry()
    {
        using var app = StartWithLists(("spider2", "11, 12, 13"), ("spider2-2", "21"));
        // Sixty draws make it practically certain that each possible seed turns up, so the
        // distinct ones show the whole range.
        int[] Drawn() => [.. Enumerable.Range(0, 60).Select(_ => GameStartupData.SetNewGame(Spider).SeedNumber).Distinct().Order()];

        Assert.Equal([11, 12], Drawn());
        app.GameManager.GameManagerData.ExperimentalDifficultyLevel = 2;
        // Level 2 switches to the list with the suffix "-2". A list of one entry still gives that
        // entry, although it is also the last.
        Assert.Equal([21], Drawn());

        Assert.Equal(PlayMode.RANDOM, GameStartupData.SetNewGame(SolitaireType.CLASSIC_FREECELL).PlayMode);
        // The option is on by default, as the draws above show, so this turns it off and the
        // Spider list is passed over.
        app.Options.ChangeOption(OptionType.DEAL_ONLY_SOLVABLE_GAMES);
        Assert.Equal(PlayMode.RANDOM, GameStartupData.SetNewGame(Spider).PlayMode);
    }

    /// <summary>
    /// The rows are a list without text, an empty one, one with an entry that is no number, and one
    /// too short to reach the place asked for.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("1,x,3")]
    [InlineData("1,2")]
    public void AChallengeThatItsListLacksLeavesTheRunningDealAlone(string? list)
    {
        using var app = StartWithLists(("daily-spider2", list));
        app.ExpectError(ErrorSource.LOAD_PREMADE_GAMES_FILE);
        var running = app.Game;

        app.Deal(GameStartupData.SetDailyChallenge(Spider, date: 2459684, sequenceId: 2));

        // The logged error must name the variant, so that the list at fault can be found.
        Assert.Contains(app.Devices.Errors, line => line.Contains("spider", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(WindowType.GENERAL_INTERNAL_ERROR, app.TopWindow);
        Assert.Equal(SolitaireGameState.DURING_GAME, running.GameState);
    }

    [Fact]
    public void OfTwoQuickRequestsOnlyTheLastIsDealt()
    {
        using var app = TestApp.Start();
        var abandoned = app.Game;

        app.GameManager.StartGameRequested(GameStartupData.SetAchievement(Spider, PlayMode.NUMBERED, 1));
        app.DealNumbered(SolitaireType.CLASSIC_GOLF, 2);

        Assert.Equal(SolitaireGameState.GAME_FINISHED, abandoned.GameState);
        Assert.Equal(SolitaireType.CLASSIC_GOLF, app.Game.SolitaireType);
        // The start's own deal and the golf deal make two; the Spider request, overtaken before it
        // was dealt, is not counted.
        Assert.Equal(2, app.GameManager.GameManagerData.TotalDealsSinceInstall);
    }

    /// <summary>
    /// Ten million is the highest number, after which the count goes back to 1.
    /// </summary>
    [Theory]
    [InlineData(41, 42)]
    [InlineData(10_000_000, 1)]
    public void WinningANumberedDealOffersTheNextAndAFreshStartDealsTheSameVariant(int number, int next)
    {
        using var app = TestApp.Start();

        app.Win(GameStartupData.SetAchievement(SolitaireType.CLASSIC_FREECELL, PlayMode.NUMBERED, number));
        app.Restart();

        var data = app.GameManager.GameManagerData;
        Assert.Equal((1, next), (data.NumberOfTotalWinsFromInstall, data.NextNumberedGameIdToPlay));
        Assert.Equal((SolitaireType.CLASSIC_FREECELL, 0), (app.Game.SolitaireType, app.Game.HowManyCardsInFoundations()));
    }

    [Theory]
    [InlineData(ApplicationType.ANDROID_SPIDER, SolitaireType.SPIDER_SUIT2)]
    [InlineData(ApplicationType.ANDROID_FREECELL, SolitaireType.CLASSIC_FREECELL)]
    public void AnEditionPlaysOnlyItsOwnGamesAndDeck(ApplicationType edition, SolitaireType defaultGame)
    {
        // Declared outside the block because it outlives the first app, whose saved deal and
        // large-print deck the edition must turn down. The refused deal is why a LOAD_GAME error
        // is expected.
        MemoryPreferences store;
        using (var collection = TestApp.Start())
        {
            collection.Options.ChangeVisualOption(OptionType.CARD_FRONT, DeckSprites.LargePrintDeckId);
            store = collection.Quit();
        }

        using var app = TestApp.Start(
            new() { Settings = new() { Edition = edition }, Store = store, ExpectedErrors = [ErrorSource.LOAD_GAME] });

        Assert.Equal((defaultGame, DeckSprites.ClassicDeckId), (app.Game.SolitaireType, app.Options.CardFrontId));
    }

    /// <summary>
    /// CountTo(3) gives "0,1,2".
    /// </summary>
    private static string CountTo(int count) => string.Join(',', Enumerable.Range(0, count));

    /// <summary>
    /// A null text is passed on as null, which one of the cases above relies on. Names must differ,
    /// or ToDictionary throws.
    /// </summary>
    private static TestApp StartWithLists(params (string Name, string? Text)[] lists) =>
        TestApp.Start(new() { Resources = lists.ToDictionary(list => $"PremadeGamesDB/{list.Name}", list => list.Text) });
}
