/*
 * Decides when a usage snapshot is due, builds its JSON and sends it to the configured server.
 * SendSnapshotIfConditionsMet passes the deal count to SendSnapshot, which checks the address,
 * prepares the body and starts the request; ReportOutcome logs the answer when it comes. The debug
 * methods use the same preparation without looking at the deal count.
 */
using static System.FormattableString;

namespace Patience.Game.Services;

/// <summary>Uploads the usage snapshot when the number of deals reaches a configured point. A failed upload is not repeated.</summary>
public sealed class SnapshotManager : Node
{
    /// <summary>
    /// Outside the range of deal counts, so a snapshot sent by hand shows itself by n=-1.
    /// </summary>
    private const int DiagnosticPoint = -1;

    private readonly Singletons _registry = Singletons.Instance;
    private readonly GameSettings _settings = Singletons.Instance.Settings;
    private readonly GameManagerData _data = Singletons.Instance.GameManager.GameManagerData;

    /// <summary>
    /// The first match wins, so a store variant reports 6 whatever its edition; an edition without
    /// an arm reports 0.
    /// </summary>
    private int ApplicationNumericCode => _settings switch
    {
        { StoreVariant: true } => 6,
        { Edition: ApplicationType.ANDROID_COLLECTION } => 1,
        { Edition: ApplicationType.IOS_COLLECTION } => 2,
        { Edition: ApplicationType.ANDROID_SPIDER } => 3,
        { Edition: ApplicationType.ANDROID_FREECELL } => 4,
        { Edition: ApplicationType.ANDROID_SOLITAIRE } => 5,
        _ => 0,
    };

    public void SendSnapshotIfConditionsMet()
    {
        var deals = _data.TotalDealsSinceInstall;
        // The count must equal a point exactly, so this has to run after each counted deal, and a
        // second call at the same count sends again.
        if (!_data.IncompleteSnapshotData && _registry.RemoteConfigManager.SnapshotPoints.Contains(deals)) SendSnapshot(deals);
    }

    public void Debug_SendSnapshot() => SendSnapshot(DiagnosticPoint);

    public void Debug_PrintSnapshot()
    {
        if (PrepareSnapshotData(DiagnosticPoint) is { } json) BrivelCommon.LogInfoInParts(json);
    }

    private void SendSnapshot(int point)
    {
        // An empty address turns uploading off silently, whereas one that is set but not accepted
        // is logged as an error.
        if (string.IsNullOrEmpty(_settings.ServerAddress)) return;
        if (_settings.SafeServerAddress is not { } server)
        {
            BrivelCommon.LogError(ErrorSource.SNAPSHOT_SEND_FAILED, "serverAddress must be an HTTPS address, unless it is loopback");
            return;
        }

        // Null means that building the JSON threw, which has been logged by then.
        if (PrepareSnapshotData(point) is not { } json) return;
        var timeout = TimeSpan.FromSeconds(Constants.SERVER_TIMEOUT_PERIOD);
        var call = new HttpCall(server + PathAndQuery(point), timeout, WireText.FormEncode(json));
        // The outer Try covers a throw while the request is being started; Await covers a task
        // that fails later.
        OutsideCall.Try(ErrorSource.SNAPSHOT_SEND_FAILED,
            () => this.Await(Stage.Machine.Http.Send(call), ErrorSource.SNAPSHOT_SEND_FAILED, ReportOutcome));
    }

    private string? PrepareSnapshotData(int point)
    {
        string? json = null;
        // The assignment happens only if ToJson returns, so a throw leaves json null.
        OutsideCall.Try(ErrorSource.SNAPSHOT_MANAGER, () => json = new SnapshotJsonData(_registry, Stage, point).ToJson());
        return json;
    }

    private string PathAndQuery(int point)
    {
        var (player, version) = (_data.PlayerId, BuildVersion.InternalNumber);
        // The three values are joined without separators in this order, so point 100 and version 7
        // end the text with 1007. The same values go into the query as p, n and i, and must stay
        // in step with the hash.
        var hash = BrivelCommon.Md5Sum(Invariant($"{player}{point}{version}"));
        // The c field is 0 only for a debug send, since the regular path stops while the data is
        // incomplete.
        return Invariant($"{_settings.ServerFolder}sn4.php?n={point}&c={(_data.IncompleteSnapshotData ? 0 : 1)}&a={ApplicationNumericCode}")
            + Invariant($"&v={SnapshotJsonData.METADATA_VERSION}&p={player}&i={version}&h={hash}");
    }

    private void ReportOutcome(HttpAnswer answer)
    {
        // A 204 counts as success, a 304 does not.
        var hasSucceeded = answer is { Error: null, Status: >= 200 and < 300 };
        _registry.AnalyticsManager.LogBreadcrumb(hasSucceeded ? "Snap start" : "Snap error");
        if (hasSucceeded) BrivelCommon.LogInfo("Snap start");
        else BrivelCommon.LogError(ErrorSource.SNAPSHOT_MANAGER, "Snapshot call was not successful");
    }
}
