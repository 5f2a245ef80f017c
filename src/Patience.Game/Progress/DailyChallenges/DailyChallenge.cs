using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>The daily challenge of a saved game. Only its id and date are used; the rest belongs to the format.</summary>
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
