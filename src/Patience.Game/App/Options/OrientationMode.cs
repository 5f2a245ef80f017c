namespace Patience.Game.App;

/// <summary>Whether the interface follows the window's shape or keeps one form.</summary>
public enum OrientationMode
{
    AUTO_ROTATE = 0,
    PORTRAIT_LOCK = 1,
    LANDSCAPE_LOCK = 2,
}
