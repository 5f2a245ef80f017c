using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>Which deals of a level are solved. A level with none has no record.</summary>
public sealed class SolvedRudivozIduLevelData
{
    [JsonPropertyName("levelId")] public int LevelId { get; set; }
    [JsonPropertyName("solvedChallenges")] public bool[] SolvedChallenges { get; set; } = [];
}
