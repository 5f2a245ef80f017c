namespace Patience.Game.Theme;

/// <summary>The sizes that screens share, in canvas units, and their durations, in seconds.</summary>
public static class Metrics
{
    public const float SmallGap = 12;
    public const float Gap = 22;
    public const float Margin = 36;

    public const float Corner = 22;
    public const float DialogCorner = 40;

    public const float ButtonHeight = 104;
    public const float LineHeight = 92;
    public const float HeaderHeight = 124;
    public const float IconSize = 56;

    /// <summary>The medallion at the top of a popup.</summary>
    public const float EmblemSize = 132;

    public const float PopupWidth = 940;
    public const float PortraitDialogWidth = 1020;
    public const float LandscapeDialogWidth = 1560;
    public const float WidestDialogWidth = 1850;

    public const float QuickSeconds = 0.14f;
    public const float FadeSeconds = 0.25f;
}
