namespace Patience.Game.Gameplay;

/// <summary>A table background: a square picture, made to be cropped so that it covers a window of any shape.</summary>
public sealed record BackgroundSetup(int BackgroundId, Sprite Sprite)
{
    private const float Side = 1600;
    private const int GrainTileSide = 128;

    /// <summary>By id: the picture's file, and how strong a grain gives it a nap and hides its gradients' steps.</summary>
    private static readonly (string Name, byte Grain)[] Table =
    [
        ("felt", 14), ("linen", 8), ("damask", 7), ("walnut", 7), ("waves", 4), ("quilt", 6),
        ("slate", 6), ("ferns", 6), ("pond", 3), ("pines", 3), ("dunes", 3), ("night", 3),
    ];

    public static IReadOnlyList<BackgroundSetup> All { get; } =
        [.. Table.Select((row, id) => new BackgroundSetup(id, Sprite.Drawn(new(Side), canvas => Paint(canvas, row.Name, row.Grain))))];

    private static void Paint(SKCanvas canvas, string name, byte grain)
    {
        var square = SKRect.Create(Side, Side);
        Sprite.Svg($"backgrounds/{name}").Draw(canvas, square);

        using var tile = GrainTile(grain);
        using var specks = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = specks };
        canvas.DrawRect(square, paint);
    }

    /// <summary>Black specks of random strength, the same on every run.</summary>
    private static SKImage GrainTile(byte strength)
    {
        var specks = new Random(1);
        using var tile = new SKBitmap(GrainTileSide, GrainTileSide);
        tile.Pixels = [.. tile.Pixels.Select(_ => SKColors.Black.WithAlpha((byte)specks.Next(2 * strength)))];
        return SKImage.FromBitmap(tile);
    }
}
