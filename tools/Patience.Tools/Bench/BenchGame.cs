namespace Patience.Tools.Bench;

/// <summary>Brings the real game, in the bench's window, to the point where a scenario begins.</summary>
public static class BenchGame
{
    private const double SettlingSeconds = 2;

    /// <summary>Starts the game, and runs it until deal number 1 of a variant lies at rest.</summary>
    public static Singletons Start(DesktopHost host, SolitaireType type, ScriptedLeaderboard? leaderboard = null)
    {
        var settings = new GameSettings();
        PatienceGame.Start(host.Stage, settings, new ScriptedServices().For(settings, leaderboard ?? new()));
        var registry = Singletons.Instance;
        RunUntil(host, () => registry.Game is not null);
        Settle(host);
        Deal(type, number: 1);
        Settle(host);
        return registry;
    }

    public static void Deal(SolitaireType type, int number)
    {
        var manager = Singletons.Instance.GameManager;
        manager.GameManagerData.TutorialShownForSolitaireType(type);
        manager.StartGameRequested(GameStartupData.SetAchievement(type, PlayMode.NUMBERED, number));
    }

    /// <summary>Wins a deal, and runs the game until the end screen opens.</summary>
    public static void Win(DesktopHost host)
    {
        var registry = Singletons.Instance;
        registry.GameManager.StartGameRequested(SampleDeals.AlmostWon(SampleDeals.Random()));
        Settle(host);
        registry.Game!.CardClicked(registry.Game.Piles[0].Cards[0]);
        RunUntil(host, () => registry.WindowManager.IsWindowOpen(WindowType.END_GAME));
    }

    public static void Settle(DesktopHost host)
    {
        var end = host.Stage.Time + SettlingSeconds;
        RunUntil(host, () => host.Stage.Time > end && !Singletons.Instance.UIManager.Board.IsMovementInProcess);
    }

    public static void RunUntil(DesktopHost host, Func<bool> isDone)
    {
        for (; !isDone(); Thread.Sleep(1)) host.RunFrame();
    }
}
