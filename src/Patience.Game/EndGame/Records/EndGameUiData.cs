namespace Patience.Game.EndGame;

/// <summary>
/// The results of the last win, and how far the end screen has come in showing them. The screen is rebuilt from this
/// whenever its form changes.
/// </summary>
public sealed class EndGameUiData
{
    public required int Time { get; init; }
    public required int TimeBonus { get; init; }
    public required int Moves { get; init; }
    public required int MovesBonus { get; init; }

    /// <summary>The score before the bonuses.</summary>
    public required int Score { get; init; }

    public required int TotalScore { get; init; }
    public required int Streak { get; init; }
    public required bool IsVegasGame { get; init; }
    public required bool IsDailyChallenge { get; init; }
    public required PlayerPerformanceType FocusOnStatisticsTab { get; init; }
    public required DevIvereveEndGameUiData DevIvereveEndGameUiData { get; init; }

    /// <summary>The achievements that the win unlocked, then the rank that it reached.</summary>
    public required IReadOnlyList<EndGameNotificationData> LineNotifications { get; init; }

    /// <summary>The result of a ladder deal or a daily challenge. The leaderboard's answer sets it late.</summary>
    public EndGameNotificationData? PopupNotification { get; set; }

    public StatusForEnteringLeaderboardRequest StatusForEnteringLeaderboardRequest { get; set; }
    public bool DisplayRateUsWindow { get; set; }
    public bool ShouldHighlightNewGameButton { get; set; }

    /// <summary>The screen has yet to make its entrance.</summary>
    public bool IsFirstDisplay { get; set; } = true;

    /// <summary>The popup or the title has had its fanfare; a rebuilt screen shows it at rest.</summary>
    public bool WasEndingShown { get; set; }

    /// <summary>The winning animation, from the moment the cards leave their places.</summary>
    public EndGameAnimManager? AnimManager { get; set; }

    /// <summary>The winning animation has made way for the popup, and does not run again.</summary>
    public bool IsAllCardsDisappeared { get; set; }

    public bool IsWaitingForLeaderboard =>
        IsDailyChallenge && StatusForEnteringLeaderboardRequest == StatusForEnteringLeaderboardRequest.WAITING_FOR_REPLY;

    public LocalizationText TotalScoreName => IsVegasGame ? Texts.VegasScore : Texts.FinalScore;
}
