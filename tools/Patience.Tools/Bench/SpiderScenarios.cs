using System.Text.Json;

namespace Patience.Tools.Bench;

/// <summary>The real game with all 104 cards of Spider on the table.</summary>
public static class SpiderScenarios
{
    public static Action<int> Dragging(DesktopHost host)
    {
        var (game, board) = Deal(host);
        var grip = board.ViewOf(game.Piles[4].TopCard!).PixelCenter;
        host.Stage.Pointer.Press(grip);
        return frame => host.Stage.Pointer.Move(grip + 300 * new Vector2(MathF.Cos(frame / 20f), MathF.Sin(frame / 20f) - 0.5f));
    }

    /// <summary>
    /// An ace that completes a suit, which then leaves for a foundation and turns up the card it covered; each frame
    /// also undoes it all, to be ready for the next.
    /// </summary>
    public static Action<int> MovingWithFollowUpsAndUndoing(DesktopHost host)
    {
        var registry = BenchGame.Start(host, SolitaireType.SPIDER_SUIT2);
        registry.GameManager.StartGameRequested(SuitToComplete());
        BenchGame.Settle(host);
        host.Stage.Root.IsActive = false;
        var (game, board) = (registry.Game!, registry.UIManager.Board);
        var ace = game.Piles[1].TopCard!;
        return _ =>
        {
            game.MoveCardToContainer(game.Piles[0], ace);
            game.PerformUndo();
            board.TerminateAllMovement();
        };
    }

    public static Action<int> SearchingHints(DesktopHost host)
    {
        var (game, board) = DealUndrawn(host);
        return _ =>
        {
            board.TerminateHintsAndNotifications();
            game.ShowHints();
        };
    }

    /// <summary>With the scene switched off, a frame costs only what is done in it.</summary>
    private static (BaseGameController Game, Board Board) DealUndrawn(DesktopHost host)
    {
        var deal = Deal(host);
        host.Stage.Root.IsActive = false;
        return deal;
    }

    /// <summary>
    /// Pile 0 holds a hidden card under a run of spades from the king down to the two, and pile 1 the ace of spades.
    /// The other cards lie face down over the other piles, with the top card of each face up.
    /// </summary>
    private static GameStartupData SuitToComplete()
    {
        var deck = Deck.Build(Dictionaries.GamesDictionary[SolitaireType.SPIDER_SUIT2].RulesSet.DeckRules);
        var run = deck.Where(card => card.Suit == Suit.SPADE).DistinctBy(card => card.Rank).OrderByDescending(card => card.Rank).ToList();
        var rest = deck.Except(run).ToList();
        List<(Card Card, int Pile, bool IsFacingFront)> places =
        [
            (rest[0], 0, false),
            .. run[..^1].Select(card => (card, 0, true)),
            (run[^1], 1, true),
            .. rest[1..].Select((card, index) => (card, 2 + index % 8, index >= rest.Count - 9)),
        ];
        var cards = places.Select(place => SavedCard.Of(place.Card) with
        {
            Container = ContainerType.PILE,
            ContainerId = place.Pile,
            Position = CardPosition.BOTTOM,
            IsFacingFront = place.IsFacingFront,
        });
        var saved = new SavedGame
        {
            GameType = SolitaireType.SPIDER_SUIT2,
            SavedCardsJson = JsonSerializer.Serialize(new SavedCards { AllSavedCards = [.. cards] }),
            SavedStatsJson = JsonSerializer.Serialize(new SavedStats()),
            SavedUndosJson = "{}",
        };
        return new GameStartupData(SolitaireType.SPIDER_SUIT2, PlayMode.RANDOM, SeedNumber: 1)
        {
            SavedGame = RestoredGame.Parse(saved.ToJson()),
        };
    }

    private static (BaseGameController Game, Board Board) Deal(DesktopHost host)
    {
        var registry = BenchGame.Start(host, SolitaireType.SPIDER_SUIT2);
        var (game, board) = (registry.Game!, registry.UIManager.Board);
        while (game.Stock!.TopCard is { } next) game.CardClicked(next);
        while (board.IsMovementInProcess) host.RunFrame();
        return (game, board);
    }
}
