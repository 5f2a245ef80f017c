namespace Patience.Game.Localization;

/// <summary>The look of a label's letters.</summary>
public enum FontMaterialType
{
    DEFAULT,
    STRONG_OUTLINE,
    YOU_WON,
    STRONG_OUTLINE_STATS_BAR,
}
