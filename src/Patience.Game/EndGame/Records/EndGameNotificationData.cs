namespace Patience.Game.EndGame;

/// <summary>One note for the end-of-game screen. Only the properties of its own type are set.</summary>
public sealed record EndGameNotificationData(EndGameNotificationType NotificationType)
{
    public AchievementType? AchievementType { get; init; }
    public PlayerCurrentRankUiData? RankData { get; init; }
    public RudivozIduEndGameUiData? RudivozIduData { get; init; }
    public EndGameDailyChallengeMessageType EndGameDailyChallengeMessageType { get; init; }

    /// <summary>One text for each leaderboard list that the result entered.</summary>
    public IReadOnlyList<string>? LeaderboardEntriesText { get; init; }

    /// <summary>The first of those lists.</summary>
    public HighScoreType HighScoreType { get; init; }

    public static EndGameNotificationData ForAchievement(AchievementType type) =>
        new(EndGameNotificationType.ACHIEVEMENT) { AchievementType = type };

    public static EndGameNotificationData ForRank(PlayerCurrentRankUiData rank) =>
        new(EndGameNotificationType.NEW_RANK) { RankData = rank };

    public static EndGameNotificationData ForLadder(RudivozIduEndGameUiData result) =>
        new(result.EndGameNotificationType) { RudivozIduData = result };

    public static EndGameNotificationData ForDailyChallenge(EndGameNotificationType type, EndGameDailyChallengeMessageType message) =>
        new(type) { EndGameDailyChallengeMessageType = message };
}
