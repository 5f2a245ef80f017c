/*
 * Computes and paints the swarm from nothing but the card, the frame and the motion. As no state
 * is kept, equal arguments give the same pose, whoever draws it.
 */
namespace Patience.Tools.Bench;

/// <summary>The picture that the bare loop and the engine both draw: 104 cards flying over a background.</summary>
public static class Swarm
{
    public const int Cards = 104;

    public static SKSizeI WindowSize => new(1920, 1080);

    public static SKSizeI CardSize => new(160, 224);

    /// <summary>A card's centre, from the top left of the window, with its angle in degrees and its scale.</summary>
    public static (Vector2 Center, float Angle, float Scale) Pose(int card, int frame, CardMotion motion)
    {
        // Keeps centres within 160 to 1760 across and 162 to 922 down. The card number shifts the
        // phase, which spreads the cards out.
        var center = new Vector2(960 + 800 * MathF.Sin(frame * 0.02f + card * 0.7f), 542 + 380 * MathF.Cos(frame * 0.017f + card * 1.3f));
        // Only the last case turns and scales, between 0.8 and 1.2.
        return motion switch
        {
            CardMotion.WholePixels => (Vector2.Round(center), 0, 1),
            CardMotion.BetweenPixels => (center, 0, 1),
            _ => (center, frame + card * 7, 1 + 0.2f * MathF.Sin(frame * 0.05f + card)),
        };
    }

    public static void PaintBackground(SKCanvas canvas)
    {
        var center = new SKPoint(WindowSize.Width / 2, WindowSize.Height / 2);
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateRadialGradient(center, WindowSize.Width * 0.6f, [new SKColor(0xff2f9a55), new SKColor(0xff0c3d22)], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    }

    public static void PaintCard(SKCanvas canvas, int card)
    {
        // One pixel in from the rim, leaving room for the outline drawn last.
        var edge = SKRect.Inflate(SKRect.Create(CardSize), -1, -1);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 40);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(edge, 12, 12, paint);
        // Steps of 37 degrees give all 104 cards different hues: card 10 comes to 370, so 10.
        paint.Color = SKColor.FromHsv(card * 37 % 360, 80, 70);
        canvas.DrawCircle(80, 130, 50, paint);
        canvas.DrawText($"{card}", 10, 44, SKTextAlign.Left, font, paint);
        paint.IsStroke = true;
        canvas.DrawRoundRect(edge, 12, 12, paint);
    }
}
