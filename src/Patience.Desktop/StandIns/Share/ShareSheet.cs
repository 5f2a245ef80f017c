namespace Patience.Desktop.StandIns;

/// <summary>Plays the part of the system's share sheet: the picture goes into a file, and a panel offers the text.</summary>
public sealed class ShareSheet(string folder) : IShareSheet
{
    private readonly Lock _fileLock = new();

    public Task<string> SavePicture(SKImage picture) => Task.Run(() =>
    {
        using var image = picture;
        using var opaque = OpaqueCopy(image);
        using var png = opaque.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.GetFullPath(Path.Combine(folder, GameNames.SharedPicture));
        lock (_fileLock)
        {
            using var file = RegularFile.Create(path);
            file.Write(png.AsSpan());
        }

        return path;
    });

    public Task<ShareResult> Show(ShareRequest request) => SharePanel.Open(request);

    /// <summary>The screen has no transparency, so the file has three channels a pixel, as any viewer expects of a screenshot.</summary>
    private static SKBitmap OpaqueCopy(SKImage image)
    {
        var copy = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgb888x, SKAlphaType.Opaque));
        image.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, 0, 0);
        return copy;
    }
}
