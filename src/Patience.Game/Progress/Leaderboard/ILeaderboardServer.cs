namespace Patience.Game.Progress;

/// <summary>Whatever answers the leaderboard's two requests: the web server, or a stand-in for it.</summary>
public interface ILeaderboardServer
{
    /// <summary>
    /// Whether the results are kept on this computer, where a kill can come between the win and its line. Such a server is
    /// told each submission's id in the parameter w, and answers one that it already holds as before, without a second line.
    /// </summary>
    bool KeepsResultsHere { get; }

    /// <summary>The task never faults: a failure is an answer with an error.</summary>
    Task<HttpAnswer> Ask(string pathAndQuery);
}
