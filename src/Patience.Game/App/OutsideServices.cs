namespace Patience.Game.App;

/// <summary>What the host supplies in place of the services beyond this computer.</summary>
public sealed record OutsideServices
{
    /// <summary>Answers for the leaderboard when the settings name no server.</summary>
    public required ILeaderboardServer Leaderboard { get; init; }
}
