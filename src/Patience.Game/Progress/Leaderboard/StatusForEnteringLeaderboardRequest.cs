namespace Patience.Game.Progress;

/// <summary>How far a won daily challenge has come on its way to the leaderboard.</summary>
public enum StatusForEnteringLeaderboardRequest
{
    WAITING_FOR_REPLY = 0,
    WASNT_SENT_TO_SERVER = 1,
    REPLY_RECEIVED = 2,
}
