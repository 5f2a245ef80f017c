namespace Patience.Game.Theme;

/// <summary>Where a paging button goes in its window's order, whichever side of the screen that lies on.</summary>
public enum Toward
{
    Earlier,
    Later,
}
