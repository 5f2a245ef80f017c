/*
 * Fills in missing fields of the two stored records during startup, where StartApplication calls
 * each method only if a marker field is still unset. The step for 1.19 runs before the managers
 * are created, the other two after it, with 1.15 ahead of 1.17. An old record can pass through
 * several of them in one start.
 */
namespace Patience.Game.App;

// Each upgrade fills in the fields that a version added, for a record that an earlier version wrote.
public sealed partial class GameManager
{
    private void UpgradeGameManagerDataToV115()
    {
        BrivelCommon.LogInfo("Updating game data for 1.15");
        var (data, usage) = (GameManagerData, GameManagerSnapshotData);
        // The startup check looks at this field, so filling it keeps the step from running again
        // on the stored record.
        data.Puuid = BrivelCommon.NewUuid();
        data.OrigAppVersion = "0";
        data.OrigInternalVersionNumber = 0;
        data.PlayerRatedApp = data.WasApplicationRated;
        data.TotalDealsSinceInstall = Statistics.GetTotalNumberOfDealsForV115Upgrade();
        data.LastExitReason = ExitReason.UNKNOWN;
        data.LastFocusLostEpoch = BrivelCommon.CurrentEpochForUtc();
        data.DistinctUsageDays = 1;
        data.NumberOfSessions = 1;
        data.IncompleteSnapshotData = true;
        data.StoredSnapshotConfig = "0";
        data.IsOrganic = true;
        data.IsAttDataSet = true;
        data.IsAttFailed = false;
        // Drops repeated entries, keeping one of each variant.
        data.SolitaireTypesWhereTutorialWasShown = [.. data.SolitaireTypesWhereTutorialWasShown.Distinct()];
        // Open time was not recorded before, so the play time from the statistics serves as its
        // starting value.
        usage.TotalOpenTime = Statistics.GetTotalPlayTimeSoFar();
        usage.InterstitialFailReason = usage.RewardFailReason = usage.MediationFailReason = "";
        usage.OriginalCompactMenuMode = _options.CompactLandscapeMenu;
        _saves.SetAttributionFlag();
    }

    private void UpgradeGameManagerDataToV117()
    {
        BrivelCommon.LogInfo("Updating game data for 1.17");
        var (data, usage) = (GameManagerData, GameManagerSnapshotData);
        // A value other than 0 marks this step as done for later starts.
        data.LastGameStartEpoch = BrivelCommon.CurrentEpochForUtc();
        data.RewardReU = data.RewardReE = data.RewardReX = 0;
        usage.OriginalShowStatusBar = _options.IsToShowStatusBar;
        usage.OnboardingSuggestedReason = OnboardingReason.NOT_SUGGESTED;
        usage.NumberOfMediationInitTimeout = 0;
    }

    private void UpgradeGameManagerDataToV119()
    {
        BrivelCommon.LogInfo("Updating game data for 1.19");
        GameManagerData.ResetRemoteConfigCache();
    }
}
