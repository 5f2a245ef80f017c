/*
 * Checks where the layouts put cards, working on positions alone. A test deals a BareGame, builds
 * a layout for given LayoutInputs with LayoutOf, and compares positions or the rectangles from
 * BoxOf. Most sweep over canvases, handedness or menu size and vary one input at a time with a
 * record copy. Tests that need long piles move cards straight between containers, past the rules
 * of the game.
 */
using Patience.Tools.Deals;

namespace Patience.Tests.Game.Gameplay;

public class LayoutTests
{
    /// <summary>The canvases of windows from a tall sliver through a square to 32:9.</summary>
    private static readonly Vector2[] Canvases =
        [new(1074, 3000), new(1074, 1905), new(1429, 1905), new(1905, 1905), new(1905, 1900), new(1905, 1429), new(1905, 1272),
         new(1905, 1190), new(1905, 1074), new(2566, 1074), new(3818, 1074)];

    public static TheoryData<SolitaireType> Variants => [.. Dictionaries.GamesDictionary.Keys];

    [Theory]
    [MemberData(nameof(Variants))]
    public void AFreshDealLiesInTheSafeAreaAndItsContainersKeepApart(SolitaireType variant)
    {
        var game = new BareGame(variant, 1).Controller;
        bool[] both = [false, true];
        // Eleven canvases and three switches give 88 layouts for each variant.
        foreach (var inputs in from canvas in Canvases
                               from hand in both
                               from compact in both
                               from margin in both
                               select Inputs(canvas) with { IsRightHanded = hand, IsCompactMenu = compact, IsLargeMargin = margin })
        {
            var layout = LayoutOf(game, inputs);
            // The safe width is centred, so half of what is left lies on each side: a canvas of
            // 1905 with a safe width of 1805 would leave 50. Only the top gives way further, to
            // the info strip.
            var side = (inputs.Canvas.X - BoardBars.SafeWidth(inputs.Canvas)) / 2;
            var safeArea = new SKRect(side, BoardBars.InfoStripHeight(layout.IsPortrait), inputs.Canvas.X - side, inputs.Canvas.Y);
            // In a memory game only the cells are held to the rules below.
            var shown = game.Containers.Where(container => game is not MemoryGameController || container is Cell).ToList();

            foreach (var container in shown)
            {
                // An empty container still counts as one box at index 0, so its bare place is
                // checked too.
                var boxes = Enumerable.Range(0, Math.Max(1, container.CardsCount)).Select(index => BoxOf(layout, container, index));
                Assert.True(boxes.All(safeArea.Contains), $"{DealNotation.Name(container)} leaves the safe area with {inputs}");
                // The other container is represented by its first box alone, but as each container
                // takes its turn with all of its boxes, every pair is compared both ways.
                Assert.True(
                    shown.All(other => other == container || MayOverlap(container, other)
                        || !boxes.Any(BoxOf(layout, other, 0).IntersectsWith)),
                    $"{DealNotation.Name(container)} lies on another container with {inputs}");
            }

            // Hidden cells may lie on each other, and so may hidden foundations, but a cell may
            // not lie on a foundation even then.
            bool MayOverlap(BaseSolitaireObject a, BaseSolitaireObject b) =>
                (a, b) is (Cell, Cell) && !layout.AreCellsVisible || (a, b) is (Foundation, Foundation) && !layout.AreFoundationsVisible;
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void TheLargeMarginLowersOnlyTheColumnTablesAndOnlyInLandscape(SolitaireType variant)
    {
        var game = new BareGame(variant, 1).Controller;
        var isColumnTable = Dictionaries.GamesDictionary[variant].LayoutManager
            is not (LayoutType.PYRAMID or LayoutType.TRIPEAKS or LayoutType.GOLF or LayoutType.MEMORY or LayoutType.EASY_MEMORY);

        foreach (var canvas in new Vector2[] { new(1905, 1074), new(1074, 1905) })
        {
            var (plain, large) = (LayoutOf(game, Inputs(canvas)), LayoutOf(game, Inputs(canvas) with { IsLargeMargin = true }));
            // Y grows downwards, so a positive difference is a drop. One container falling by more
            // than 1 is enough for a column table in landscape; in the other cases none may.
            var lowered = game.Containers.Select(container => (large.GetCardPosition(container, 0) - plain.GetCardPosition(container, 0)).Y);
            Assert.Equal(isColumnTable && !plain.IsPortrait, lowered.Any(drop => drop > 1));
        }
    }

    [Theory]
    [InlineData(true, new[] { -0.8f, -0.8f, -0.4f, 0 })]
    [InlineData(false, new[] { 0, 0, 0.4f, 0.8f })]
    public void DrawThreeFansTheTopOfTheWasteAwayFromTheStock(bool isRightHanded, float[] offsets)
    {
        var bare = new BareGame(SolitaireType.KLONDIKE_3_CARDS, 1);
        Assert.True(bare.TryPlay("s") && bare.TryPlay("s"));
        var layout = LayoutOf(bare.Controller, Inputs(new(1905, 1074)) with { IsRightHanded = isRightHanded });

        // Range takes a start and a count, so the places checked are 2 to 5. For the right hand, 2
        // and 3 share -0.8 card widths, 4 lies at -0.4 and 5 at 0; for the left hand the fan runs
        // from 0 to 0.8. Thus only the last three places are spread, by 0.4 each.
        var waste = layout.GetPosition(ContainerType.WASTE, 0);
        var found = Enumerable.Range(2, 4)
            .Select(index => (layout.GetCardPosition(bare.Controller.Waste!, index) - waste).X / layout.CardWidth);
        Assert.Equal(offsets, found.Select(offset => MathF.Round(offset, 2)));
    }

    [Fact]
    public void ALongPileIsSqueezedSoThatItsTopCardShowsAboveTheMenuBar()
    {
        var game = new BareGame(SolitaireType.SPIDER_SUIT1, 1).Controller;
        var layout = LayoutOf(game, Inputs(new(1905, 1074)));
        var pile = game.Piles[0];
        // Kept from the fresh deal, so that the last assertion can show that the same place has
        // moved up.
        var loosePlace = layout.GetCardPosition(pile, 1);
        // The whole stock goes onto one pile, and the limit is checked after each card rather than
        // only at the full length.
        while (!game.Stock!.IsEmpty)
        {
            pile.AddCardToTop(game.Stock.RemoveCardFromTop());
            pile.RevealTopCard();
            var topCard = layout.GetCardPosition(pile, pile.CardsCount - 1);
            // At least a third of the top card must show; the rest may run under the menu bar.
            Assert.True(topCard.Y + layout.CardHeight / 3 < 1074 - BoardBars.MenuBarHeight(isPortrait: false, isCompact: false));
        }
        Assert.True(layout.GetCardPosition(pile, 1).Y < loosePlace.Y);
    }

    [Theory]
    [MemberData(nameof(VariantsWithPiles))]
    public void ThePilesThatWouldRunUnderAButtonCloseUpAndNoOthers(SolitaireType variant)
    {
        var game = new BareGame(variant, 1).Controller;
        foreach (var card in game.Piles.SelectMany(pile => pile.Cards)) card.Flip(true);
        // The stock is dealt out in turn so that the piles grow evenly: with 10 piles, card 12
        // goes to pile 2. A variant without a stock skips the loop.
        for (var i = 0; game.Stock is { IsEmpty: false } stock; i++)
        {
            var card = stock.RemoveCardFromTop();
            card.Flip(true);
            game.Piles[i % game.Piles.Count].AddCardToTop(card);
        }

        bool[] both = [false, true];
        foreach (var inputs in from canvas in Canvases
                               from hand in both
                               from compact in both
                               select Inputs(canvas) with { IsRightHanded = hand, IsCompactMenu = compact })
        {
            // A button as the in-game screen places one: in the middle, on the felt above the menu bar.
            var isPortrait = inputs.Canvas.Y >= inputs.Canvas.X;
            // The button is 420 wide and 104 high, and its lower edge stays 22 above the menu bar
            // (126 - 104). On a canvas 1905 wide it spans 742.5 to 1162.5.
            var button = SKRect.Create(
                inputs.Canvas.X / 2 - 210, inputs.Canvas.Y - BoardBars.MenuBarHeight(isPortrait, inputs.IsCompactMenu) - 126, 420, 104);
            var (plain, kept) = (LayoutOf(game, inputs), LayoutOf(game, inputs with { ButtonRoom = button }));

            foreach (var pile in game.Piles)
            {
                var (plainBoxes, keptBoxes) = (BoxesOf(plain, pile), BoxesOf(kept, pile));
                Assert.False(keptBoxes.Exists(button.IntersectsWith), $"{DealNotation.Name(pile)} runs under the button with {inputs}");
                // A pile that was clear of the button anyway must keep exactly the same
                // rectangles, so that room made for one pile does not shift another.
                if (!plainBoxes.Exists(button.IntersectsWith)) Assert.Equal(plainBoxes, keptBoxes);
            }
        }
    }

    /// <summary>
    /// Variants without piles are left out, as dealing the stock by i % Piles.Count would divide by
    /// zero.
    /// </summary>
    public static TheoryData<SolitaireType> VariantsWithPiles =>
        [.. Dictionaries.GamesDictionary.Where(game => game.Value.RulesSet.PilesAmount > 0).Select(game => game.Key)];

    private static List<SKRect> BoxesOf(BaseLayoutManager layout, BaseSolitaireObject pile) =>
        [.. Enumerable.Range(0, pile.CardsCount).Select(index => BoxOf(layout, pile, index))];

    /// <summary>
    /// The aspect class is derived from the canvas itself, so the two cannot disagree; callers
    /// override the other settings using with.
    /// </summary>
    private static LayoutInputs Inputs(Vector2 canvas) =>
        new(canvas, ScreenMetrics.Classify(ScreenMetrics.AspectRatio(canvas)), IsRightHanded: true);

    private static BaseLayoutManager LayoutOf(BaseGameController game, LayoutInputs inputs) =>
        LayoutCatalog.Create(Dictionaries.GamesDictionary[game.SolitaireType].LayoutManager, game.Rules, inputs);

    /// <summary>A card's rectangle, less a hair for rounding.</summary>
    private static SKRect BoxOf(BaseLayoutManager layout, BaseSolitaireObject container, int index)
    {
        // A place is the middle of the card's top edge, hence half a width off X and nothing off
        // Y. A card 100 wide at X 200 spans 150.1 to 249.9 after the trim, so cards that merely
        // touch do not count as overlapping.
        var place = layout.GetCardPosition(container, index);
        return SKRect.Inflate(SKRect.Create(place.X - layout.CardWidth / 2, place.Y, layout.CardWidth, layout.CardHeight), -0.1f, -0.1f);
    }
}
