/*
 * Saves two pictures in turn through one share sheet and reads each back from disk, so the second
 * has to overwrite the first under the same name.
 */
namespace Patience.Tests.Desktop;

public class ShareSheetTests
{
    [Fact]
    public async Task ThePictureIsWrittenAsAPngThatTheNextShareReplaces()
    {
        using var folder = new TemporaryFolder();
        var sheet = new ShareSheet(folder.Path);

        // The second picture is narrower but taller and of another colour, so a file left over
        // from the first fails every part of the comparison.
        foreach (var (width, height, colour) in new[] { (40, 30, SKColors.Teal), (20, 50, SKColors.Gold) })
        {
            var path = await sheet.SavePicture(Picture(width, height, colour));

            Assert.Equal(folder["shared img.png"], path);
            using var saved = SKBitmap.Decode(path);
            // The corner farthest from the origin has its colour only if the picture was written
            // to its end.
            Assert.Equal((width, height, colour), (saved.Width, saved.Height, saved.GetPixel(width - 1, height - 1)));
            // The header gives eight bits a channel and colour type 2: red, green and blue, without alpha.
            Assert.Equal([8, 2], File.ReadAllBytes(path)[24..26]);
        }

        // Two saves leave one file, with no temporary one beside it.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    private static SKImage Picture(int width, int height, SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }
}
