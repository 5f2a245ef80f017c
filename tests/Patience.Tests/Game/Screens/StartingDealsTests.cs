/*
 * Checks the ways a deal is started: from the chooser of variants, from the new-game window and by
 * a typed or pasted number. The tests click and type like a player, then read the running game,
 * the top window and the data of the current deal. Their local functions open the window again for
 * each case, because a successful deal closes it.
 */
namespace Patience.Tests.Game.Screens;

public class StartingDealsTests
{
    [Theory]
    [InlineData(ApplicationType.ANDROID_COLLECTION, false)]
    [InlineData(ApplicationType.IOS_COLLECTION, true)]
    [InlineData(ApplicationType.ANDROID_SOLITAIRE, false)]
    [InlineData(ApplicationType.ANDROID_SPIDER, false)]
    [InlineData(ApplicationType.ANDROID_FREECELL, true)]
    public void TheChooserDealsEveryVariantOfTheEditionAndNoOther(ApplicationType edition, bool isPortrait)
    {
        var size = isPortrait ? TestSetup.Portrait : TestSetup.Landscape;
        using var app = TestApp.Start(new() { Settings = new() { Edition = edition }, Size = size });
        var variants = Dictionaries.ApplicationDictionary[edition].AllGames;
        // The first variant is already in play when the loop chooses it, so picking the current
        // game again is covered too.
        app.DealNumbered(variants[0], 1);

        foreach (var variant in variants)
        {
            // A tutorial that opened by itself would be the top window after the deal, where the
            // test expects none.
            app.GameManager.GameManagerData.TutorialShownForSolitaireType(variant);
            app.Click("games");
            app.Click($"{variant}");
            app.Settle();
            Assert.Equal((variant, null), (app.Game.SolitaireType, app.TopWindow));
        }

        app.Click("games");
        // Both sides are in the order of the enum's values, so the lists match only if the chooser
        // shows the edition's variants and no others.
        Assert.Equal(variants.Order(), Enum.GetValues<SolitaireType>().Where(variant => app.Shows($"{variant}")));
        // The count is 1 however many variants the loop has dealt.
        Assert.Equal(1, app.GameManager.GameManagerSnapshotData.TimesGameStartedFromMoreGames);
    }

    [Fact]
    public void TheNewGameWindowRestartsOrDealsAnew()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.KLONDIKE_3_CARDS, 7);
        var dealt = app.Table;
        // Space changes the table, as the next assertion confirms; otherwise a restart that did
        // nothing would pass.
        app.Press(Key.Space);
        app.Settle();
        Assert.NotEqual(dealt, app.Table);

        Choose("Restart");
        Assert.Equal(dealt, app.Table);

        // Clicking the solvable line first turns it off, which is why the new deal is RANDOM.
        Choose(app.Texts.SolvableGamesOnly, "New Game");
        Assert.Equal((SolitaireType.KLONDIKE_3_CARDS, PlayMode.RANDOM), (app.Game.SolitaireType, app.GameManager.CurrentGameData.PlayMode));
        Assert.Equal(1, app.GameManager.GameManagerSnapshotData.TimesGameStartedFromNewGame);

        app.DealNumbered(SolitaireType.VEGAS_1_CARD, 1);
        Choose();
        Assert.Equal((false, true), (app.Shows(app.Texts.SolvableGamesOnly), app.Shows(app.Texts.SolvableGamesNotAvailableForGame)));

        void Choose(params string[] targets)
        {
            app.Click("new-game");
            foreach (var target in targets) app.Click(target);
            app.Settle();
        }
    }

    [Fact]
    public void TheNumberCannotBeTypedBeneathItsRefusalAndIsTypedOverAfterIt()
    {
        using var app = TestApp.Start();
        app.Open(WindowType.NUMBERED_GAME_FROM_OPTIONS);
        // 0 is refused. The 7 is typed while that refusal is on top; had it reached the field, 07
        // would be a number in range and would be dealt.
        foreach (var text in new[] { "0", "7" })
        {
            app.Type(text);
            app.Press(Key.Enter);
            Assert.Equal(WindowType.INVALID_NUMBERED_GAME, app.TopWindow);
        }

        app.Press(Key.Escape);
        app.Type("42");
        app.Press(Key.Enter);
        Assert.Equal(42, app.GameManager.CurrentGameData.NumberedGameId);
    }

    [Fact]
    public void OnlyANumberInRangeIsDealtWhetherTypedOrPasted()
    {
        using var app = TestApp.Start();
        app.DealNumbered(SolitaireType.CLASSIC_GOLF, 5);
        // Rows with an odd index are pasted and the others typed. 10000001 is one above the
        // highest number, and 99999999999 does not even fit an int. Deal 5 must stay in play
        // throughout.
        foreach (var (index, text) in new[] { "", "0", "-3", "10000001", "99999999999", "12a", "1.5", "1,000" }.Index())
        {
            Enter(text, isPasted: index % 2 == 1);
            Assert.Equal((text, WindowType.INVALID_NUMBERED_GAME, 5), (text, app.TopWindow, app.GameManager.CurrentGameData.NumberedGameId));
            app.Click("Close");
            Assert.Equal(WindowType.NUMBERED_GAME_FROM_OPTIONS, app.TopWindow);
            app.Press(Key.Escape);
        }
        // Spaces around the number, a plus sign and a line break at the end are accepted, and
        // 10000000 is the highest number dealt.
        foreach (var (index, (text, number)) in new[] { ("1", 1), (" +42 ", 42), ("10000000", 10_000_000), ("77\r\n", 77) }.Index())
        {
            Enter(text, isPasted: index % 2 == 1);
            Assert.Equal((null, SolitaireType.CLASSIC_GOLF), (app.TopWindow, app.Game.SolitaireType));
            Assert.Equal(number, app.GameManager.CurrentGameData.NumberedGameId);
        }

        void Enter(string text, bool isPasted)
        {
            app.Open(WindowType.NUMBERED_GAME_FROM_OPTIONS);
            // Clears what the field opened with, since the empty row enters nothing that could
            // replace it.
            app.Press(Key.Backspace);
            if (isPasted) app.Paste(text);
            else app.Type(text);
            app.Click("Play");
            app.Settle();
        }
    }
}
