namespace Patience.Tools.Gallery;

/// <summary>The end screen with each kind of notification, and the explanation of its score.</summary>
public static class EndGameScenes
{
    private const double UntilAtRest = 12;
    private const double UntilFirstNoteShows = 3;

    public static IEnumerable<GalleryScene> All =>
    [
        new("END_GAME", app => Win(app, hasAnimation: true, UntilFirstNoteShows)),
        new("END_GAME-title", app => Win(app, hasAnimation: false, UntilAtRest, earlierWins: 1)),
        new("END_GAME-rank", ReachRank),
        new("SCORE_EXPLANATION", ExplainScore),
        new("END_GAME-waiting", app => ShowPopup(app, _ => null)),
        Daily("daily", EndGameNotificationType.DAILY_CHALLENGE_SOLVED),
        Daily("offline", EndGameNotificationType.LOADING_LEADERBOARD_FAILED),
        Daily("upgrade", EndGameNotificationType.APP_UPGRADE_REQUIRE),
        new("END_GAME-leaderboard", app => ShowPopup(app, LeaderboardEntry)),
        Ladder("ladder", EndGameNotificationType.MASTERS_WAY_GAME_SOLVED, levelId: 41),
        Ladder("level", EndGameNotificationType.MASTERS_WAY_LEVEL_COMPLETED, levelId: 41),
        Ladder("bonus-levels", EndGameNotificationType.MASTERS_WAY_FIRST_BONUS_LEVEL_UNLOCKED, levelId: 299),
        Ladder("all-levels", EndGameNotificationType.MASTERS_WAY_ALL_LEVELS_COMPLETED, levelId: 399),
    ];

    private static GalleryScene Daily(string name, EndGameNotificationType type) => new($"END_GAME-{name}", app => ShowPopup(app, _ =>
        EndGameNotificationData.ForDailyChallenge(type, EndGameDailyChallengeMessageType.TWO_MORE_CHALLENGES_FOR_TODAY)));

    private static GalleryScene Ladder(string name, EndGameNotificationType type, int levelId) => new($"END_GAME-{name}", app =>
        ShowPopup(app, _ => EndGameNotificationData.ForLadder(new(type, levelId, NumberOfChallengesLeftToUnlockLevel: 2))));

    private static EndGameNotificationData LeaderboardEntry(BaseLocalization texts) => new(EndGameNotificationType.LEADERBOARD_ENTRY)
    {
        LeaderboardEntriesText = [.. Enum.GetValues<HighScoreType>().Select(list => texts.GotIntoHighscoresText(list, 3 + 7 * (int)list))],
    };

    private static void Win(TestApp app, bool hasAnimation, double seconds, int earlierWins = 0)
    {
        if (!hasAnimation) app.Options.ChangeOption(OptionType.SHOW_END_GAME_ANIMATION);
        for (var win = 0; win <= earlierWins; win++) app.Win();
        app.Advance(seconds);
    }

    private static void ReachRank(TestApp app)
    {
        do app.Win();
        while (app.Ui.EndGameUiData!.LineNotifications is not [{ RankData: not null }, ..]);
        app.Advance(UntilFirstNoteShows);
    }

    private static void ExplainScore(TestApp app)
    {
        Win(app, hasAnimation: false, UntilFirstNoteShows);
        app.Click("info");
        app.Settle();
    }

    /// <summary>Wins a daily challenge, and puts a note in place of the server's answer; null leaves the screen waiting.</summary>
    private static void ShowPopup(TestApp app, Func<BaseLocalization, EndGameNotificationData?> note)
    {
        app.GameManager.SetPlayerNameFromOptions("Miriam");
        app.Win(GameStartupData.SetDailyChallenge(SolitaireType.KLONDIKE_1_CARD, BrivelCommon.JulianToday(), 0));
        var results = app.Ui.EndGameUiData!;
        results.PopupNotification = note(app.Texts);
        results.StatusForEnteringLeaderboardRequest = results.PopupNotification is null
            ? StatusForEnteringLeaderboardRequest.WAITING_FOR_REPLY
            : StatusForEnteringLeaderboardRequest.REPLY_RECEIVED;
        app.Advance(UntilAtRest);
    }
}
