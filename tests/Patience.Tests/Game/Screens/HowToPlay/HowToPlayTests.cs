/*
 * Checks when the rules pages open by themselves, when a button opens them, and how their animated
 * screenshots play. The app keeps automatic explanations off unless the setup asks for them, so
 * the first two tests switch them on. A shared helper deals a variant, waits two seconds and
 * returns the window on top, or null if none came; another takes a snapshot of a screenshot's
 * cards for comparison.
 */
namespace Patience.Tests.Game.Screens;

public sealed class HowToPlayTests
{
    [Fact]
    public void AVariantIsExplainedAtItsFirstDealOnlyEvenAfterACrash()
    {
        using var app = TestApp.Start(new() { ExplainsNewVariants = true });
        Assert.Null(DealAndWait(app, SolitaireType.KLONDIKE_1_CARD));

        Assert.Equal(WindowType.TUTORIAL, DealAndWait(app, SolitaireType.CLASSIC_GOLF));
        Assert.True(app.Shows(app.Texts.GolfGoalText));
        // Pages that open by themselves are not counted; opening them from a menu is, as a later
        // test shows.
        Assert.Equal(0, app.GameManager.GameManagerSnapshotData.TimesScreenHowToPlayOpened);

        // A crash skips an orderly shutdown, so the note that golf was explained must already be
        // stored by now.
        app.Crash();
        Assert.Null(DealAndWait(app, SolitaireType.CLASSIC_GOLF));
    }

    [Fact]
    public void TheExplanationGivesWayToTheLanguageQuestionAndComesWithTheNextDeal()
    {
        using var app = TestApp.Start(new() { ExplainsNewVariants = true });
        app.GameManager.StartGameRequested(GameStartupData.SetNewGame(SolitaireType.SCORPION));
        // The question arrives before the explanation has opened. The explanation is then dropped
        // for this deal and must not be marked as given, or the next deal would stay silent.
        app.Ui.DisplayChooseLanguagePopup(StartupLanguagePopup.HINDI_OR_ENGLISH);
        app.Advance(2);
        Assert.False(app.Windows.IsWindowOpen(WindowType.TUTORIAL));

        Assert.Equal(WindowType.TUTORIAL, DealAndWait(app, SolitaireType.SCORPION));
    }

    [Fact]
    public void AVegasPlayerIsRemindedOfTheOddsAfterThreeDealsAndAfterTen()
    {
        using var app = TestApp.Start();
        // Every number is the count of deals already made, so 3 stands for the fourth deal. The
        // filter itself deals the games, and ToList runs it once, in order.
        var reminded = Enumerable.Range(0, 12)
            .Where(_ => DealAndWait(app, SolitaireType.VEGAS_3_CARDS) == WindowType.MOST_VEGAS_GAMES_UNSOLVABLE).ToList();

        Assert.Equal([3, 10], reminded);
    }

    [Theory]
    [InlineData(WindowType.IN_GAME_MENU)]
    [InlineData(WindowType.NEW_GAME)]
    public void TheButtonOpensThePagesInPlaceOfItsMenuAndIsCounted(WindowType menu)
    {
        using var app = TestApp.Start();
        app.Open(menu);
        app.Click(app.Texts.HowToPlay);
        app.Settle();
        Assert.Equal(WindowType.TUTORIAL, app.TopWindow);
        Assert.Equal(1, app.GameManager.GameManagerSnapshotData.TimesScreenHowToPlayOpened);

        app.Click(app.Texts.Close);
        // Closing the pages returns to the table, not to the menu they replaced.
        Assert.Null(app.TopWindow);
    }

    [Fact]
    public void OnlyScreenshotsInViewPlayAndEachLapStartsFromTheSamePicture()
    {
        using var app = TestApp.Start();
        app.Open(WindowType.TUTORIAL);
        var list = app.Windows.TopWindow!.Descendants().OfType<ScrollView>().Single();
        var screenshots = list.Descendants().OfType<TutorialScreenshotUiManager>().ToList();
        var (first, last) = (screenshots[0], screenshots[^1]);
        var start = Cards(last);
        Assert.Equal((true, false), (first.IsPlaying, last.IsPlaying));

        list.Reveal(last);
        Assert.Equal((false, true), (first.IsPlaying, last.IsPlaying));

        app.AdvanceUntil(() => last.ShowsOutcome);
        // In the outcome two more cards show their faces than at the start of the lap.
        Assert.Equal(start.Count(card => card.ShowsFace) + 2, Cards(last).Count(card => card.ShowsFace));
        app.AdvanceUntil(() => !last.ShowsOutcome);
        Assert.Equal(start, Cards(last));

        // Stops in the middle of a lap. Scrolling the screenshot out of view must then put its
        // opening picture back, not freeze it halfway.
        app.Advance(2.2);
        Assert.NotEqual(start, Cards(last));
        list.Reveal(first);
        Assert.Equal(start, Cards(last));
    }

    [Fact]
    public void TheVegasScreenshotCountsFromTheStakeToAPositiveScore()
    {
        using var app = TestApp.Start();
        // The pages follow the variant on the table, so a Vegas game is dealt before they are
        // opened.
        app.DealNumbered(SolitaireType.VEGAS_1_CARD, 1);
        app.Open(WindowType.TUTORIAL);
        var list = app.Windows.TopWindow!.Descendants().OfType<ScrollView>().Single();
        var screenshot = list.Descendants().OfType<TutorialScreenshotUiManager>().ElementAt(1);
        list.Reveal(screenshot);

        Assert.Equal(app.Texts.ScoreText(-52).Text, Banner());
        app.AdvanceUntil(() => screenshot.ShowsOutcome);
        Assert.Equal(app.Texts.ScoreText(3).Text, Banner());

        // A screenshot holds more than one label. The one shown is told by its parent's opacity,
        // and Single fails if two are visible together.
        string Banner() => screenshot.Descendants().OfType<Label>().Single(label => label.Parent!.Opacity > 0).Text;
    }

    private static WindowType? DealAndWait(TestApp app, SolitaireType type)
    {
        app.DealNumbered(type, 1);
        app.Advance(2);
        return app.TopWindow;
    }

    /// <summary>
    /// Copies the values out of the live nodes, so a snapshot does not change as the animation goes
    /// on.
    /// </summary>
    private static List<(Sprite? Sprite, Vector2 Position, bool ShowsFace)> Cards(Node screenshot) =>
        [.. screenshot.Descendants().OfType<SceneCard>().Select(card => (card.Sprite, card.Position, card.Look.ShowsFace))];
}
