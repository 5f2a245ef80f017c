/*
 * Puts together the outside services for the desktop from those the caller made, one event journal
 * and, only in placeholder mode, the ads; otherwise Ads is null.
 */
namespace Patience.Desktop.StandIns;

/// <summary>Gathers the stand-ins that a build's settings call for.</summary>
public static class DesktopServices
{
    public static OutsideServices Create(GameSettings settings,
        ILeaderboardServer leaderboard, Action<string> writeEvent, IRemoteConfigSdk remoteConfig, IShareSheet shareSheet)
    {
        // One journal takes three roles below, so their events reach the same writer.
        var journal = new EventJournal(writeEvent);
        return new()
        {
            Leaderboard = leaderboard,
            Analytics = journal,
            Attribution = journal,
            Social = journal,
            RemoteConfig = remoteConfig,
            ShareSheet = shareSheet,
            Ads = settings.Ads == AdsMode.Placeholder ? new PlaceholderAds() : null,
        };
    }
}
