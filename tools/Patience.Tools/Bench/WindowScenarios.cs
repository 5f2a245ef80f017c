/*
 * Prepares scenarios that open a window again and again or scroll its list. The overloads that
 * take a window type start a game first; those that take an action leave that to the caller.
 */
namespace Patience.Tools.Bench;

/// <summary>A window of the real game, over a Klondike table.</summary>
public static class WindowScenarios
{
    private const int FramesOpen = 50;

    public static Action<int> Opening(DesktopHost host, WindowType window) => Opening(Opener(host, window));

    public static Action<int> Scrolling(DesktopHost host, WindowType window) => Scrolling(host, Opener(host, window));

    public static Action<int> Opening(Action open) => frame =>
    {
        if (frame % FramesOpen != 0) return;
        // Closes the window of the previous round, so that they don't pile up.
        Singletons.Instance.WindowManager.TopWindow?.CloseSelf();
        open();
    };

    public static Action<int> Scrolling(DesktopHost host, Action open)
    {
        open();
        BenchGame.Settle(host);
        var list = Singletons.Instance.WindowManager.TopWindow!.Descendants().OfType<ScrollView>().First();
        // Glides from 0 to 1 in about 157 frames, then back.
        return frame => list.NormalizedPosition = (1 - MathF.Cos(frame / 50f)) / 2;
    }

    private static Action Opener(DesktopHost host, WindowType window)
    {
        var windows = BenchGame.Start(host, SolitaireType.KLONDIKE_1_CARD).WindowManager;
        return () => windows.OpenWindow(window);
    }
}
