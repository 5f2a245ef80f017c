namespace Patience.Engine.Platform;

/// <summary>Where web requests may go: anywhere over HTTPS, and over plain HTTP only within this computer.</summary>
public static class WebAddress
{
    public static bool IsSafe(Uri address) => address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
