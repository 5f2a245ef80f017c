using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>The configuration of a build. Whatever needs an address that is not set is left out of the game.</summary>
public record GameSettings
{
    public ApplicationType Edition { get; init; }

    /// <summary>The build is for the second store: it has its own application code and fixed ad units, and no social SDK.</summary>
    public bool StoreVariant { get; init; }

    public string? BuildIdentifier { get; init; }

    /// <summary>The server of the leaderboard and the usage snapshots.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>The secret that signs requests to that server.</summary>
    public string? ServerKey { get; init; }

    /// <summary>Five player names with the same first five letters, which send leaderboard requests to the server's test pages.</summary>
    public IReadOnlyList<string>? DiagnosticPlayerNames { get; init; }

    /// <summary>The address of the game's store page, up to the <see cref="StoreAppId"/> that ends it.</summary>
    public string? StoreAddress { get; init; }

    public string? StoreAppId { get; init; }

    /// <summary>The maker's web site, which shared links point to.</summary>
    public string? SiteAddress { get; init; }

    public string? PrivacyAddress { get; init; }
    public string? FeedbackMailAddress { get; init; }
    public string? PrivacyMailAddress { get; init; }

    public AdsMode Ads { get; init; }
    public string? AdPublisherId { get; init; }
    public string? InterstitialAdId { get; init; }
    public string? RewardedAdId { get; init; }
    public string? BannerAdId { get; init; }

    [JsonIgnore]
    public string? StorePage => string.IsNullOrEmpty(StoreAddress) ? null : StoreAddress + StoreAppId;

    /// <summary>The server's address without a closing slash; null unless it is HTTPS or stays on this computer.</summary>
    [JsonIgnore]
    public string? SafeServerAddress =>
        Uri.TryCreate(ServerAddress, UriKind.Absolute, out var address) && WebAddress.IsSafe(address)
            ? ServerAddress!.TrimEnd('/')
            : null;

    /// <summary>Where the edition's pages lie on the server.</summary>
    [JsonIgnore]
    public string ServerFolder => Edition switch
    {
        ApplicationType.ANDROID_SPIDER => "/brivelapps/v13spider/",
        ApplicationType.ANDROID_FREECELL => "/brivelapps/v13freecell/",
        ApplicationType.ANDROID_SOLITAIRE => "/brivelapps/v13solitaire/",
        _ => "/brivelapps/v13/",
    };

    /// <summary>The edition holds all the games.</summary>
    [JsonIgnore]
    public bool IsCollection => Edition is ApplicationType.ANDROID_COLLECTION or ApplicationType.IOS_COLLECTION;
}
