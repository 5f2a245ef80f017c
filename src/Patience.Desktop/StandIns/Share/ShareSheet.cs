namespace Patience.Desktop.StandIns;

/// <summary>Plays the part of the system's share sheet: the picture goes into a file, and a panel offers the text.</summary>
public sealed class ShareSheet(string folder) : IShareSheet
{
    private readonly Lock _fileLock = new();

    public Task<string> SavePicture(SKImage picture) => Task.Run(() =>
    {
        using var image = picture;
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.GetFullPath(Path.Combine(folder, "shared img.png"));
        lock (_fileLock) File.WriteAllBytes(path, png.AsSpan());
        return path;
    });

    public Task<ShareResult> Show(ShareRequest request) => SharePanel.Open(request);
}
