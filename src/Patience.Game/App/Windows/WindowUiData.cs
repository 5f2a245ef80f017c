namespace Patience.Game.App;

/// <summary>A row of the window table: how a window is made, and how the game behaves while it is open.</summary>
public sealed record WindowUiData(
    Func<AbstractUiWindow> Create,
    bool ShouldStopGameTime = true,
    WindowBackBehaviour BackBehaviour = WindowBackBehaviour.CLOSE_WINDOW);
