namespace Patience.Game.Theme;

/// <summary>How a label looks. The named styles are the game's type scale; vary one with <c>with</c>.</summary>
public sealed record Lettering(float Size, FontWeight Weight, SKColor Color)
{
    public static readonly Lettering Title = new(58, FontWeight.ExtraBold, Palette.Cream);
    public static readonly Lettering Heading = new(46, FontWeight.ExtraBold, Palette.TealMid);
    public static readonly Lettering Question = new(58, FontWeight.Bold, Palette.Ink) { Wraps = true };
    public static readonly Lettering Body = new(42, FontWeight.SemiBold, Palette.Ink) { Wraps = true };
    public static readonly Lettering Value = new(42, FontWeight.Bold, Palette.TealMid);
    public static readonly Lettering Note = new(34, FontWeight.SemiBold, Palette.InkSoft) { Wraps = true };
    public static readonly Lettering OnButton = new(44, FontWeight.Bold, Palette.White);

    /// <summary>The sentences that give a mail address come in a size tag of their own, and should match the body.</summary>
    public static readonly Lettering Contact = Body with { SizeTagScale = 0.72f };

    /// <summary>Readable on every table background.</summary>
    public static readonly Lettering OnTable = new(44, FontWeight.Bold, Palette.White) { OutlineWidth = 3.5f };

    public bool Wraps { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public float OutlineWidth { get; init; }

    /// <summary>Scales the sizes that a text names in its tags, which are written for lettering of about 66.</summary>
    public float SizeTagScale { get; init; } = 1;

    /// <summary>Aligned to where the language's lines begin, even if the text itself is a number.</summary>
    public Lettering AtStart => this with { Align = Texts.LanguageSetup.IsLeftToRight ? TextAlign.Left : TextAlign.Right };

    public Lettering AtEnd => this with { Align = Texts.LanguageSetup.IsLeftToRight ? TextAlign.Right : TextAlign.Left };

    public Lettering In(SKColor color) => this with { Color = color };
}
