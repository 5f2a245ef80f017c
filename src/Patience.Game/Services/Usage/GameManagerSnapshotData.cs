/*
 * Holds the counters, first-time figures and failure texts that describe use of the game, and is
 * stored as JSON under a fixed key. Other classes raise or set many of the properties directly,
 * while CountWindowOpened and CountSession choose the counter from a window type, an exit reason
 * or an hour. A new installation has to start from Initalize, because two figures need a start
 * value other than the type's default. Repair brings the enum properties back to named values.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.Services;

/// <summary>The usage record: counters of how the game has been used over the whole life of this installation.</summary>
public sealed class GameManagerSnapshotData : IStoredRecord<GameManagerSnapshotData>
{
    /// <summary>
    /// Names the stored record, so a changed key would no longer find what existing installations
    /// have saved.
    /// </summary>
    public static string Key => "SAVED_SNAP_DATA";
    /// <summary>
    /// Serialization goes through the metadata of the AppJson context, so the type of a new
    /// property must be one that this context can handle.
    /// </summary>
    public static JsonTypeInfo<GameManagerSnapshotData> Json => AppJson.Default.GameManagerSnapshotData;

    /// <summary>
    /// The attribute fixes the stored name, so a property can be renamed freely, but a changed
    /// string makes the saved value read as its default. ShareManager raises this one only when the
    /// sheet reports a share, so a cancelled sheet does not count.
    /// </summary>
    [JsonPropertyName("_timesAppShared")] public int TimesAppShared { get; set; }
    [JsonPropertyName("_timesScreenMoreGamesOpened")] public int TimesScreenMoreGamesOpened { get; set; }
    /// <summary>
    /// Counts openings of the CHALLENGES_MENU window, despite the different name.
    /// </summary>
    [JsonPropertyName("_timesScreenFunMenuOpened")] public int TimesScreenFunMenuOpened { get; set; }
    [JsonPropertyName("_timesScreenOptionsOpened")] public int TimesScreenOptionsOpened { get; set; }
    [JsonPropertyName("_timesScreenInGameMenuOpened")] public int TimesScreenInGameMenuOpened { get; set; }
    [JsonPropertyName("_timesScreenDailyChallengesOpened")] public int TimesScreenDailyChallengesOpened { get; set; }
    [JsonPropertyName("_timesScreenDailyLeaderboardOpened")] public int TimesScreenDailyLeaderboardOpened { get; set; }
    [JsonPropertyName("_timesScreenStatsOpened")] public int TimesScreenStatsOpened { get; set; }
    /// <summary>
    /// Raised for the RANK_PROGRESS window.
    /// </summary>
    [JsonPropertyName("_timesScreenRanksOpened")] public int TimesScreenRanksOpened { get; set; }
    [JsonPropertyName("_timesScreenAchievementsOpened")] public int TimesScreenAchievementsOpened { get; set; }
    /// <summary>
    /// Raised for the MASTERS_WAY window.
    /// </summary>
    [JsonPropertyName("_timesScreenRudivozIduOpened")] public int TimesScreenRudivozIduOpened { get; set; }
    /// <summary>
    /// CountWindowOpened has no arm for this one, so it does not change through that method.
    /// </summary>
    [JsonPropertyName("_timesScreenHowToPlayOpened")] public int TimesScreenHowToPlayOpened { get; set; }
    /// <summary>
    /// Raised for VUV_STORIES_END_GAME, apart from the albums window, which has the next counter.
    /// </summary>
    [JsonPropertyName("_timesScreenEndGameAlbumOpened")] public int TimesScreenEndGameAlbumOpened { get; set; }
    [JsonPropertyName("_timesScreenStoriesOpened")] public int TimesScreenStoriesOpened { get; set; }
    [JsonPropertyName("_timesScreenVisualStylesOpened")] public int TimesScreenVisualStylesOpened { get; set; }
    [JsonPropertyName("_timesGameStartedFromNewGame")] public int TimesGameStartedFromNewGame { get; set; }
    [JsonPropertyName("_timesGameStartedFromMoreGames")] public int TimesGameStartedFromMoreGames { get; set; }
    [JsonPropertyName("_timesGameStartedFromContinue")] public int TimesGameStartedFromContinue { get; set; }
    [JsonPropertyName("_timesGameStartedFromEndGameStories")] public int TimesGameStartedFromEndGameStories { get; set; }
    [JsonPropertyName("_timesGameStartedFromAchievement")] public int TimesGameStartedFromAchievement { get; set; }
    [JsonPropertyName("_timesGameSwitchFromDaily")] public int TimesGameSwitchFromDaily { get; set; }
    [JsonPropertyName("_timesGameSwitchFromMaster")] public int TimesGameSwitchFromMaster { get; set; }
    [JsonPropertyName("_timesGameSwitchFromStats")] public int TimesGameSwitchFromStats { get; set; }
    [JsonPropertyName("_timesGamePaused")] public int TimesGamePaused { get; set; }
    [JsonPropertyName("_timesInGameMenuQuitUsed")] public int TimesInGameMenuQuitUsed { get; set; }
    [JsonPropertyName("_timesGameSaved")] public int TimesGameSaved { get; set; }
    [JsonPropertyName("_timesGameLoaded")] public int TimesGameLoaded { get; set; }
    /// <summary>
    /// Rises with each change of DEAL_ONLY_SOLVABLE_GAMES in either direction, so turning it on and
    /// off again adds 2.
    /// </summary>
    [JsonPropertyName("_timesSolveableToggled")] public int TimesSolveableToggled { get; set; }
    [JsonPropertyName("_numberOfInterstitialsOpportunities")] public int NumberOfInterstitialsOpportunities { get; set; }
    [JsonPropertyName("_numberOfInterstitialsWatched")] public int NumberOfInterstitialsWatched { get; set; }
    [JsonPropertyName("_numberOfInterstitialsLoadFails")] public int NumberOfInterstitialsLoadFails { get; set; }
    [JsonPropertyName("_numberOfInterstitialsNotReady")] public int NumberOfInterstitialsNotReady { get; set; }
    [JsonPropertyName("_numberOfInterstitialsNoInternet")] public int NumberOfInterstitialsNoInternet { get; set; }
    [JsonPropertyName("_numberOfInterstitialsNetworkError")] public int NumberOfInterstitialsNetworkError { get; set; }
    [JsonPropertyName("_numberOfInterstitialsNoFill")] public int NumberOfInterstitialsNoFill { get; set; }
    [JsonPropertyName("_numberOfInterstitialsShowFails")] public int NumberOfInterstitialsShowFails { get; set; }
    [JsonPropertyName("_numberOfRewardOpportunities")] public int NumberOfRewardOpportunities { get; set; }
    [JsonPropertyName("_numberOfRewardStarted")] public int NumberOfRewardStarted { get; set; }
    [JsonPropertyName("_numberOfRewardGranted")] public int NumberOfRewardGranted { get; set; }
    [JsonPropertyName("_numberOfRewardLoadFails")] public int NumberOfRewardLoadFails { get; set; }
    [JsonPropertyName("_numberOfRewardNotReady")] public int NumberOfRewardNotReady { get; set; }
    [JsonPropertyName("_numberOfRewardNoInternet")] public int NumberOfRewardNoInternet { get; set; }
    [JsonPropertyName("_numberOfRewardNetworkError")] public int NumberOfRewardNetworkError { get; set; }
    [JsonPropertyName("_numberOfRewardNoFill")] public int NumberOfRewardNoFill { get; set; }
    [JsonPropertyName("_numberOfRewardShowFails")] public int NumberOfRewardShowFails { get; set; }
    [JsonPropertyName("_numberOfMediationInitErrors")] public int NumberOfMediationInitErrors { get; set; }
    [JsonPropertyName("_numberOfMediationInitTimeout")] public int NumberOfMediationInitTimeout { get; set; }
    /// <summary>
    /// The empty text is what a new record has, and also one that was saved without this property,
    /// so readers need not expect null in those cases.
    /// </summary>
    [JsonPropertyName("_interstitialFailReason")] public string InterstitialFailReason { get; set; } = "";
    [JsonPropertyName("_rewardFailReason")] public string RewardFailReason { get; set; } = "";
    [JsonPropertyName("_mediationFailReason")] public string MediationFailReason { get; set; } = "";
    /// <summary>
    /// Stored as _exitDuringAd, without the word that tells it from the reward counter.
    /// CountSession raises the exit counters when the next session begins, so the way the latest
    /// session ended is missing until the player returns.
    /// </summary>
    [JsonPropertyName("_exitDuringAd")] public int ExitDuringInterAd { get; set; }
    [JsonPropertyName("_exitDuringRewardAd")] public int ExitDuringRewardAd { get; set; }
    /// <summary>
    /// Early exits are split by whether an ad came before them, so the total of early exits is this
    /// counter plus the next.
    /// </summary>
    [JsonPropertyName("_exitEarlyGameAfterAd")] public int ExitEarlyGameAfterAd { get; set; }
    [JsonPropertyName("_exitEarlyGameNotAfterAd")] public int ExitEarlyGameNotAfterAd { get; set; }
    [JsonPropertyName("_exitMidGame")] public int ExitMidGame { get; set; }
    [JsonPropertyName("_exitWinScreen")] public int ExitWinScreen { get; set; }
    [JsonPropertyName("_origBackgroundId")] public int OrigBackgroundId { get; set; }
    [JsonPropertyName("_origCardFrontId")] public int OrigCardFrontId { get; set; }
    [JsonPropertyName("_origCardBackId")] public int OrigCardBackId { get; set; }
    [JsonPropertyName("_backgroundChangedTimes")] public int BackgroundChangedTimes { get; set; }
    [JsonPropertyName("_cardFrontChangedTimes")] public int CardFrontChangedTimes { get; set; }
    [JsonPropertyName("_cardBackChangedTimes")] public int CardBackChangedTimes { get; set; }
    /// <summary>
    /// Stored data may hold a number without a name here, which Repair replaces.
    /// </summary>
    [JsonPropertyName("_originalCompactMenuMode")] public CompactMenuMode OriginalCompactMenuMode { get; set; }
    /// <summary>
    /// Total play time when the sound was first turned off, or -1 while that has not happened. A
    /// plain new record has 0, which RecordOptionChanged takes for a time already stored, so it
    /// would then never note the first switch-off.
    /// </summary>
    [JsonPropertyName("_soundOffAfterTime")] public int SoundOffAfterTime { get; set; }
    [JsonPropertyName("_soundOptionChangedTimes")] public int SoundOptionChangedTimes { get; set; }
    [JsonPropertyName("_totalOpenTime")] public int TotalOpenTime { get; set; }
    /// <summary>
    /// The stored name says only "ad", but the property is for interstitials; reward ads have their
    /// own total next to it.
    /// </summary>
    [JsonPropertyName("_totalAdTime")] public int TotalInterstitialAdTime { get; set; }
    [JsonPropertyName("_totalRewardAdTime")] public int TotalRewardAdTime { get; set; }
    [JsonPropertyName("_orientationChanges")] public int OrientationChanges { get; set; }
    [JsonPropertyName("_onboardingSuggested")] public bool OnboardingSuggested { get; set; }
    /// <summary>
    /// The second of the two enums that Repair checks. It has to be added there by hand, as does
    /// any further enum property.
    /// </summary>
    [JsonPropertyName("_onboardingSuggestedReason")] public OnboardingReason OnboardingSuggestedReason { get; set; }
    [JsonPropertyName("_onboardingStarted")] public bool OnboardingStarted { get; set; }
    [JsonPropertyName("_onboardingTime")] public int OnboardingTime { get; set; }
    [JsonPropertyName("_onboardingChapterStarted")] public int OnboardingChapterStarted { get; set; }
    [JsonPropertyName("_onboardingChapterFinished")] public int OnboardingChapterFinished { get; set; }
    [JsonPropertyName("_storiesPhase")] public int StoriesPhase { get; set; }
    [JsonPropertyName("_storiesCardsCollected")] public int StoriesCardsCollected { get; set; }
    [JsonPropertyName("_storiesEndGameViewsFull")] public int StoriesEndGameViewsFull { get; set; }
    [JsonPropertyName("_storiesEndGameViewsNotFull")] public int StoriesEndGameViewsNotFull { get; set; }
    [JsonPropertyName("_storiesWinsFirstCardEnter")] public int StoriesWinsFirstCardEnter { get; set; }
    [JsonPropertyName("_storiesWinsFirstCardClaim")] public int StoriesWinsFirstCardClaim { get; set; }
    [JsonPropertyName("_storiesWinsSecondCardClaim")] public int StoriesWinsSecondCardClaim { get; set; }
    [JsonPropertyName("_storiesWinsFirstAlbumClaim")] public int StoriesWinsFirstAlbumClaim { get; set; }
    /// <summary>
    /// The attribution texts start empty, so an empty text can mean that nothing has been filled in
    /// yet.
    /// </summary>
    [JsonPropertyName("_attMediaSource")] public string AttMediaSource { get; set; } = "";
    [JsonPropertyName("_attCampaign")] public string AttCampaign { get; set; } = "";
    [JsonPropertyName("_attAdGroup")] public string AttAdGroup { get; set; } = "";
    [JsonPropertyName("_attAdSet")] public string AttAdSet { get; set; } = "";
    [JsonPropertyName("_attNetwork")] public string AttNetwork { get; set; } = "";
    [JsonPropertyName("_attChannel")] public string AttChannel { get; set; } = "";
    [JsonPropertyName("_attFailReason")] public string AttFailReason { get; set; } = "";
    /// <summary>
    /// Becomes true at the first change of an option other than sound and solvable deals, and
    /// RecordOptionChanged never sets it back.
    /// </summary>
    [JsonPropertyName("_optionChanged")] public bool OptionChanged { get; set; }
    /// <summary>
    /// The local hour passed to Initalize, from 0 to 23. A record saved without it reads as 0, the
    /// same as midnight.
    /// </summary>
    [JsonPropertyName("_toi")] public int Toi { get; set; }
    /// <summary>
    /// Counts sessions that began from 2:00 up to but not including 6:00 local time. The digits in
    /// this and the following names give the first hour and the hour that is no longer included.
    /// </summary>
    [JsonPropertyName("_tod0206")] public int Tod0206 { get; set; }
    [JsonPropertyName("_tod0609")] public int Tod0609 { get; set; }
    [JsonPropertyName("_tod0917")] public int Tod0917 { get; set; }
    [JsonPropertyName("_tod1722")] public int Tod1722 { get; set; }
    /// <summary>
    /// Runs across midnight: hours 22, 23, 0 and 1 are counted here.
    /// </summary>
    [JsonPropertyName("_tod2202")] public int Tod2202 { get; set; }
    [JsonPropertyName("_originalShowStatusBar")] public bool OriginalShowStatusBar { get; set; }

    /// <summary>The record of a new installation, made at the given local hour.</summary>
    public static GameManagerSnapshotData Initalize(int localHour) => new() { SoundOffAfterTime = -1, Toi = localHour };

    /// <summary>
    /// The arms are used for their increments and the resulting value is thrown away. The last arm
    /// is needed because a switch expression throws when nothing matches, so a window without a
    /// counter passes through unchanged.
    /// </summary>
    public void CountWindowOpened(WindowType windowType) => _ = windowType switch
    {
        WindowType.OPTIONS => TimesScreenOptionsOpened++,
        WindowType.DAILY_CHALLENGE => TimesScreenDailyChallengesOpened++,
        WindowType.STATISTICS => TimesScreenStatsOpened++,
        WindowType.DAILY_CHALLENGE_LEADERBOARD => TimesScreenDailyLeaderboardOpened++,
        WindowType.MORE_GAMES => TimesScreenMoreGamesOpened++,
        WindowType.CHALLENGES_MENU => TimesScreenFunMenuOpened++,
        WindowType.ACHIEVEMENTS => TimesScreenAchievementsOpened++,
        WindowType.RANK_PROGRESS => TimesScreenRanksOpened++,
        WindowType.VISUAL_STYLES => TimesScreenVisualStylesOpened++,
        WindowType.MASTERS_WAY => TimesScreenRudivozIduOpened++,
        WindowType.IN_GAME_MENU => TimesScreenInGameMenuOpened++,
        WindowType.VUV_STORIES_ALBUMS => TimesScreenStoriesOpened++,
        WindowType.VUV_STORIES_END_GAME => TimesScreenEndGameAlbumOpened++,
        _ => 0,
    };

    /// <summary>Counts how the previous session ended and the time of day at which the new one begins.</summary>
    public void CountSession(ExitReason previousExit, int localHour)
    {
        // Exit reasons without an arm count nothing, but the time of day below is still counted.
        _ = previousExit switch
        {
            ExitReason.DURING_INTER_AD => ExitDuringInterAd++,
            ExitReason.DURING_REWARD_AD => ExitDuringRewardAd++,
            ExitReason.EARLY_GAME_AFTER_AD => ExitEarlyGameAfterAd++,
            ExitReason.EARLY_GAME_NO_AD => ExitEarlyGameNotAfterAd++,
            ExitReason.MID_GAME => ExitMidGame++,
            ExitReason.WIN_SCREEN => ExitWinScreen++,
            _ => 0,
        };
        // The order of the arms matters. The first takes the hours on both sides of midnight,
        // which leaves "< 6" with 2 to 5 only; were it moved down, hour 1 would count as Tod0206.
        // Hour 5 goes to Tod0206, hour 9 to Tod0917, hour 17 to Tod1722 and hour 23 to Tod2202.
        _ = localHour switch
        {
            < 2 or >= 22 => Tod2202++,
            < 6 => Tod0206++,
            < 9 => Tod0609++,
            < 17 => Tod0917++,
            _ => Tod1722++,
        };
    }

    /// <summary>
    /// Covers the enum properties only, since a number read from storage can be cast to an enum
    /// without having a name. Counters and texts stay as they were read.
    /// </summary>
    public void Repair()
    {
        OriginalCompactMenuMode = OriginalCompactMenuMode.DefinedOrDefault();
        OnboardingSuggestedReason = OnboardingSuggestedReason.DefinedOrDefault();
    }
}
