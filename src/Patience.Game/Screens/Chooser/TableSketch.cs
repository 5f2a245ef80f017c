namespace Patience.Game.Screens;

/// <summary>A table in miniature: rows of piles on a cloth, and perhaps an emblem that tells it from its look-alikes.</summary>
/// <param name="Columns">How many piles fit side by side, which sets the size of the cards.</param>
public sealed record TableSketch(SKColor Cloth, float Columns, params IReadOnlyList<TableSketch.PileRow> Rows)
{
    public static readonly Vector2 Size = new(280, 200);

    private const float Margin = 13;
    private const float EmblemSide = 58;

    /// <summary>An icon, and where its centre lies.</summary>
    public (string Icon, float X, float Y)? Emblem { get; init; }

    private float Pitch => (Size.X - 2 * Margin) / Columns;

    private SKSize CardSize => new(Pitch * 0.87f, Pitch * 0.87f * CardPaper.Height / CardPaper.Width);

    public void Draw(SKCanvas canvas)
    {
        SKColor[] shades = [Cloth.Toward(Palette.White, 0.12f), Cloth.Toward(Palette.Ink, 0.25f)];
        using var light = SKShader.CreateRadialGradient(new(Size.X / 2, Size.Y / 3), Size.X * 0.7f, shades, SKShaderTileMode.Clamp);
        using var cloth = new SKPaint { IsAntialias = true, Shader = light };
        canvas.DrawRoundRect(Size.ToRect(), 18, 18, cloth);

        foreach (var row in Rows)
        {
            foreach (var (column, pile) in row.Piles.Split(' ').Index())
            {
                var left = Margin + (row.FirstColumn + column + 0.5f) * Pitch - CardSize.Width / 2;
                DrawPile(canvas, pile, SKRect.Create(new SKPoint(left, Margin + row.Top * CardSize.Height), CardSize));
            }
        }
        if (Emblem is var (icon, x, y))
            DrawEmblem(canvas, icon, SKRect.Create(x - EmblemSide / 2, y - EmblemSide / 2, EmblemSide, EmblemSide));
    }

    private static void DrawPile(SKCanvas canvas, string pile, SKRect box)
    {
        foreach (var (index, sign) in pile.Index())
        {
            if (sign == '_') DrawRounded(canvas, box, Inks.Stroke(Palette.White.Faded(0.55f), 1.6f));
            else if (sign != '.') DrawCard(canvas, sign, box, isCovered: index < pile.Length - 1);
            box.Offset(0, box.Height * (sign == '#' ? 0.2f : 0.32f));
        }
    }

    private static void DrawCard(SKCanvas canvas, char sign, SKRect box, bool isCovered)
    {
        DrawRounded(canvas, SKRect.Inflate(box, 0.9f, 0.9f), Inks.Fill(Palette.Ink.Faded(0.55f)));
        DrawRounded(canvas, box, Inks.Fill(Palette.White));
        if (sign == '#')
        {
            DrawRounded(canvas, SKRect.Inflate(box, -box.Width * 0.07f, -box.Width * 0.07f), Inks.Fill(Palette.Red));
            return;
        }

        var suit = (Suit)"hcds".IndexOf(sign, StringComparison.Ordinal);
        if (isCovered) SuitShapes.Draw(canvas, suit, new(box.MidX, box.Top + box.Height * 0.155f), box.Width * 0.32f);
        else SuitShapes.Draw(canvas, suit, new(box.MidX, box.MidY), box.Width * 0.62f);
    }

    private static void DrawRounded(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        using (paint) canvas.DrawRoundRect(box, box.Width * 0.13f, box.Width * 0.13f, paint);
    }

    private static void DrawEmblem(SKCanvas canvas, string icon, SKRect box)
    {
        using var gilding = SKColorFilter.CreateBlendMode(Palette.GoldLight, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = gilding };
        canvas.SaveLayer(box, layer);
        Sprite.Svg($"icons/{icon}").Draw(canvas, box);
        canvas.Restore();
    }

    /// <summary>
    /// Piles side by side, each from its bottom card: # is face down, h c d s a suit, _ an empty place, and a dot a gap.
    /// </summary>
    /// <param name="Top">In card heights.</param>
    public sealed record PileRow(float Top, string Piles, float FirstColumn = 0);
}
