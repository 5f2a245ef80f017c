namespace Patience.Game.Theme;

/// <summary>How a label looks. The named styles are the game's type scale; vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, SKColor Color)
{
    public static readonly TextStyle Title = new(58, FontWeight.ExtraBold, Palette.Cream);
    public static readonly TextStyle Heading = new(46, FontWeight.ExtraBold, Palette.TealMid);
    public static readonly TextStyle Question = new(58, FontWeight.Bold, Palette.Ink) { Wraps = true };
    public static readonly TextStyle Body = new(42, FontWeight.SemiBold, Palette.Ink) { Wraps = true };
    public static readonly TextStyle Value = new(42, FontWeight.Bold, Palette.TealMid);
    public static readonly TextStyle Note = new(34, FontWeight.SemiBold, Palette.InkSoft) { Wraps = true };
    public static readonly TextStyle OnButton = new(44, FontWeight.Bold, Palette.White);

    /// <summary>Readable on every table background.</summary>
    public static readonly TextStyle OnTable = new(44, FontWeight.Bold, Palette.White) { OutlineWidth = 4 };

    public bool Wraps { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public float OutlineWidth { get; init; }

    /// <summary>Aligned to where the language's lines begin.</summary>
    public TextStyle AtStart => this with { Align = TextAlign.Start };

    public TextStyle AtEnd => this with { Align = TextAlign.End };

    public TextStyle In(SKColor color) => this with { Color = color };
}
