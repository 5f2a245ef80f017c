namespace Patience.Game.Localization;

/// <summary>The addresses from the settings that texts quote; any of them may be unset.</summary>
public sealed record QuotedAddresses(string? Site = null, string? SupportMail = null, string? PrivacyMail = null)
{
    /// <summary>The site as a sentence names it: its host alone.</summary>
    public string? SiteName => SiteUri?.Host;

    private Uri? SiteUri
    {
        get
        {
            var address = Site?.Contains("://", StringComparison.Ordinal) == true ? Site : $"https://{Site}";
            return Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;
        }
    }

    public string? ShareLink(ApplicationType edition)
    {
        var page = edition switch
        {
            ApplicationType.ANDROID_SPIDER => "spider",
            ApplicationType.ANDROID_FREECELL => "freecell",
            ApplicationType.ANDROID_SOLITAIRE => "solitaireapp",
            _ => "solitaire",
        };
        return SiteUri is { } site ? $"{site.AbsoluteUri.TrimEnd('/')}/{page}" : null;
    }
}
