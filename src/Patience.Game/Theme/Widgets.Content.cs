namespace Patience.Game.Theme;

public static partial class Widgets
{
    public static Label Text(LocalizationText text, Lettering? style = null)
    {
        var label = Text(style ?? Lettering.Body);
        BrivelCommon.SetTextField(label, text);
        return label;
    }

    /// <summary>An empty label, to be filled later with <see cref="BrivelCommon.SetTextField"/>.</summary>
    public static Label Text(Lettering style) => new()
    {
        FontSize = style.Size,
        Weight = style.Weight,
        Color = style.Color,
        Wrap = style.Wraps,
        Align = style.Align,
        OutlineWidth = style.OutlineWidth,
        SizeTagScale = style.SizeTagScale,
        OutlineColor = Palette.Ink,
    };

    /// <summary>Capitals, except in Vietnamese, whose stacked accents are hard to read on them.</summary>
    public static Label InCapitals(this Label label) => label.Set(l => l.UpperCase = Texts.Language != Language.VIETNAMESE);

    /// <summary>One of the single-colour pictures in the icons folder.</summary>
    public static Image Icon(string name, SKColor color, float size = Metrics.IconSize) =>
        new Image(Sprite.Svg($"icons/{name}")) { Tint = color }.Sized(size);

    /// <summary>An icon on a coloured disc.</summary>
    public static Stack Medallion(string icon, SKColor color, float size = 84) =>
        Stack(Icon(icon, Palette.Cream, size * 0.62f)).Sized(size).Backed(new Box(color, Box.Round));

    /// <summary>A full-colour picture, by its path below the assets folder.</summary>
    public static Image Picture(string path) => new(Sprite.Svg(path));
}
