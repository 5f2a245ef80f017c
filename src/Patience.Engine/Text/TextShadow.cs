namespace Patience.Engine.Text;

/// <summary>A soft shadow that falls <paramref name="Drop"/> canvas units below the letters. The default is none.</summary>
public readonly record struct TextShadow(SKColor Color, float Drop, float Blur)
{
    public static TextShadow Soft { get; } = new(SKColors.Black.WithAlpha(110), Drop: 4, Blur: 3);
}
