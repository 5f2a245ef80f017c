namespace Patience.Game.Theme;

/// <summary>A kind of button: its backgrounds, and the colour of what stands on it.</summary>
public sealed record ButtonStyle(ButtonLook Look, SKColor Ink)
{
    public const float LipHeight = 7;

    /// <summary>The thing the player most likely wants.</summary>
    public static readonly ButtonStyle Primary = Raised(Palette.Felt.Toward(Palette.FeltLight, 0.35f), Palette.FeltDark, Palette.White);

    /// <summary>Close, cancel and other side roads.</summary>
    public static readonly ButtonStyle Secondary = Raised(Palette.CreamShade, Palette.CreamEdge, Palette.Teal);

    /// <summary>A reward, or a call from the table.</summary>
    public static readonly ButtonStyle Gold = Raised(Palette.Gold, Palette.GoldDark, Palette.Ink);

    public static readonly ButtonStyle Teal = Raised(Palette.TealMid.Toward(Palette.TealLight, 0.5f), Palette.Teal, Palette.White);

    /// <summary>Something that cannot be taken back.</summary>
    public static readonly ButtonStyle Danger = Raised(Palette.Red, Palette.RedDark, Palette.White);

    /// <summary>A line of a list that can be clicked.</summary>
    public static readonly ButtonStyle Line = Flat(Boxes.Line, Palette.Ink);

    public static readonly ButtonStyle HighlightedLine = Flat(Boxes.Highlight, Palette.Ink);

    /// <summary>No background until the pointer comes, on a dark panel.</summary>
    public static readonly ButtonStyle OnDark = Bare(Palette.White, Palette.Cream);

    /// <summary>No background until the pointer comes, on a light panel.</summary>
    public static readonly ButtonStyle OnLight = Bare(Palette.Teal, Palette.Teal);

    /// <summary>The same with fully rounded ends.</summary>
    public ButtonStyle Rounded =>
        this with { Look = new(Round(Look.Normal), Round(Look.Hovered), Round(Look.Pressed), Round(Look.Disabled)) };

    private static Box? Round(Box? box) => box is null ? null : box with { Radius = Box.Round };

    private static ButtonStyle Raised(SKColor face, SKColor lip, SKColor ink)
    {
        var box = new Box(face, Metrics.Corner + 4) { Lip = lip, LipHeight = LipHeight };
        var hovered = box with { Fill = face.Toward(Palette.White, 0.16f) };
        var pressed = new Box(face.Toward(lip, 0.5f), box.Radius);
        var disabled = new Box(face.Toward(Palette.CreamEdge, 0.7f), box.Radius);
        return new(new(box, hovered, pressed, disabled), ink);
    }

    private static ButtonStyle Flat(Box box, SKColor ink)
    {
        var hovered = box with { Border = Palette.Gold, BorderWidth = 4 };
        var pressed = box with { Fill = Palette.CreamShade, Border = Palette.GoldDark };
        return new(new(box, hovered, pressed, box), ink);
    }

    private static ButtonStyle Bare(SKColor glow, SKColor ink) =>
        new(new(null, new Box(glow.Faded(0.13f), Metrics.Corner), new Box(glow.Faded(0.24f), Metrics.Corner), null), ink);
}
