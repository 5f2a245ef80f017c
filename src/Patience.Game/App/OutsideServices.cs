namespace Patience.Game.App;

/// <summary>What the host supplies in place of the services beyond this computer, and what it knows of its data folder.</summary>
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

    /// <summary>Where the progress is kept, as the player would look for it; the messages about saving name it.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The data folder can be read but not written: the game plays, and keeps nothing of the run.</summary>
    public bool IsDataFolderReadOnly { get; init; }

    /// <summary>Whose the data folder is, where it is another user's and so cannot be written; null where that is not why.</summary>
    public DataFolderOwner? DataFolderOwner { get; init; }
}
