namespace Patience.Desktop.Host;

/// <summary>Hands links to the user's browser or mail program. Other kinds are refused: the system would run a file.</summary>
public sealed class LinkOpener : ILinkOpener
{
    public bool Open(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto" && SDL_OpenURL(url);
}
