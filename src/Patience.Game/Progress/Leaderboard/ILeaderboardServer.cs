namespace Patience.Game.Progress;

/// <summary>Whatever answers the leaderboard's two requests: the web server, or a stand-in for it.</summary>
public interface ILeaderboardServer
{
    /// <summary>The task never faults: a failure is an answer with an error.</summary>
    Task<HttpAnswer> Ask(string pathAndQuery);
}
