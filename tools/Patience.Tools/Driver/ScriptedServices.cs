namespace Patience.Tools.Driver;

/// <summary>The desktop's stand-ins without their files: events are kept in a list, and remote values are set by hand.</summary>
public sealed class ScriptedServices : IRemoteConfigSdk, IShareSheet
{
    /// <summary>A data folder as a player would have it, for the messages that name it.</summary>
    public const string DataFolder = "/home/miriam/.local/share/Patience/android_collection";

    /// <summary>The lines that would be in events.jsonl.</summary>
    public List<string> Journal { get; } = [];

    public Dictionary<string, string> RemoteValues { get; } = [];

    public OutsideServices For(GameSettings settings, ILeaderboardServer leaderboard) =>
        DesktopServices.Create(settings, leaderboard, Journal.Add, remoteConfig: this, shareSheet: this) with { DataFolder = DataFolder };

    Task<IReadOnlyDictionary<string, string>> IRemoteConfigSdk.Fetch() =>
        Task.FromResult<IReadOnlyDictionary<string, string>>(RemoteValues);

    Task<string> IShareSheet.SavePicture(SKImage picture)
    {
        picture.Dispose();
        return Task.FromResult($"{DataFolder}/{GameNames.SharedPicture}");
    }

    Task<ShareResult> IShareSheet.Show(ShareRequest request) => SharePanel.Open(request);
}
