namespace Patience.Game.App;

/// <summary>What the host supplies in place of the services beyond this computer.</summary>
public sealed record OutsideServices
{
    /// <summary>Answers for the leaderboard when the settings name no server.</summary>
    public required ILeaderboardServer Leaderboard { get; init; }

    public required IAnalyticsSdk Analytics { get; init; }
    public required IAttributionSdk Attribution { get; init; }
    public required ISocialSdk Social { get; init; }
    public required IRemoteConfigSdk RemoteConfig { get; init; }
    public required IShareSheet ShareSheet { get; init; }

    /// <summary>Null in a build without ads.</summary>
    public IAdSdk? Ads { get; init; }
}
