/*
 * Sends leaderboard requests over HTTP with a time limit, provided that the settings yield a
 * usable address.
 */
namespace Patience.Game.Progress;

/// <summary>The leaderboard server at the address in the build's settings.</summary>
internal sealed class WebLeaderboardServer(IHttp http, GameSettings settings) : ILeaderboardServer
{
    public bool KeepsResultsHere => false;

    public Task<HttpAnswer> Ask(string pathAndQuery)
    {
        if (settings.SafeServerAddress is { } address)
        {
            return http.Send(new(address + pathAndQuery, TimeSpan.FromSeconds(Constants.SERVER_TIMEOUT_PERIOD)));
        }
        const string refusal = "serverAddress must be an HTTPS address, unless it is loopback";
        BrivelCommon.LogError(ErrorSource.GET_LEADERBOARD_FROM_SERVER, refusal);
        // Returned as an ordinary failed answer rather than thrown, since callers rely on a task
        // that never faults.
        return Task.FromResult(HttpAnswer.Failed(refusal));
    }
}
