/*
 * Plays whole games through the pointer, from the deal to the winning animation. Solver supplies a
 * list of move tokens for a numbered deal, and the app plays them in up to four portions, changing
 * hand and window shape on the way. A second test checks that the stock is dead once the game is
 * won.
 */
namespace Patience.Tests.Game.Gameplay;

public class PointerWinTests
{
    private const int WinnableVegasDeal = 33726;

    public static TheoryData<SolitaireType> Variants => [.. Dictionaries.GamesDictionary.Keys];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EveryVariantIsWonByClickingAndDragging(SolitaireType variant)
    {
        using var app = TestApp.Start();
        var isVegas = variant is SolitaireType.VEGAS_1_CARD or SolitaireType.VEGAS_3_CARDS;
        // The two Vegas variants use a fixed deal; the others ask the seed list for a solvable
        // one.
        var number = isVegas ? WinnableVegasDeal : app.GameManager.Seeds.GetSolvableSeedNumber(variant);
        var line = Solver.Solve(variant, number)!;
        // Autoplay would make moves of its own, and the solver's line would no longer fit the
        // table.
        if (app.Options.IsAutoplayObviousMovesOn) app.Options.ChangeOption(OptionType.AUTOPLAY_OBVIOUS_MOVES);
        app.DealNumbered(variant, number);

        // A quarter of the game in each orientation with each hand.
        foreach (var (quarter, tokens) in line.Chunk(line.Count / 4 + 1).Index())
        {
            // Adding 1 to the portion size keeps the count to four at most: 100 tokens split into
            // 26, 26, 26 and 22. The hand flips before each portion and the window turns after the
            // second, so both hands meet both shapes.
            app.AssertPicturesMatchCards();
            app.Options.ChangeOption(OptionType.RIGHT_HANDED);
            app.Resize(quarter < 2 ? TestSetup.Landscape : TestSetup.Portrait);
            app.Play(tokens);
        }

        Assert.Equal(SolitaireGameState.GAME_FINISHED, app.Game.GameState);

        // However the variant leaves its cards, two full decks of faces run along the winning figure.
        app.AdvanceUntil(() => app.Ui.EndGameUiData?.AnimManager is not null);
        var shown = app.Board.Descendants().OfType<CardUIConnector>();
        Assert.Equal(104, shown.Count(view => view is { IsLive: true, ShowsFace: true, Opacity: 1, RotationY: 0, Scale.X: < 1 }));
    }

    [Fact]
    public void AfterTheWinTheStockDealsNoMore()
    {
        using var app = TestApp.Start();
        app.DealEndgame(SolitaireType.CLASSIC_GOLF, "p0: QH", "s: [9C] [3D]");
        app.Settle();
        // The card is remembered before the win so that the same one can be clicked afterwards.
        var stock = app.Game.Stock!.TopCard!;

        app.Click("QH");
        Assert.Equal(SolitaireGameState.GAME_FINISHED, app.Game.GameState);
        app.Press(Key.Space);
        app.Click(stock);

        // Golf is won when the piles are empty, so two cards may remain in the stock, and neither
        // Space nor a click may deal them.
        Assert.Equal(("s", 2), (app.PlaceOf("3D"), app.Game.Stock.CardsCount));
    }
}
