/*
 * Receives the attribution service's answers and stores the player's source in the saved game
 * data. Data and failure both set one saved flag, and both return at once when they find it, so a
 * later answer changes nothing. The uninstall token stands apart and is passed on each time.
 */
namespace Patience.Game.Services;

/// <summary>Records where the player came from. The first answer of an installation, data or failure, is final.</summary>
internal sealed class OurConversionTracking(IAttributionSdk sdk) : IConversionListener
{
    private readonly GameManager _gameManager = Singletons.Instance.GameManager;
    private readonly SaveLoadManager _saves = Singletons.Instance.SaveLoadManager;

    private bool IsRecorded => _saves.Exists(Constants.ATT_ALREADY_SET_PREF_KEY);

    public void OnConversionData(IReadOnlyDictionary<string, string?> conversionData)
    {
        if (IsRecorded) return;

        var (data, usage) = (_gameManager.GameManagerData, _gameManager.GameManagerSnapshotData);
        data.IsAttDataSet = true;
        data.IsAttFailed = false;
        // A missing status reads as an empty text and so counts as not organic.
        data.IsOrganic = Value("af_status").Equals("Organic", StringComparison.OrdinalIgnoreCase);
        usage.AttMediaSource = Encoded("media_source");
        usage.AttCampaign = Encoded("campaign", "campaign_id");
        usage.AttAdGroup = Encoded("adgroup", "adgroup_id");
        usage.AttAdSet = Encoded("adset", "adset_id");
        usage.AttNetwork = Encoded("network");
        usage.AttChannel = Encoded("af_channel");
        _saves.SetAttributionFlag();
        _gameManager.Stage.FlushSoon();

        // Keys match in any case, the last match wins, and a missing or null value becomes empty.
        string Value(string key) =>
            conversionData.LastOrDefault(entry => key.Equals(entry.Key, StringComparison.OrdinalIgnoreCase)).Value ?? "";

        // Takes the first key that has a value: an empty "campaign" with "campaign_id" 42 stores
        // 42, encoded.
        string Encoded(params string[] keys) => WireText.Base64(keys.Select(Value).FirstOrDefault(value => value != "", ""));
    }

    public void OnConversionFailure(string reason)
    {
        if (IsRecorded) return;

        // IsAttDataSet is left alone, so a failure can be told from data received.
        _gameManager.GameManagerData.IsAttFailed = true;
        _gameManager.GameManagerSnapshotData.AttFailReason = reason;
        _saves.SetAttributionFlag();
        BrivelCommon.LogError(ErrorSource.ATTRIBUTION_CONV_DATA, reason);
    }

    public void OnTokenReceived(string token) => OutsideCall.Try(ErrorSource.ATTRIBUTION_EVENT_SEND, () => sdk.SetUninstallToken(token));
}
