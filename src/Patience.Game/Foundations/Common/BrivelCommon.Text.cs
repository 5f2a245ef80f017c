namespace Patience.Game.Foundations;

// Filling labels.
public static partial class BrivelCommon
{
    private static readonly SKColor VictoryOutline = new(0x6B, 0x3F, 0x0C);

    /// <summary>
    /// Shows a text in its language's scale and direction. The label keeps its designed size,
    /// so it can be filled any number of times.
    /// </summary>
    public static void SetTextField(Label label, LocalizationText data, bool alignToLanguage = false)
    {
        label.Text = data.Text;
        label.Culture = data.Setup.Culture;
        label.RightToLeft = data.IsRightToLeft;
        label.FontScale = data.Scale;
        label.LineSpacingScale = data.Setup.LineSpacingScale;

        if (data.FontMaterial != FontMaterialType.DEFAULT)
        {
            (label.OutlineColor, var outlineShare, label.Shadow) = LookOf(data.FontMaterial);
            label.OutlineWidth = outlineShare * label.FontSize * data.Scale;
        }

        // By the language, not the text: a number in a Hebrew list still starts at the right.
        if (alignToLanguage)
            label.Align = data.Setup.IsLeftToRight ? TextAlign.Left : TextAlign.Right;
    }

    private static (SKColor Outline, float ShareOfFontSize, TextShadow Shadow) LookOf(FontMaterialType material) => material switch
    {
        FontMaterialType.STRONG_OUTLINE_STATS_BAR => (Palette.Ink, 0.09f, default),
        FontMaterialType.YOU_WON => (VictoryOutline, 0.06f, TextShadow.Soft),
        _ => (Palette.Ink, 0.06f, default),
    };
}
