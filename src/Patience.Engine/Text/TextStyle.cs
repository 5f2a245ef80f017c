namespace Patience.Engine.Text;

/// <summary>Everything, apart from the text and its box, that decides where the letters go.</summary>
public readonly record struct TextStyle()
{
    public bool IsLiteral { get; init; }
    public float FontSize { get; init; } = 48;
    public float? MinFontSize { get; init; }
    public float SizeTagScale { get; init; } = 1;
    public FontWeight Weight { get; init; } = FontWeight.SemiBold;
    public bool UpperCase { get; init; }
    public bool Wrap { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.CapLine;
    public bool RightToLeft { get; init; }
    public string Culture { get; init; } = "en";
    public float LineSpacing { get; init; } = 1;
    public float CharacterSpacing { get; init; }
    public float Curve { get; init; }

    /// <summary>How far the text may shrink to fit its box, as a share of its full size.</summary>
    public float MinScale => MinFontSize is { } least ? Math.Clamp(least / FontSize, 0.05f, 1) : 0.55f;

    /// <summary>The share of a line's spare width that lies to its left.</summary>
    public float AlignShare => Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        TextAlign.Start => RightToLeft ? 1 : 0,
        TextAlign.End => RightToLeft ? 0 : 1,
        _ => 0.5f,
    };
}
