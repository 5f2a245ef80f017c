namespace Patience.Tools.Bench;

/// <summary>Something the engine does in a window, to be timed frame by frame against the bare loop.</summary>
/// <param name="Yardstick">How the bare loop's cards move meanwhile.</param>
/// <param name="Prepare">Builds the scene, and gives what to do before each numbered frame.</param>
public sealed record Scenario(string Name, CardMotion Yardstick, Func<DesktopHost, Action<int>> Prepare)
{
    public bool IsPortrait { get; init; }

    /// <summary>Plays on a long-time player's store in a real file, and times the frames that write it instead of those that draw.</summary>
    public bool TimesStoreWrites { get; init; }

    public SKSizeI WindowSize => IsPortrait ? new(Swarm.WindowSize.Height, Swarm.WindowSize.Width) : Swarm.WindowSize;
}
