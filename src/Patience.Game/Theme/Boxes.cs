namespace Patience.Game.Theme;

/// <summary>The panels that things stand on.</summary>
public static class Boxes
{
    public static readonly Box Dialog = new(Palette.Cream, Metrics.DialogCorner) { Shadow = Palette.Shadow, ShadowBlur = 36 };

    /// <summary>A line of a list, or any card lying on a dialog.</summary>
    public static readonly Box Line = new(Palette.White, Metrics.Corner) { Border = Palette.CreamShade, BorderWidth = 3 };

    /// <summary>The line that is the player's own, current or chosen.</summary>
    public static readonly Box Highlight =
        Line with { Fill = Palette.GoldLight.Toward(Palette.White, 0.55f), Border = Palette.Gold, BorderWidth = 4 };

    /// <summary>A sunken area of a dialog.</summary>
    public static readonly Box Well = new(Palette.CreamShade, Metrics.Corner);

    /// <summary>A dark panel floating over the table.</summary>
    public static readonly Box Floating = new(Palette.Teal.Faded(0.94f), 30) { Shadow = Palette.Shadow, ShadowBlur = 20 };

    /// <summary>A strip along an edge of the table.</summary>
    public static readonly Box Bar = new(Palette.Teal.Faded(0.86f));
}
