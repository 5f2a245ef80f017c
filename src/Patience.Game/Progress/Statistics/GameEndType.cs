namespace Patience.Game.Progress;

/// <summary>How a listed deal ended. Only wins are listed.</summary>
public enum GameEndType
{
    WON = 0,
}
