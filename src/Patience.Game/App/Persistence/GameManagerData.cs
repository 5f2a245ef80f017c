/*
 * Carries the application's state from one run to the next: the player's identity, the next deal,
 * numbered game progress, tutorials shown, usage counts, and the cached region and ad units. A
 * first run builds the record with Initalize, while one read from storage goes through Repair,
 * which replaces values the game can't use. Both paths take dates from BrivelCommon and rely on
 * RateUsSchedule. ResetRemoteConfigCache reads the settings from Singletons.Instance, so the
 * registry has to exist before Initalize is called; PatienceGame.Start creates it first.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.App;

/// <summary>
/// The application record: who the player is, what to deal next, and the history of this installation. The initial
/// values are those of a key missing from the stored text. Fields that nothing reads are carried for the sake of the format.
/// </summary>
public sealed class GameManagerData : IStoredRecord<GameManagerData>
{
    /// <summary>
    /// A different key would leave the saved record unread, and with it the player's id, name and
    /// history.
    /// </summary>
    public static string Key => "SAVED_GAME_MANAGER_DATA";
    /// <summary>
    /// RecordValues can compare lists element by element through this contract, so an item added in
    /// place counts as a change. It throws on a dictionary, so a new field should be a plain value,
    /// a list or a nested record.
    /// </summary>
    public static JsonTypeInfo<GameManagerData> Json => AppJson.Default.GameManagerData;

    /// <summary>
    /// On a first run this is the UTC epoch second at which the record was made, the same number as
    /// InstallationEpochDate.
    /// </summary>
    [JsonPropertyName("_playerId")] public int PlayerId { get; set; }
    [JsonPropertyName("_playerName")] public string PlayerName { get; set; } = "";
    [JsonPropertyName("_numberOfGamesPlayedAfterInstallation")] public int NumberOfEasyGamesAfterInstallation { get; set; }
    [JsonPropertyName("_playMode")] public PlayMode PlayMode { get; set; }
    [JsonPropertyName("_nextGameSolitaireType")] public SolitaireType NextGameType { get; set; }
    [JsonPropertyName("_currentlyPlayedNumberedGameId")] public int CurrentlyPlayedNumberedGameId { get; set; }
    /// <summary>
    /// Repair empties this list, so ids in the stored text do not outlast a load.
    /// </summary>
    [JsonPropertyName("_solvedNumberedGamesIds")] public List<int> SolvedNumberedGamesIds { get; set; } = [];
    [JsonPropertyName("_wasChangeNameSuggested")] public bool WasChangeNameSuggested { get; set; }
    [JsonPropertyName("_wasApplicationRated")] public bool WasApplicationRated { get; set; }
    [JsonPropertyName("_applicationRateSuggestionsCounter")] public int ApplicationRateSuggestionsCounter { get; set; }
    [JsonPropertyName("_julianDateToSuggestToRateTheApp")] public float JulianDateToSuggestToRateTheApp { get; set; }
    [JsonPropertyName("_didPlayerChangedLanguageManually")] public bool DidPlayerChangedLanguageManually { get; set; }
    [JsonPropertyName("_previousOSLanguage")] public int PreviousOSLanguage { get; set; }
    /// <summary>
    /// A missing key leaves 0, while a first run starts at 1.
    /// </summary>
    [JsonPropertyName("_zoom")] public float Zoom { get; set; }
    [JsonPropertyName("_lastPlayedSolitaireTypes")] public List<SolitaireType> LastPlayedSolitaireTypes { get; set; } = [];
    [JsonPropertyName("_numberOfTutorialsPlayedAfterInstallation")]
    public int NumberOfTutorialsPlayedAfterInstallation { get; set; }
    [JsonPropertyName("_lastVersionThatNewFeaturesWereShownFor")]
    public string LastVersionThatNewFeaturesWereShownFor { get; set; } = "";
    [JsonPropertyName("_musicVolume")] public float MusicVolume { get; set; }
    /// <summary>
    /// Ranges from 1 to MAXIMUM_SEED_NUMBER, both included. Repair brings anything else back to 1.
    /// </summary>
    [JsonPropertyName("_nextNumberedGameIdToPlay")] public int NextNumberedGameIdToPlay { get; set; } = 1;
    [JsonPropertyName("_dailyChallengeWinsForRank")] public int NumberOfTotalWinsFromInstall { get; set; }
    [JsonPropertyName("_previousOSLanguageCode")] public string PreviousOSLanguageCode { get; set; } = "";
    [JsonPropertyName("_solitaireTypesWhereTutorialWasShown")]
    public List<SolitaireType> SolitaireTypesWhereTutorialWasShown { get; set; } = [];
    /// <summary>
    /// The -1 marks a date that the stored text lacks; Repair then puts an estimate in its place.
    /// </summary>
    [JsonPropertyName("_installationDateEpoch")] public int InstallationEpochDate { get; set; } = -1;
    [JsonPropertyName("_suggestDailyChallengeEpochDate")] public int SuggestDailyChallengeEpochDate { get; set; } = -1;
    [JsonPropertyName("_experimentalDifficultyLevel")] public int ExperimentalDifficultyLevel { get; set; }
    [JsonPropertyName("_origInternalVersionNumber")] public int OrigInternalVersionNumber { get; set; }
    [JsonPropertyName("_prevInternalVersionNumber")] public int PrevInternalVersionNumber { get; set; }
    [JsonPropertyName("_origAppVersion")] public string OrigAppVersion { get; set; } = "";
    [JsonPropertyName("_origAndroidApiLevel")] public int OrigAndroidApiLevel { get; set; }
    /// <summary>
    /// True here and false in Initalize, so a stored record that lacks the key can be told from one
    /// made by a first run.
    /// </summary>
    [JsonPropertyName("_incompleteSnapshotData")] public bool IncompleteSnapshotData { get; set; } = true;
    [JsonPropertyName("_puuid")] public string Puuid { get; set; } = "";
    [JsonPropertyName("_storedSnapshotConfig")] public string StoredSnapshotConfig { get; set; } = "";
    [JsonPropertyName("_distinctUsageDays")] public int DistinctUsageDays { get; set; }
    [JsonPropertyName("_lastFocusLostEpoch")] public int LastFocusLostEpoch { get; set; }
    [JsonPropertyName("_numberOfSessions")] public int NumberOfSessions { get; set; }
    [JsonPropertyName("_playerRatedApp")] public bool PlayerRatedApp { get; set; }
    [JsonPropertyName("_totalDealsSinceInstall")] public int TotalDealsSinceInstall { get; set; }
    [JsonPropertyName("_lastExitReason")] public ExitReason LastExitReason { get; set; }
    [JsonPropertyName("_isAttDataSet")] public bool IsAttDataSet { get; set; }
    [JsonPropertyName("_isOrganic")] public bool IsOrganic { get; set; }
    [JsonPropertyName("_isAttFailed")] public bool IsAttFailed { get; set; }
    [JsonPropertyName("_reU")] public long ReU { get; set; }
    [JsonPropertyName("_reE")] public long ReE { get; set; }
    [JsonPropertyName("_reX")] public long ReX { get; set; }
    [JsonPropertyName("_wasDevIvereveIntroShown")] public bool WasDevIvereveIntroShown { get; set; }
    [JsonPropertyName("_lastGameStartEpoch")] public int LastGameStartEpoch { get; set; }
    [JsonPropertyName("_rewardReU")] public long RewardReU { get; set; }
    [JsonPropertyName("_rewardReE")] public long RewardReE { get; set; }
    [JsonPropertyName("_rewardReX")] public long RewardReX { get; set; }
    [JsonPropertyName("_interFailedInSequence")] public int InterFailedInSequence { get; set; }
    /// <summary>
    /// The region and the three ad units are empty when their keys are missing. Only
    /// ResetRemoteConfigCache, which Initalize calls, fills them in this class.
    /// </summary>
    [JsonPropertyName("_cachedRegion")] public string CachedRegion { get; set; } = "";
    [JsonPropertyName("_cachedUnitInter")] public string CachedUnitInter { get; set; } = "";
    [JsonPropertyName("_cachedUnitRew")] public string CachedUnitRew { get; set; } = "";
    [JsonPropertyName("_cachedUnitBan")] public string CachedUnitBan { get; set; } = "";

    /// <summary>The record of a first run.</summary>
    public static GameManagerData Initalize(SolitaireType solitaireType, int originalInternalVersionNumber)
    {
        // The clock is read once so that the id and all the dates agree. If now is 1,000,000, the
        // installation date is 1,000,000 and the daily challenge suggestion falls at 1,086,400,
        // exactly one day later.
        var now = BrivelCommon.CurrentEpochForUtc();
        var data = new GameManagerData
        {
            PlayerId = now,
            NextGameType = solitaireType,
            Zoom = 1,
            LastPlayedSolitaireTypes = [solitaireType],
            SolitaireTypesWhereTutorialWasShown = [SolitaireType.KLONDIKE_1_CARD],
            InstallationEpochDate = now,
            SuggestDailyChallengeEpochDate = now + Constants.NUMBER_OF_SECONDS_IN_DAY,
            OrigInternalVersionNumber = originalInternalVersionNumber,
            PrevInternalVersionNumber = originalInternalVersionNumber,
            IncompleteSnapshotData = false,
            Puuid = BrivelCommon.NewUuid(),
            StoredSnapshotConfig = "0",
            DistinctUsageDays = 1,
            LastFocusLostEpoch = now,
            NumberOfSessions = 1,
            LastGameStartEpoch = now,
        };
        // Fills the cached region and ad units, which the initializer above leaves out.
        data.ResetRemoteConfigCache();
        // The rating schedule counts in Julian days, unlike the epoch seconds above, so it gets
        // its own reading of today and writes to the record it is handed.
        RateUsSchedule.Begin(data, BrivelCommon.JulianToday());
        return data;
    }

    /// <summary>Puts the region and the ad units back to what they are before any remote configuration has arrived.</summary>
    public void ResetRemoteConfigCache()
    {
        // Needs Singletons.Instance to be set already, which is why a record can't be initialized
        // before the registry exists.
        var settings = Singletons.Instance.Settings;
        CachedRegion = Constants.DEFAULT_PLAYER_REGION_CONFIG;
        // An ad unit the settings don't name becomes an empty text, since these fields are not
        // nullable and RecordText drops a stored null as a missing key.
        CachedUnitInter = settings.InterstitialAdId ?? "";
        CachedUnitRew = settings.RewardedAdId ?? "";
        CachedUnitBan = settings.BannerAdId ?? "";
    }

    /// <summary>
    /// Counts on from the game just won, not from the previous value of NextNumberedGameIdToPlay:
    /// with 50 up next, winning number 7 makes it 8. Winning number MAXIMUM_SEED_NUMBER wraps round
    /// to 1, which keeps the result within the range that Repair accepts.
    /// </summary>
    public void NumberedGameIdWon() =>
        NextNumberedGameIdToPlay =
            CurrentlyPlayedNumberedGameId < Constants.MAXIMUM_SEED_NUMBER ? CurrentlyPlayedNumberedGameId + 1 : 1;

    /// <summary>
    /// True for KLONDIKE_1_CARD from the very first run, because Initalize puts that type in the
    /// list.
    /// </summary>
    public bool WasTutorialShown(SolitaireType solitaireType) => SolitaireTypesWhereTutorialWasShown.Contains(solitaireType);

    /// <summary>
    /// Can be called again for the same game without harm to the list.
    /// </summary>
    public void TutorialShownForSolitaireType(SolitaireType solitaireType)
    {
        // The check keeps a type from being added twice, as a list would otherwise allow.
        if (!WasTutorialShown(solitaireType)) SolitaireTypesWhereTutorialWasShown.Add(solitaireType);
    }

    /// <summary>
    /// EstimateInstallation receives this whole record partway through, so moving a step across
    /// that call can change what the estimate is made from.
    /// </summary>
    public void Repair()
    {
        // The edition decides which games exist, so a type that is valid in the enum can still be
        // unplayable here.
        var edition = BrivelCommon.GetApplicationParameters();
        if (!edition.AllGames.Contains(NextGameType))
        {
            // Also catches a number that names no game at all, since the edition's list can't be
            // expected to hold it.
            NextGameType = edition.DefaultGame;
        }

        if (NextNumberedGameIdToPlay is < 1 or > Constants.MAXIMUM_SEED_NUMBER)
        {
            // For example 0 or MAXIMUM_SEED_NUMBER + 1 becomes 1, while MAXIMUM_SEED_NUMBER itself
            // stays.
            NextNumberedGameIdToPlay = 1;
        }

        // Covers both the -1 of a missing key and a stored 0.
        if (InstallationEpochDate <= 0)
        {
            // The estimate is a date and time, while the field holds epoch seconds, hence the
            // conversion.
            InstallationEpochDate =
                BrivelCommon.ConvertDateTimeToEpoch(RateUsSchedule.EstimateInstallation(this, BrivelCommon.UtcNow));
        }

        if (SuggestDailyChallengeEpochDate <= 0)
        {
            // The day is counted from this load, not from the installation, so the date lies ahead
            // even for an old record.
            SuggestDailyChallengeEpochDate = BrivelCommon.CurrentEpochForUtc() + Constants.NUMBER_OF_SECONDS_IN_DAY;
        }

        // An edited file, or an older version, may have let controls into the name. It is blanked as the server's names are,
        // so that it still finds its own line among them.
        PlayerName = OutsideText.Blanked(PlayerName);
        // Clearing the list in place keeps it from being null, and the next save writes it empty.
        SolvedNumberedGamesIds.Clear();
        // As with the enums in Options, the text may hold a number without a name.
        LastExitReason = LastExitReason.DefinedOrDefault();
        // A negative count can't be right, so -3 becomes 0, while 12 stays 12. The two counters
        // below follow the same rule.
        NumberOfTotalWinsFromInstall = Math.Max(0, NumberOfTotalWinsFromInstall);
        TotalDealsSinceInstall = Math.Max(0, TotalDealsSinceInstall);
        ApplicationRateSuggestionsCounter = Math.Max(0, ApplicationRateSuggestionsCounter);
    }
}
