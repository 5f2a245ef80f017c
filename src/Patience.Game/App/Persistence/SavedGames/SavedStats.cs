/*
 * Holds a deal's counters as JSON. A key missing from the text reads as zero or false, which
 * passes the check in RestoredGame.
 */
using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>The stored form of <see cref="InGameStatistics"/>.</summary>
public sealed record SavedStats
{
    [JsonPropertyName("score")] public int Score { get; init; }
    [JsonPropertyName("moves")] public int Moves { get; init; }
    [JsonPropertyName("hints")] public int Hints { get; init; }
    [JsonPropertyName("undos")] public int Undos { get; init; }
    [JsonPropertyName("stockRedeals")] public int StockRedeals { get; init; }
    [JsonPropertyName("wasGamePlayed")] public bool WasGamePlayed { get; init; }
    [JsonPropertyName("time")] public int Time { get; init; }
    [JsonPropertyName("taps")] public int Taps { get; init; }
    [JsonPropertyName("drags")] public int Drags { get; init; }
    /// <summary>
    /// The key is spelled unlike the property. Stored texts hold the key, so changing it would lose
    /// their count.
    /// </summary>
    [JsonPropertyName("unmovable")] public int Unmoveable { get; init; }
}
