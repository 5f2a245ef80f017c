using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>The player's bests in one challenge, which may come from different wins. A best of 0 means none yet.</summary>
public sealed class SolvedDailyChallenge
{
    [JsonPropertyName("_date")] public int Date { get; set; }

    /// <summary>Always false, and carried for the sake of the format: a challenge with a record is solved.</summary>
    [JsonPropertyName("_wasSolved")] public bool WasSolved { get; set; }

    [JsonPropertyName("_score")] public int Score { get; set; }
    [JsonPropertyName("_moves")] public int Moves { get; set; }
    [JsonPropertyName("_time")] public int Time { get; set; }
    [JsonPropertyName("_id")] public int Id { get; set; }

    internal void KeepBests(int score, int moves, int time)
    {
        if (Score == 0 || score > Score) Score = score;
        if (Moves == 0 || moves < Moves) Moves = moves;
        if (Time == 0 || time < Time) Time = time;
    }
}
