namespace Patience.Game.Gameplay;

/// <summary>The colours that cards are printed in, and paints made of them.</summary>
internal static class Inks
{
    public static readonly SKColor Paper = new(0xFFFFF8E7);
    public static readonly SKColor Edge = new(0xFF77807F);

    // A shade deeper than the interface's red and ink: small print needs the contrast.
    private static readonly SKColor Red = new(0xFFC4202C);
    private static readonly SKColor Black = new(0xFF17222A);

    public static SKColor Of(Suit suit) => suit is Suit.HEART or Suit.DIAMOND ? Red : Black;

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
