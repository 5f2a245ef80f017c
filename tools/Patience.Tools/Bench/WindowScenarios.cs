namespace Patience.Tools.Bench;

/// <summary>A window of the real game, over a Klondike table.</summary>
public static class WindowScenarios
{
    private const int FramesOpen = 50;

    public static Action<int> Opening(DesktopHost host, WindowType window)
    {
        var windows = BenchGame.Start(host, SolitaireType.KLONDIKE_1_CARD).WindowManager;
        return frame =>
        {
            if (frame % FramesOpen != 0) return;
            windows.CloseTopWindow();
            windows.OpenWindow(window);
        };
    }

    public static Action<int> Scrolling(DesktopHost host, WindowType window)
    {
        var windows = BenchGame.Start(host, SolitaireType.KLONDIKE_1_CARD).WindowManager;
        windows.OpenWindow(window);
        BenchGame.Settle(host);
        var list = windows.TopWindow!.Descendants().OfType<ScrollView>().First();
        return frame => list.NormalizedPosition = (1 - MathF.Cos(frame / 50f)) / 2;
    }
}
