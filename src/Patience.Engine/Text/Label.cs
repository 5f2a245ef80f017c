namespace Patience.Engine.Text;

/// <summary>Shows text in any script, with the tags of <see cref="Markup"/>. It shrinks rather than spills.</summary>
public class Label : Node
{
    private TextLayout? _layout;
    private TextRaster? _raster;
    private Vector2? _unwrappedSize;

    public Label(string text = "") => Text = text;

    public string Text { get; set => Retypeset(ref field, value); }

    /// <summary>For text from outside: tags are printed, and the text reads in its own direction.</summary>
    public bool IsLiteral { get => Style.IsLiteral; set => Style = Style with { IsLiteral = value }; }

    public float FontSize { get => Style.FontSize; set => Style = Style with { FontSize = value }; }

    /// <summary>The least size that the text may shrink to; null is a little over half of <see cref="FontSize"/>.</summary>
    public float? MinFontSize { get => Style.MinFontSize; set => Style = Style with { MinFontSize = value }; }

    /// <summary>The language's factor on every size, a tag's too. Kept apart, so that <see cref="FontSize"/> stays as designed.</summary>
    public float FontScale { get; set => Retypeset(ref field, value); } = 1;

    /// <summary>The language's factor on how far <see cref="LineSpacing"/> departs from the font's own spacing.</summary>
    public float LineSpacingScale { get; set => Retypeset(ref field, value); } = 1;

    /// <summary>Multiplies the sizes that tags ask for, in a text that was written for a larger or smaller label.</summary>
    public float SizeTagScale { get => Style.SizeTagScale; set => Style = Style with { SizeTagScale = value }; }

    public FontWeight Weight { get => Style.Weight; set => Style = Style with { Weight = value }; }

    public bool UpperCase { get => Style.UpperCase; set => Style = Style with { UpperCase = value }; }

    public bool Wrap { get => Style.Wrap; set => Style = Style with { Wrap = value }; }

    public TextAlign Align { get => Style.Align; set => Style = Style with { Align = value }; }

    public VerticalAlign VerticalAlign { get => Style.VerticalAlign; set => Style = Style with { VerticalAlign = value }; }

    public bool RightToLeft { get => Style.RightToLeft; set => Style = Style with { RightToLeft = value }; }

    /// <summary>The language tag, which bears on capitals and on the forms of Chinese characters.</summary>
    public string Culture { get => Style.Culture; set => Style = Style with { Culture = value }; }

    /// <summary>A factor on the distance between baselines.</summary>
    public float LineSpacing { get => Style.LineSpacing; set => Style = Style with { LineSpacing = value }; }

    /// <summary>In hundredths of the font size. Scripts whose letters join up ignore it.</summary>
    public float CharacterSpacing { get => Style.CharacterSpacing; set => Style = Style with { CharacterSpacing = value }; }

    /// <summary>Bends the text so that its middle lies this many canvas units above its ends.</summary>
    public float Curve { get => Style.Curve; set => Style = Style with { Curve = value }; }

    /// <summary>The colour of untagged text. Its alpha fades the whole label.</summary>
    public SKColor Color
    {
        get;
        set
        {
            Ink = Ink with { Color = value.WithAlpha(byte.MaxValue) };
            Restyle(ref field, value);
        }
    } = SKColors.White;

    public SKColor OutlineColor { get => Ink.OutlineColor; set => Ink = Ink with { OutlineColor = value }; }

    /// <summary>How far the outline shows outside the letters, in canvas units.</summary>
    public float OutlineWidth { get => Ink.OutlineWidth; set => Ink = Ink with { OutlineWidth = value }; }

    public TextShadow Shadow { get => Ink.Shadow; set => Ink = Ink with { Shadow = value }; }

    /// <summary>Whether the text leaves the label, or has a word cut in two, even at its least size.</summary>
    public bool IsOverflowing => Layout.IsOverflowing;

    /// <summary>The characters that no installed font can draw.</summary>
    public string MissingGlyphs => Layout.MissingGlyphs;

    private TextStyle Style { get; set => Retypeset(ref field, value); } = new();

    private TextStyle ScaledStyle => Style with
    {
        FontSize = FontSize * FontScale,
        MinFontSize = MinFontSize * FontScale,
        SizeTagScale = SizeTagScale * FontScale,
        LineSpacing = float.Lerp(1, LineSpacing, LineSpacingScale),
    };

    private TextInk Ink
    {
        get;
        set
        {
            if (field != value) DropRaster();
            Restyle(ref field, value);
        }
    } = new(SKColors.White, SKColors.Black);

    private TextLayout Layout
    {
        get
        {
            if (_layout?.Box == Size) return _layout;
            DropRaster();
            return _layout = new TextLayout(Text, ScaledStyle, Size);
        }
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = _unwrappedSize ??= TextLayout.Measure(Text, ScaledStyle);
        if (Wrap && size.X > availableWidth) size = TextLayout.Measure(Text, ScaledStyle, availableWidth);
        return size with { X = Math.Min(size.X, availableWidth) };
    }

    protected override void Draw(in DrawContext context)
    {
        if (!context.CanSee(Size, FontSize)) return;
        var layout = Layout;
        _raster ??= new TextRaster(layout, Ink);
        _raster.Draw(context with { Opacity = context.Opacity * Color.Alpha / byte.MaxValue });
    }

    protected override void OnDisable() => _raster?.Release();

    private void Retypeset<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value)) (_layout, _unwrappedSize) = (null, null);
        Relayout(ref storage, value);
    }

    private void DropRaster()
    {
        _raster?.Release();
        _raster = null;
    }
}
