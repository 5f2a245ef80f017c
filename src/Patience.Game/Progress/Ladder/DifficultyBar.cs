/*
 * Paints the coloured steps first and the ringed marker over them, mirroring both when the
 * language reads from right to left.
 */
namespace Patience.Game.Progress;

/// <summary>A scale from green to red in the language's reading direction, with a marker at a level's difficulty.</summary>
public sealed class DifficultyBar : Node
{
    private const float TrackHeight = 24;
    private const float MarkerRadius = 21;
    private const float StepGap = 5;

    private static readonly SKColor[] Steps = [Palette.FeltLight, new(0xFF93B548), Palette.Gold, new(0xFFEE8434), Palette.Red];

    private readonly bool _risesFromLeft = Texts.LanguageSetup.IsLeftToRight;

    public DifficultyBar() => PreferredHeight = 2 * MarkerRadius;

    /// <summary>From 0 to 1.</summary>
    public float Difficulty { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); }

    protected override void Draw(in DrawContext context)
    {
        var (length, middle) = (Size.X - 2 * MarkerRadius, Size.Y / 2);
        // Five steps have only four gaps between them, so one gap is added before dividing. A
        // width of 442 leaves a length of 400 and a pitch of 81: five steps of 76 and four gaps of
        // 5 fill the 400.
        var pitch = (length + StepGap) / Steps.Length;
        foreach (var (index, color) in Steps.Index())
        {
            var place = _risesFromLeft ? index : Steps.Length - 1 - index;
            var step = SKRect.Create(MarkerRadius + place * pitch, middle - TrackHeight / 2, pitch - StepGap, TrackHeight);
            context.Canvas.DrawRoundRect(step, 9, 9, context.Fill(color));
        }

        // The track is inset by the marker's radius at both ends, so the marker stays inside the
        // node at 0 and at 1.
        var marker = new SKPoint(MarkerRadius + length * (_risesFromLeft ? Difficulty : 1 - Difficulty), middle);
        context.Canvas.DrawCircle(marker, MarkerRadius, context.Fill(Palette.Teal));
        context.Canvas.DrawCircle(marker, MarkerRadius - 7, context.Fill(Palette.White));
    }
}
