namespace Patience.Game.Services;

/// <summary>The system's way of passing a text and a picture on to someone.</summary>
public interface IShareSheet
{
    /// <summary>Writes the picture as a PNG file in place of the previous one, and answers with its path.</summary>
    Task<string> SavePicture(SKImage picture);

    /// <summary>Answers when the sheet closes.</summary>
    Task<ShareResult> Show(ShareRequest request);
}
