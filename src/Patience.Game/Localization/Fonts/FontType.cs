namespace Patience.Game.Localization;

/// <summary>The role of a label, which decides its font and which of the language's scales applies.</summary>
public enum FontType
{
    PRIMARY,
    SECONDARY,
    STATISTIC_LINE,
    TUTORIAL,
    THIRD_REGULAR,
    THIRD_BOLD,
}
