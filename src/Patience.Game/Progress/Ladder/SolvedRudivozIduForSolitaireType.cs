using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>The ladder progress of one variant, in the order in which its levels were first won.</summary>
public sealed class SolvedRudivozIduForSolitaireType
{
    [JsonPropertyName("solitaireType")] public SolitaireType SolitaireType { get; set; }
    [JsonPropertyName("solvedLevels")] public List<SolvedRudivozIduLevelData> SolvedLevels { get; set; } = [];
}
