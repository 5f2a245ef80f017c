/*
 * Turns what happens in the game into named analytics events. Nearly every method builds its name
 * and parameters and hands them to Send, which drops them until the service is ready.
 * SendTargetGoalAchievedEvent goes to the service directly, without that test. SendPaidAdEvent
 * does more than report: it also adds the revenue to the saved totals and to the statistics of the
 * game last ended. The small helpers at both ends keep shared parameters the same from event to
 * event.
 */
namespace Patience.Game.Services;

// Every event, with its parameters in the order in which they are sent.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Read anew for each event. Parameters are built before Send tests readiness, so the rank
    /// manager must exist even while events are dropped.
    /// </summary>
    private (string, object) PlayerRank => ("player_rank", Digits(GameManager.PlayerRankManager.CurrentRankNumber));
    private static (string, object) DaysFromInstall => ("days_from_install", Digits(BrivelCommon.GetDaysSinceInstall()));

    /// <summary>0 and 1 are a phone in portrait and in landscape, 2 and 3 a tablet.</summary>
    private int OrientationCode => (BrivelCommon.IsTablet() ? 2 : 0) + (_registry.UIManager.IsPortraitOrientation ? 0 : 1);

    /// <summary>
    /// Numbers go out as text here, and the variant and play mode by the names of their enum
    /// members, so renaming a member changes what is reported.
    /// </summary>
    public void SendGameEndedEvent(GameStartupData deal, bool wasGameWon, InGameStatistics counters) => Send("game_ended",
        Variant(deal.SolitaireType),
        ("play_mode", $"{deal.PlayMode}"),
        ("game_won", wasGameWon ? "1" : "0"),
        PlayerRank,
        ("seed_number", Digits(deal.SeedNumber)),
        ("game_time", Digits(counters.Timer)),
        ("challenge_id", Digits(ChallengeNumber(deal))),
        ("game_hints", Digits(counters.Hints)),
        ("game_undos", Digits(counters.Undos)),
        ("game_orientation", Digits(OrientationCode)));

    /// <summary>
    /// The new value is sent just as the caller words it; nothing here formats or checks it.
    /// </summary>
    public void SendOptionChangedEvent(OptionType optionType, string newValue) =>
        Send("option_change", PlayerRank, ("option_type", $"{optionType}"), ("option_new_value", newValue));

    public void SendVisualStylesChangedEvent(int backgroundId, int cardFrontId, int cardBackId) => Send("visual_style_changed",
        PlayerRank, ("background_id", Digits(backgroundId)), ("card_front_id", Digits(cardFrontId)), ("card_back_id", Digits(cardBackId)));

    public void SendLanguageChangedEvent(Language oldLanguage, Language newLanguage, LanguageChangeOrigin origin) => Send("language_changed",
        PlayerRank, ("language_window_origin", $"{origin}"), ("app_language", $"{newLanguage}"), ("previous_language", $"{oldLanguage}"));

    /// <summary>
    /// Windows are reported by their enum numbers, so reordering WindowType would change the
    /// meaning of the ids, while renaming a member would not.
    /// </summary>
    public void SendWindowOpenEvent(WindowType displayed, WindowType origin) =>
        Send("window_open", PlayerRank, ("displayed_window_id", Digits((int)displayed)), ("origin_window_id", Digits((int)origin)));

    public void SendResetVegasScoreEvent() => Send("reset_vegas_score");

    public void SendResetAchievementsEvent() => Send("reset_achievements");

    public void SendResetAllGamesStatsEvent() => Send("reset_all_games_stats");

    public void SendResetGameStatsEvent(SolitaireType type) => Send("reset_game_stats", Variant(type));

    public void SendRateUsClickedEvent() => Send("rate_us", PlayerRank, DaysFromInstall);

    public void SendRateUsDismissedEvent() => Send("dismissed_rate_us", PlayerRank, DaysFromInstall);

    public void SendOnboardingDismissed(SolitaireType type) => Send("onboarding_dismissed", Variant(type));

    /// <summary>
    /// The time is that of the chapter before this one, which the caller has to measure.
    /// </summary>
    public void SendOnboardingChapterStarted(SolitaireType type, int chapterNumber, int previousChapterTime) =>
        Send("onboarding_chapter_started", Variant(type), ("onboarding_chapter", Digits(chapterNumber)), PreviousTime(previousChapterTime));

    public void SendOnboardingCompleted(SolitaireType type, int previousChapterTime) =>
        Send("onboarding_completed", Variant(type), PreviousTime(previousChapterTime));

    /// <summary>
    /// The number is sent as given, while ChallengeNumber adds one to a level id. A caller that
    /// holds an id has to allow for that.
    /// </summary>
    public void SendRudivozIduLevelCompletedEvent(SolitaireType type, int levelNumber) =>
        Send("mw_level_complete", PlayerRank, Variant(type), ("mw_level_id", Digits(levelNumber)));

    public void SendAchievementEvent(AchievementType type) => Send("unlock_achievement", PlayerRank, ("achievement_id", $"{type}"));

    /// <summary>
    /// The level is sent as a long, not as text like the rank in the other events.
    /// </summary>
    public void SendNewRankEvent(int rankNumber) => Send("level_up", ("level", (long)rankNumber));

    /// <summary>
    /// A null target is reported as "none", so the parameter is there in each share event.
    /// </summary>
    public void SendShareEvent(string? shareTarget) => Send("share", PlayerRank, ("share_target", shareTarget ?? "none"));

    /// <summary>The one event whose failure is passed on: its sender keeps it for another try.</summary>
    public void SendTargetGoalAchievedEvent(string eventName) => sdk.LogEvent(eventName, []);

    /// <summary>The revenue is booked even while events are dropped.</summary>
    public void SendPaidAdEvent(bool isInterstitial, AdValue value, string adUnitId, string adapterClass)
    {
        // Amount is in whole units of the currency: 12500 micros are sent as 0.0125. A missing
        // currency becomes an empty text, as a parameter needs a value.
        Send("custom_ad_impression",
            ("value", value.Amount), ("currency", value.CurrencyCode ?? ""), ("precision", value.Precision),
            ("adunitid", adUnitId), ("network", adapterClass));

        var data = GameManager.GameManagerData;
        // The switch is there for its additions, and its result is discarded. "USD" and "usd" land
        // in the same total; any other currency, or none, falls to the X total, so those arms must
        // stay below the named ones. The totals remain in micros, which keeps them whole numbers.
        _ = (value.CurrencyCode?.ToLowerInvariant(), isInterstitial) switch
        {
            ("usd", true) => data.ReU += value.Micros,
            ("eur", true) => data.ReE += value.Micros,
            (_, true) => data.ReX += value.Micros,
            ("usd", false) => data.RewardReU += value.Micros,
            ("eur", false) => data.RewardReE += value.Micros,
            (_, false) => data.RewardReX += value.Micros,
        };
        // Before any game has ended there is no variant to credit, and only the overall totals
        // above grow.
        if (GameManager.LatestEndedGameType is { } type)
        {
            _registry.StatisticsManager.RecordAdWatched(type, value.CurrencyCode, value.Micros, isInterstitial);
        }
    }

    private static (string, object) Variant(SolitaireType type) => ("solitaire_type", $"{type}");

    private static (string, object) PreviousTime(int seconds) => ("onboarding_prev_time", (long)seconds);

    /// <summary>
    /// Ids are raised by one so that 0 can mean no challenge: sequence id 0 is sent as 1, and an
    /// ordinary deal as 0.
    /// </summary>
    private static int ChallengeNumber(GameStartupData deal) => deal.PlayMode switch
    {
        PlayMode.DAILY_CHALLENGE => deal.DailyChallengeSequenceId + 1,
        PlayMode.MASTERS_WAY => deal.RudivozIduLevelId + 1,
        _ => 0,
    };
}
