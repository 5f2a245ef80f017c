namespace Patience.Game.App;

/// <summary>Which class shows each type of window, and how the game behaves while it is open.</summary>
public static class WindowTable
{
    public static IReadOnlyDictionary<WindowType, WindowUiData> Rows { get; } = new Dictionary<WindowType, WindowUiData>
    {
        // The table and its menu

        // Messages and questions

        // Menus and options

        // Guidance

        // Statistics, achievements and ranks

        // Challenges

        // End of game

        // Albums
    };
}
