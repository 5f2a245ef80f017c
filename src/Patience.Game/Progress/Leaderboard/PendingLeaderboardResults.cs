using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.Progress;

/// <summary>
/// The daily wins that a leaderboard on this computer has yet to say are in its file. Each is stored with its win, and is
/// handed over again at the next start if a kill came first.
/// </summary>
public sealed class PendingLeaderboardResults : IStoredRecord<PendingLeaderboardResults>
{
    public static string Key => "PENDING_LEADERBOARD_RESULTS";
    public static JsonTypeInfo<PendingLeaderboardResults> Json => ProgressJson.Default.PendingLeaderboardResults;

    [JsonPropertyName("results")] public List<LeaderboardSubmission> Results { get; set; } = [];

    /// <summary>Drops a result that lacks what its request needs, or the id that keeps it from becoming two lines.</summary>
    public void Repair() => Results.RemoveAll(result => result is not { Challenge: not null, PlayerName: not null, Id: not null });
}
