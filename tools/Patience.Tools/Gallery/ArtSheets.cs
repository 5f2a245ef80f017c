using Patience.Engine.Drawing;
using Patience.Engine.Platform;
using Patience.Game.Foundations;
using Patience.Game.Gameplay;

namespace Patience.Tools.Gallery;

/// <summary>Contact sheets of the art: the decks, backs, backgrounds, table markings and icons.</summary>
public static class ArtSheets
{
    private const int Gap = 10;

    private static readonly SKColor Felt = new(0xFF1F7A4D);

    public static void Write(string folder)
    {
        (string Name, int Columns, SKSizeI Cell, IEnumerable<Sprite> Sprites)[] sheets =
        [
            ("deck-classic", 13, new(150, 210), Faces(DeckSprites.ClassicDeckId)),
            ("deck-large-print", 13, new(150, 210), Faces(DeckSprites.LargePrintDeckId)),
            ("backs", 6, new(250, 350), Enumerable.Range(0, DeckSprites.BacksCount).Select(DeckSprites.Back)),
            ("backgrounds", 3, new(640, 360), BackgroundSetup.All.Select(background => background.Sprite)),
            ("places", 7, new(150, 210), SvgFiles("cards/places")),
            ("icons", 11, new(96, 96), SvgFiles("icons")),
        ];

        Directory.CreateDirectory(folder);
        Parallel.ForEach(sheets, sheet =>
            WriteSheet(Path.Combine(folder, $"art-{sheet.Name}.png"), sheet.Columns, sheet.Cell, [.. sheet.Sprites]));
    }

    private static IEnumerable<Sprite> Faces(int deckId) =>
        from suit in Enum.GetValues<Suit>() from rank in Enum.GetValues<Rank>() select DeckSprites.Face(deckId, suit, rank);

    private static IEnumerable<Sprite> SvgFiles(string folder) => Directory.GetFiles(AssetFolder.PathOf(folder), "*.svg").Order()
        .Select(file => Sprite.Svg($"{folder}/{Path.GetFileNameWithoutExtension(file)}"));

    private static void WriteSheet(string path, int columns, SKSizeI cell, Sprite[] sprites)
    {
        var (stepX, stepY) = (cell.Width + Gap, cell.Height + Gap);
        var rows = (sprites.Length + columns - 1) / columns;
        using var sheet = new SKBitmap(Gap + columns * stepX, Gap + rows * stepY);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Felt);
        foreach (var (i, sprite) in sprites.Index())
        {
            sprite.Draw(canvas, SKRect.Create(new SKPoint(Gap + i % columns * stepX, Gap + i / columns * stepY), cell), ImageFit.Cover);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
