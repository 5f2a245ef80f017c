using System.Collections.Concurrent;

namespace Patience.Engine.Drawing;

/// <summary>A panel that stretches to any size: a rounded rectangle with an optional border, lip and soft shadow.</summary>
public sealed record Box(SKColor Fill, float Radius = 0)
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 10_000;

    private static readonly ConcurrentDictionary<float, SKMaskFilter> Blurs = new();

    public SKColor Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>The colour of an edge along the bottom, which makes the panel look raised.</summary>
    public SKColor Lip { get; init; }
    public float LipHeight { get; init; }

    public SKColor Shadow { get; init; }
    public float ShadowBlur { get; init; }

    public void Draw(in DrawContext context, SKRect box)
    {
        var canvas = context.Canvas;
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height - LipHeight) / 2);
        if (ShadowBlur > 0)
        {
            var paint = context.Fill(Shadow);
            paint.MaskFilter = Blurs.GetOrAdd(ShadowBlur, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2));
            canvas.DrawRoundRect(box with { Top = box.Top + ShadowBlur / 2, Bottom = box.Bottom + ShadowBlur / 3 }, radius, radius, paint);
        }
        if (LipHeight > 0)
        {
            canvas.DrawRoundRect(box with { Top = box.Top + LipHeight }, radius, radius, context.Fill(Lip));
            box.Bottom -= LipHeight;
        }
        if (Fill.Alpha > 0) canvas.DrawRoundRect(box, radius, radius, context.Fill(Fill));
        if (BorderWidth > 0)
        {
            var inset = BorderWidth / 2;
            canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, context.Stroke(Border, BorderWidth));
        }
    }
}
