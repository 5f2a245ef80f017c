/*
 * Decides which results are worth sending to the leaderboard, sends them, and opens the
 * leaderboard window. SubmitToLeaderboard hands a result to ServerCommunication, and NoteAbout
 * turns the later answer into the end-of-game note that goes to the caller's callback.
 * DisplayLeaderboard shows the window first and only then asks for the lists, which reach it
 * through the shared LeaderboardUiData.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    private DailyChallengeManager DailyChallenges => _registry.DailyChallengeManager;

    /// <summary>Whether the score, or the running deal's moves or time, is good enough to trouble the server with.</summary>
    public bool IsPerformanceHasChanceEnteringLeaderboard(int totalScore, SolitaireType type)
    {
        // One good figure is enough, and a figure equal to its limit does not count. With no game
        // running, the comparisons of moves and time are against null and so false, which leaves
        // the score to decide.
        var limits = Dictionaries.GamesDictionary[type];
        return totalScore > limits.MinScoreForLeaderboard
            || Game?.InGameStats.Moves < limits.MaxMovesForLeaderboard
            || Game?.InGameStats.Timer < limits.MaxTimeForLeaderboard;
    }

    /// <summary>Whether to ask for a name before submitting this win: once, then at milestones while it is the default.</summary>
    public bool SuggestToChangePlayerName(int totalScore, GameStartupData deal)
    {
        // Both early returns come before the flag is set, so a win that could not be submitted
        // does not use up the one unconditional suggestion.
        if (deal.PlayMode != PlayMode.DAILY_CHALLENGE) return false;
        if (!IsPerformanceHasChanceEnteringLeaderboard(totalScore, deal.SolitaireType)) return false;

        // The 1 added stands for the win at hand, so the total must not include it yet.
        var isMilestone = Constants.NUMBER_OF_CHALLENGE_WINS_FOR_CHANGE_NAME_SUGGESTION.Contains(Statistics.TotalDailyChallengeWins + 1);
        // Worked out before the flag is set below; the other way round, the first suggestion would
        // be lost unless it fell on a milestone.
        var isDue = !GameManagerData.WasChangeNameSuggested || (isMilestone && PlayerName == Texts.DefaultPlayerNameInCurrentLanguage);
        GameManagerData.WasChangeNameSuggested = true;
        return isDue;
    }

    public void DisplayLeaderboard(HighScoreType startingCategory, DailyChallengeData challenge, bool wasDailyChallengeScreenOpen)
    {
        var (type, date, id) = challenge;

        // Closing the leaderboard leads to the daily challenges, which must have something to show.
        if (!wasDailyChallengeScreenOpen) DailyChallenges.DisplayDailyChallenges(challenge, type);

        // The window and the request share this object: the window draws from it, and Take fills
        // it when the answer comes.
        var data = new LeaderboardUiData(PlayerName, startingCategory, challenge, DailyChallenges.GetSolvedChallengeStats(type, date, id));
        UiManager.DisplayLeaderboard(data);
        _registry.ServerCommunication.GetHighscoreFromServer(challenge, data.Take);
    }

    public void DisplayLeaderboardForCurrentlyEndedGame(HighScoreType startingCategory)
    {
        if (DailyChallenges.GetDailyChallengeDataForGame(CurrentGameData) is { } challenge)
        {
            DisplayLeaderboard(startingCategory, challenge, wasDailyChallengeScreenOpen: false);
        }
    }

    internal void SubmitToLeaderboard(DailyChallengeData challenge, int score, InGameStatistics counters,
        Action<EndGameNotificationData> notify)
    {
        // Moves and time are copied out of the counters now, so later changes to them do not alter
        // the submission.
        var result = new LeaderboardSubmission(
            challenge, GameManagerData.PlayerId, PlayerName, PlayerRankManager.CurrentRankNumber, score, counters.Moves, counters.Timer);

        // Another deal may be on the table by the time of the answer, so it is read against the challenge that was submitted.
        _registry.ServerCommunication.CheckIfHighscore(result, answer =>
        {
            var message = DailyChallenges.MapEndGameDailyChallengeMessageType(challenge.SolitaireType, challenge.ChallengeDate);
            notify(NoteAbout(answer, message));
        });
    }

    private static EndGameNotificationData NoteAbout(LeaderboardAnswer<int> answer, EndGameDailyChallengeMessageType message)
    {
        if (answer.Lists is not { } positions)
        {
            return Note(answer.Failure == LeaderboardFailureReason.APP_UPGRADE_NEEDED
                ? EndGameNotificationType.APP_UPGRADE_REQUIRE
                : EndGameNotificationType.LOADING_LEADERBOARD_FAILED);
        }

        // Positions are indexed by the enum's value. Positions of 0, 4 and 2 give MOVES and TIME:
        // two texts, with MOVES as the note's category because it comes first.
        var entered = Enum.GetValues<HighScoreType>().Where(list => positions[(int)list] > 0).ToList();
        if (entered.Count == 0) return Note(EndGameNotificationType.DAILY_CHALLENGE_SOLVED);
        return Note(EndGameNotificationType.LEADERBOARD_ENTRY) with
        {
            HighScoreType = entered[0],
            LeaderboardEntriesText = [.. entered.Select(list => Texts.GotIntoHighscoresText(list, positions[(int)list]))],
        };

        EndGameNotificationData Note(EndGameNotificationType type) => EndGameNotificationData.ForDailyChallenge(type, message);
    }
}
