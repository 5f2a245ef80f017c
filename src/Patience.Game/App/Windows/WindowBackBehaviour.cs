namespace Patience.Game.App;

/// <summary>What the back key does while a window is on top.</summary>
public enum WindowBackBehaviour
{
    QUIT_APP = 0,
    CLOSE_WINDOW = 1,
}
