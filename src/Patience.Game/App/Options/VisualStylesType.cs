namespace Patience.Game.App;

/// <summary>The three pages of the visual styles window.</summary>
public enum VisualStylesType
{
    BACKGROUND = 0,
    CARDS_FRONT = 1,
    CARDS_BACK = 2,
}
