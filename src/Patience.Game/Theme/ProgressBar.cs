namespace Patience.Game.Theme;

/// <summary>A rounded track that fills in the language's reading direction.</summary>
public sealed class ProgressBar : Node
{
    private readonly bool _fillsFromLeft = Texts.LanguageSetup.IsLeftToRight;

    public ProgressBar(float share) => (Share, Background, PreferredHeight) = (share, new Box(Palette.CreamShade, Box.Round), 24);

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Share { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); }

    public SKColor Color { get; init; } = Palette.FeltLight;

    protected override void Draw(in DrawContext context)
    {
        if (Share <= 0) return;
        var (width, radius) = (Math.Max(Size.Y, Size.X * Share), Size.Y / 2);
        var filled = SKRect.Create(_fillsFromLeft ? 0 : Size.X - width, 0, width, Size.Y);
        context.Canvas.DrawRoundRect(filled, radius, radius, context.Fill(Color));
    }
}
