namespace Patience.Game.Gameplay;

/// <summary>How the canvas is shared between the table and the bars of the in-game screen, in canvas units.</summary>
public static class BoardBars
{
    public static float InfoStripHeight(bool isPortrait) => isPortrait ? 139 : 52;

    public static float MenuBarHeight(bool isPortrait, bool isCompact) => isPortrait ? 196 : isCompact ? 76 : 140;

    /// <summary>The menu bar and the felt left bare above it.</summary>
    public static float BottomMargin(bool isPortrait, bool isCompact) => isPortrait ? 220 : isCompact ? 88 : 158;

    /// <summary>The width of the centred area that holds the cards: at most 16:9, or 3:4 in portrait.</summary>
    public static float SafeWidth(Vector2 canvas) => Math.Min(canvas.X, canvas.Y * (canvas.Y >= canvas.X ? 3f / 4 : 16f / 9));
}
