/*
 * Lists what the bench can time, and prepares those scenarios that have no class of their own.
 * Each entry joins a name and a card motion to a function that sets the scene on a host once and
 * returns an action to be called with each frame number. The cards, the board or the variants that
 * the action needs live on in its closure. The swarm scenes draw straight on the stage, while
 * those with a deal first start the game through BenchGame.
 */
namespace Patience.Tools.Bench;

/// <summary>Every scenario that the bench times.</summary>
public static class Scenarios
{
    /// <summary>Of the deal whose autosave is timed: every autosave writes the whole history.</summary>
    private const int StepsOfHistory = 200;

    /// <summary>
    /// Building this list starts no game, as each entry only holds a delegate to run later. The
    /// flying scenarios name their motion twice, once for the entry and once for the poses, so
    /// change both together.
    /// </summary>
    public static IReadOnlyList<Scenario> All { get; } =
    [
        new("104 nodes on whole pixels", CardMotion.WholePixels, host => FlyingCards(host.Stage, CardMotion.WholePixels)),
        new("104 nodes between pixels", CardMotion.BetweenPixels, host => FlyingCards(host.Stage, CardMotion.BetweenPixels)),
        new("104 nodes rotating", CardMotion.Rotating, host => FlyingCards(host.Stage, CardMotion.Rotating)),
        new("104 nodes standing still", CardMotion.BetweenPixels, host => StillCards(host.Stage)),
        new("Spider: dragging", CardMotion.BetweenPixels, SpiderScenarios.Dragging),
        new("Spider: a move with follow-ups", CardMotion.BetweenPixels, SpiderScenarios.MovingWithFollowUpsAndUndoing),
        new("Spider: a hint search", CardMotion.BetweenPixels, SpiderScenarios.SearchingHints),
        new("the winning animation", CardMotion.BetweenPixels, WinningAnimation),
        new("adding an album card", CardMotion.BetweenPixels, AlbumScenarios.AddingCard),
        new("changing the deal", CardMotion.BetweenPixels, ChangingDeals),
        new("a move's store writes", CardMotion.BetweenPixels, DealingFromTheStock) { TimesStoreWrites = true },
        new("opening the chooser", CardMotion.BetweenPixels, host => WindowScenarios.Opening(host, WindowType.MORE_GAMES)),
        new("opening the options", CardMotion.BetweenPixels, host => WindowScenarios.Opening(host, WindowType.OPTIONS)),
        new("opening the styles", CardMotion.BetweenPixels, host => WindowScenarios.Opening(host, WindowType.VISUAL_STYLES)),
        new("scrolling the options", CardMotion.BetweenPixels, host => WindowScenarios.Scrolling(host, WindowType.OPTIONS)),
        new("opening how to play", CardMotion.BetweenPixels, host => WindowScenarios.Opening(host, WindowType.TUTORIAL)),
        new("scrolling how to play", CardMotion.BetweenPixels, host => WindowScenarios.Scrolling(host, WindowType.TUTORIAL)),
        .. ProgressScenarios.All,
        new("scrolling the chooser, upright", CardMotion.BetweenPixels, host => WindowScenarios.Scrolling(host, WindowType.MORE_GAMES))
        {
            IsPortrait = true,
        },
    ];

    /// <summary>
    /// Klondike is only the starting point. The deals come at frames 0, 100 and 200, and frame 300
    /// would index past the three variants, so a run has to end before it.
    /// </summary>
    private static Action<int> ChangingDeals(DesktopHost host)
    {
        BenchGame.Start(host, SolitaireType.KLONDIKE_1_CARD);
        SolitaireType[] variants = [SolitaireType.SPIDER_SUIT4, SolitaireType.CLASSIC_FREECELL, SolitaireType.KLONDIKE_3_CARDS];
        return frame =>
        {
            if (frame % 100 == 0) BenchGame.Deal(variants[frame / 100], number: 1);
        };
    }

    /// <summary>
    /// A card from the stock each second, in a deal with a long history: each is autosaved once it lands, and the store is
    /// flushed soon after.
    /// </summary>
    private static Action<int> DealingFromTheStock(DesktopHost host)
    {
        var registry = BenchGame.Start(host, SolitaireType.KLONDIKE_1_CARD);
        var (game, board) = (registry.Game!, registry.UIManager.Board);
        // Builds up the history before the first frame. A step turns the next stock card or, once
        // the stock is empty, taps it to bring the waste back, so the steps never run out of
        // cards.
        for (var step = 0; step < StepsOfHistory; step++)
        {
            if (game.Stock!.TopCard is { } next) game.CardClicked(next);
            else game.StockClicked();
        }
        BenchGame.Settle(host);
        return frame =>
        {
            // Acts on frames 0, 60, 120 and so on; the frames between leave time for the card to
            // land and the store to be written.
            if (frame % 60 == 0) board.DealFromStock();
        };
    }

    /// <summary>The heart has the largest cards of all figures.</summary>
    private static Action<int> WinningAnimation(DesktopHost host)
    {
        var registry = BenchGame.Start(host, SolitaireType.KLONDIKE_1_CARD);
        // The win has to come first, because the end-of-game data that receives the heart below is
        // taken to exist from here on.
        BenchGame.Win(host);

        var heart = new EndGameAnimManager(EndGameAnimationParameters.Load(EndGameAnimationName.HEART));
        // The board gives up just as many cards as the figure takes, and the heart owns them
        // before it replaces the manager in place.
        heart.AssignCards(registry.UIManager.Board.ReleaseCards(EndGameAnimManager.CardsInFigure));
        registry.UIManager.EndGameUiData!.AnimManager = heart;
        BenchGame.Settle(host);
        return _ => { };
    }

    private static Action<int> StillCards(Stage stage)
    {
        // Poses the cards once, as for frame 0, and drops the action. Without this call they would
        // all lie at their starting position on top of each other.
        FlyingCards(stage, CardMotion.BetweenPixels)(0);
        return _ => { };
    }

    private static Action<int> FlyingCards(Stage stage, CardMotion motion)
    {
        var size = new Vector2(Swarm.CardSize.Width, Swarm.CardSize.Height);
        // ToArray matters: the query is lazy, and running it again would make new images, so that
        // the action would move others than those on the stage.
        var cards = Enumerable.Range(0, Swarm.Cards)
            .Select(card => new Image(Sprite.Drawn(size, canvas => Swarm.PaintCard(canvas, card))))
            .Select(image => image.Sized(size.X, size.Y).Set(node => node.AnchorMin = node.AnchorMax = Anchor.TopLeft))
            .ToArray();
        var background = new Image(Sprite.Drawn(stage.ReferenceSize, Swarm.PaintBackground)).Stretched();
        var label = new Label("Score 12,345") { OutlineColor = SKColors.Black, OutlineWidth = 3 }.Fitted().Pinned(Anchor.TopLeft, 20, -10);
        // Listed from back to front: the background, the cards in their order, then the label.
        stage.Root.With([background, .. cards, label]);

        return frame =>
        {
            for (var card = 0; card < cards.Length; card++)
            {
                // Pose counts y downwards from the top left, the stage upwards from the anchor
                // there, so y and the angle change sign. Card 0 at frame 0 has its centre at (960,
                // 922) and gets the position (960, -922).
                var (center, angle, scale) = Swarm.Pose(card, frame, motion);
                (cards[card].Position, cards[card].Rotation, cards[card].Scale) = (new(center.X, -center.Y), -angle, new(scale));
            }
        };
    }
}
