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

    public static Action<int> MovingAndUndoing(DesktopHost host)
    {
        var (game, board) = DealUndrawn(host);
        var card = game.GetAllDraggableCards().First(card => game.GetDropZones(card).Count > 0);
        return _ =>
        {
            game.MoveCardToContainer(game.GetDropZones(card)[0], card);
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

    private static (BaseGameController Game, Board Board) Deal(DesktopHost host)
    {
        var registry = BenchGame.Start(host, SolitaireType.SPIDER_SUIT2);
        var (game, board) = (registry.Game!, registry.UIManager.Board);
        while (game.Stock!.TopCard is { } next) game.CardClicked(next);
        while (board.IsMovementInProcess) host.RunFrame();
        return (game, board);
    }
}
