/*
 * Lays pictures out row by row in a grid of equal cells and saves the result as PNG files. Write
 * splits the pictures into pages, and WritePage gives each page its own surface and calls every
 * picture's Draw with the canvas and its box. A picture is only a caption and a delegate, so
 * whatever the delegate loads is loaded when its page is drawn.
 */
namespace Patience.Tools.Gallery;

/// <summary>Captioned pictures in a grid, for looking over many at once.</summary>
public sealed record ContactSheet(string Name, SKSizeI Cell, int Columns, IEnumerable<ContactSheet.Picture> Pictures)
{
    private const int Gap = 10;
    private const int CaptionHeight = 22;
    private const int TallestPage = 1500;

    private static readonly SKColor Paper = new(0x2A, 0x80, 0x88);

    /// <summary>Writes the sheet into a folder, as several numbered pages when it is long.</summary>
    public void Write(string folder)
    {
        // A cell 196 high takes 196 + 22 + 10 = 228, and 1500 / 228 gives 6 rows. A cell higher
        // than 1468 would give 0 rows, which Chunk rejects.
        var rowsOnPage = TallestPage / (Cell.Height + CaptionHeight + Gap);
        var pages = Pictures.Chunk(Columns * rowsOnPage).ToList();
        // Without pictures there are no pages, and no file is written. Only a sheet of several
        // pages gets numbers, starting at 1.
        foreach (var (index, page) in pages.Index())
        {
            WritePage(page, Path.Combine(folder, pages.Count == 1 ? $"{Name}.png" : $"{Name}-{index + 1}.png"));
        }
    }

    private void WritePage(Picture[] pictures, string path)
    {
        var step = new SKSizeI(Cell.Width + Gap, Cell.Height + CaptionHeight + Gap);
        // Rounds up: 14 pictures in 13 columns need (14 + 12) / 13 = 2 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        // A page with fewer pictures than columns is only as wide as its pictures need.
        using var surface = SKSurface.Create(
            new SKImageInfo(Gap + step.Width * Math.Min(Columns, pictures.Length), Gap + step.Height * rows));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (index, picture) in pictures.Index())
        {
            var box = SKRect.Create(
                Gap + index % Columns * step.Width, Gap + index / Columns * step.Height, Cell.Width, Cell.Height);
            picture.Draw(canvas, box);
            // BreakText tells how many characters fit the box's width; the rest of a long caption
            // is cut off.
            canvas.DrawText(
                picture.Caption[..font.BreakText(picture.Caption, box.Width)], box.MidX, box.Bottom + 16, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>A cell of a sheet: its caption, and what fills its box.</summary>
    public sealed record Picture(string Caption, Action<SKCanvas, SKRect> Draw)
    {
        public static Picture Of(string caption, Sprite sprite) => new(caption, (canvas, box) => sprite.Draw(canvas, box));

        /// <summary>
        /// The file is decoded at drawing time and released straight after, so a sheet of many
        /// screenshots does not hold them all in memory.
        /// </summary>
        public static Picture OfFile(string caption, string path) => new(caption, (canvas, box) =>
        {
            using var image = SKImage.FromEncodedData(path);
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }
}
