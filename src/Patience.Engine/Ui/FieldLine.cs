namespace Patience.Engine.Ui;

/// <summary>The line that a text field shows, from x = 0 and centred on y = 0, with the caret's place at each index.</summary>
internal sealed class FieldLine
{
    public FieldLine((string Text, float FontSize, string Culture, SKColor Color) look)
    {
        Look = look;
        var style = new TextStyle
        {
            IsLiteral = true,
            FontSize = look.FontSize,
            MinFontSize = look.FontSize,
            Culture = look.Culture,
            Align = TextAlign.Left,
        };
        Carets = Typesetter.CaretOffsets(look.Text, style);
        Width = Carets.Max();
        Raster = new TextRaster(new TextLayout(look.Text, style, Vector2.Zero), new TextInk(look.Color));
    }

    public (string Text, float FontSize, string Culture, SKColor Color) Look { get; }

    public float[] Carets { get; }

    public float Width { get; }

    public TextRaster Raster { get; }

    public bool ReadsRightToLeft => Carets[0] > Carets[^1];

    /// <summary>The stretch that a range of the text covers, whichever way it reads.</summary>
    public (float Left, float Right) Extent(int start, int end)
    {
        var range = Carets[start..(end + 1)];
        return (range.Min(), range.Max());
    }
}
