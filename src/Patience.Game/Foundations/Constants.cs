/*
 * Holds the limits, delays, names and default settings that the game reads from one place; it has
 * no behaviour and no changing state. Numbers and texts are compile-time constants, which are
 * copied into the assemblies that use them, so those must be rebuilt after a change. Lists and the
 * date cannot be constants of that kind and are read-only static fields, created once and shared
 * by their readers.
 */
namespace Patience.Game.Foundations;

/// <summary>Tuning values and fixed names that several parts of the game share. Times are in seconds.</summary>
public static class Constants
{
    /// <summary>
    /// Equals the number of Rank values, from ACE = 0 to KING = 12.
    /// </summary>
    public const int CARDS_IN_SUIT = 13;

    // Timing
    public const int NUMBER_OF_SECONDS_IN_DAY = 86400;
    public const int REFRESH_AD_TIMEOUT_IN_SECONDS = 3000;
    public const int FRAME_RATE_WATCHER_INTERVAL_IN_SECONDS = 12;
    public const float SECONDS_OF_DELAY_BEFORE_NEW_GAME = 0.1f;
    public const float LAYOUT_BUILD_DELAY_AFTER_STATUS_BAR_CHANGED_IN_ANDROID = 0.5f;
    public const int SERVER_TIMEOUT_PERIOD = 20;
    public const float END_GAME_SCREEN_DELAY = 0.3f;
    public const float ANALYTICS_INIT_DELAY_IN_SECONDS = 2f;
    public const float REMOTE_CONFIG_INIT_DELAY_IN_SECONDS = 3f;
    public const float AD_SDK_INIT_DELAY_IN_SECONDS = 3f;
    public const float SOCIAL_INIT_DELAY_IN_SECONDS = 2f;
    public const float REMOTE_CONFIG_PERIODICAL_RETRIEVAL_INTERVAL_IN_SECONDS = 86400f;
    /// <summary>
    /// 900 seconds are 15 minutes.
    /// </summary>
    public const int TIME_IN_SECONDS_BETWEEN_FOCUS_EVENTS_FOR_NEW_SESSION = 900;
    public const int TIME_IN_SECONDS_TO_CONSIDER_EARLY_GAME = 15;
    public const float RETRY_COOLDOWN_IN_SECONDS_FOR_INTERSTITIAL_AD_LOAD = 60f;
    public const float RETRY_COOLDOWN_IN_SECONDS_FOR_REWARD_AD_LOAD = 60f;

    // Screen
    public const float WIDE_ASPECT_RATIO = 1.5f;
    /// <summary>
    /// The two ratios leave a band between them: 1.7, for example, is above the wide limit and
    /// below the narrow one.
    /// </summary>
    public const float NARROW_ASPECT_RATIO = 1.9f;

    // Deals, challenges and ladder
    public const int FIRST_KLONDIKE_DRAW_ONE_EASY_SEED_ID = 33726;
    public const int SECOND_KLONDIKE_DRAW_ONE_EASY_SEED_ID = 48127;
    public const int THIRD_KLONDIKE_DRAW_ONE_EASY_SEED_ID = 54667;
    public const int MAX_LOSING_STREAK_BEFORE_SOLVABLE_GAME = 2;
    /// <summary>
    /// Far below the largest int, so a seed up to this number fits the int that Deck takes.
    /// </summary>
    public const int MAXIMUM_SEED_NUMBER = 10_000_000;
    public const int NUMBER_OF_DAILY_CHALLENGE_DAYS_TO_DISPLAY = 30;
    public const int NUMBER_OF_DAILY_CHALLENGES_PER_DAY = 3;
    public const int NUMBER_OF_CHALLENGES_IN_MASTERS_WAY_LEVEL = 4;
    /// <summary>
    /// Must not exceed NUMBER_OF_CHALLENGES_IN_MASTERS_WAY_LEVEL, or no level could be passed; with
    /// 3 of 4, one challenge may stay unsolved.
    /// </summary>
    public const int NUMBER_OF_SOLVES_TO_UNLOCK_NEXT_MASTERS_WAY_LEVEL = 3;
    public const int NUMBER_OF_PERFORMANCE_RECORDS_TO_KEEP = 30;
    public static readonly IReadOnlyList<int> KLONDIKE_DRAW_ONE_EASY_SEED_IDS =
        [FIRST_KLONDIKE_DRAW_ONE_EASY_SEED_ID, SECOND_KLONDIKE_DRAW_ONE_EASY_SEED_ID, THIRD_KLONDIKE_DRAW_ONE_EASY_SEED_ID];
    /// <summary>
    /// Numbers of the classic FreeCell deals known to have no solution. They hold only for the card
    /// order that Deck makes from a seed: a change to its Build, Regroup or Shuffle would make the
    /// list point at other deals.
    /// </summary>
    public static readonly IReadOnlyList<int> UNSOLVABLE_FREECELL_GAMES =
        [11982, 146692, 186216, 455889, 495505, 512118, 517776, 781948];
    public static readonly IReadOnlyList<int> NUMBER_OF_VEGAS_DEALS_TO_EXPLAIN_THAT_NOT_ALL_GAMES_SOLVABLE = [3, 10];
    /// <summary>
    /// The UTC kind does not affect ConvertDateTimeToEpoch, which subtracts clock readings only;
    /// this date gives 1514764800.
    /// </summary>
    public static readonly DateTime DEFAULT_INSTALATION_DATE = new(2018, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Player name and leaderboard
    public const int MIN_PLAYER_NAME_LENGTH_FOR_FAR_EAST_LANGUAGES = 2;
    public const int MIN_PLAYER_NAME_LENGTH = 3;
    public const int MAX_PLAYER_NAME_LENGTH = 25;
    public const HighScoreType DEFAULT_CATEGORY_IN_LEADERBOARD = HighScoreType.SCORE;
    public const int MAX_LEADERBOARD_LINES_TO_DISPLAY = 100;
    /// <summary>
    /// Shorter than MAX_PLAYER_NAME_LENGTH, so a permitted name of 18 to 25 characters goes over
    /// this limit, while the landscape limit of 28 has room for it.
    /// </summary>
    public const int MAX_LEADERBOARD_NAME_LENGTH_PORTRAIT = 17;
    public const int MAX_LEADERBOARD_NAME_LENGTH_lANDSCAPE = 28;
    public const char WEB_STRING_ELEMENTS_SEPERATOR = '~';
    /// <summary>
    /// Two element separators in a row, so groups have to be split before elements. Splitting
    /// "a~b~~c" at single tildes first gives a, b, an empty piece and c, and the group border is
    /// lost.
    /// </summary>
    public const string WEB_STRING_ELEMENT_GROUPS_SEPERATOR = "~~";
    public const string APP_UPGRADE_INDICATION_FROM_THE_SERVER = "upgrade";
    /// <summary>
    /// Contains WEB_STRING_ELEMENTS_SEPERATOR, because a name such as "a~b" would read as two
    /// elements in a text split at that character.
    /// </summary>
    public static readonly IReadOnlyList<char> PLAYER_NAME_FORBIDDEN_CHARACTERS = ['\'', '~', '/', '%', ';', '&', '<', '>', '\\'];
    public static readonly IReadOnlyList<int> NUMBER_OF_CHALLENGE_WINS_FOR_CHANGE_NAME_SUGGESTION = [1, 2, 5, 10, 40, 120, 160, 200];

    // Rate-us schedule
    public const int DEFAULT_MINIMUM_WINS_BEFORE_RATE_US = 15;
    public const int NUMBER_OF_DAYS_AFTER_INSTALLATION_BEFORE_RATE_SUGGESTION = 2;
    /// <summary>
    /// The waits grow fourfold from here: 7, 28 and 112 days.
    /// </summary>
    public const int NUMBER_OF_DAYS_BEFORE_SECOND_RATE_US_SUGGESTION = 7;
    public const int NUMBER_OF_DAYS_BEFORE_THIRD_RATE_US_SUGGESTION = 28;
    public const int NUMBER_OF_DAYS_BEFORE_FORTH_RATE_US_SUGGESTION = 112;

    // Ads, and the defaults of the remote configuration
    public const int DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS = 120;
    public const int MINIMUM_INTERVAL_BETWEEN_ADS_IN_SECONDS = 20;
    public const int DEFAULT_INTERSTITIAL_FREQUENCY_METHOD = 0;
    public const int INTERSTITIAL_RANDOM_FREQUENCY_CHANCE = 60;
    public const int INTERSTITIAL_LOSE_RANDOM_FREQUENCY_CHANCE = 50;
    public const float ADS_VOLUME_LEVEL = 0.4f;
    public const int DEFAULT_EXPERIMENTAL_DIFFICULTY_LEVEL_CONFIG = 0;
    public const string DEFAULT_PLAYER_REGION_CONFIG = PLAYER_REGION_WW;
    public const string PLAYER_REGION_RU = "RU";
    public const string PLAYER_REGION_WW = "WW";
    /// <summary>
    /// Repeats the 120 of DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS as its own literal, so changing
    /// one leaves the other as it is.
    /// </summary>
    public static readonly IReadOnlyList<int> DEFAULT_INTERSTITIAL_FREQUENCY_GRACE_INTERVALS = [120];
    public static readonly IReadOnlyList<int> DEFAULT_SNAPSHOT_POINTS = [0];

    // Analytics and attribution
    public const string ATT_ALREADY_SET_PREF_KEY = "ATT_SET";
    public const string ANALYTICS_CUSTOM_FIRST_OPEN_TIME_USER_PROPERTY_NAME = "custom_first_open_time";
    public const string ANALYTICS_CUSTOM_PLAYER_LEVEL_PROPERTY_NAME = "custom_player_level";
    /// <summary>
    /// The text, not the constant's name, is what identifies an event, so a changed text counts as
    /// a different event.
    /// </summary>
    public const string FIRST_WIN_EVENT_NAME = "tar_first_win";
    public const string WON_FIVE_GAMES_EVENT_NAME = "tar_won_five_games";
    public const string WATCHED_FIVE_ADS_EVENT_NAME = "tar_watched_five_ads";
    public const string WATCHED_TEN_ADS_EVENT_NAME = "tar_watched_ten_ads";
    public const string OPENED_ON_D5_EVENT_NAME = "tar_opened_on_d5";
    public const string OPENED_ON_D10_EVENT_NAME = "tar_opened_on_d10";
    public const string PLAYED_5_DAYS_EVENT_NAME = "tar_played_five_days";
    public const string PLAYED_10_DAYS_EVENT_NAME = "tar_played_ten_days";

    // Resources
    public const string PREMADE_GAMES_DB_PATH_IN_RESOURSES = "PremadeGamesDB/";
}
