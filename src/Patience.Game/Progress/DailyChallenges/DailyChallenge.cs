using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>One of a day's challenges and the player's result in it.</summary>
public sealed class DailyChallenge
{
    /// <summary>Which of the day's challenges it is, from 0.</summary>
    [JsonPropertyName("id")] public int Id { get; set; }

    /// <summary>The Julian number of its day.</summary>
    [JsonPropertyName("date")] public int Date { get; set; }

    [JsonPropertyName("cards")] public string Cards { get; set; } = "";
    [JsonPropertyName("_wasSolved")] public bool WasSolved { get; set; }
    [JsonPropertyName("_score")] public int Score { get; set; }
    [JsonPropertyName("_moves")] public int Moves { get; set; }
    [JsonPropertyName("_time")] public int Time { get; set; }
}
