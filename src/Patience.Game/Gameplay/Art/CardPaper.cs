namespace Patience.Game.Gameplay;

/// <summary>The blank card that faces and backs are printed on. All card art is measured in its units.</summary>
public static class CardPaper
{
    public const float Width = 250;
    public const float Height = 350;

    private const float CornerRadius = 18;
    private const float EdgeWidth = 2.5f;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly SKPoint Centre = new(Width / 2, Height / 2);

    /// <summary>A card with something printed on it.</summary>
    public static Sprite Printed(Action<SKCanvas> print) => Sprite.Drawn(Size, canvas =>
    {
        // Paper that darkens downwards and a thin edge set each card off from the one it overlaps.
        using var shading = SKShader.CreateLinearGradient(
            SKPoint.Empty, new(0, Height), [SKColors.White, Inks.Paper], SKShaderTileMode.Clamp);
        using var paper = new SKPaint { IsAntialias = true, Shader = shading };
        using var edge = Inks.Stroke(Inks.Edge, EdgeWidth);
        using var outline = Outline(EdgeWidth / 2);
        canvas.DrawRoundRect(outline, paper);
        canvas.DrawRoundRect(outline, edge);
        print(canvas);
    });

    /// <summary>The card's shape, a margin in from its edge.</summary>
    public static SKRoundRect Outline(float margin) =>
        new(new SKRect(margin, margin, Width - margin, Height - margin), CornerRadius - margin * 0.75f);

    /// <summary>Prints something upright, and again upside down at the other end of the card.</summary>
    public static void AtBothEnds(SKCanvas canvas, Action print)
    {
        print();
        canvas.Save();
        canvas.RotateDegrees(180, Centre.X, Centre.Y);
        print();
        canvas.Restore();
    }
}
