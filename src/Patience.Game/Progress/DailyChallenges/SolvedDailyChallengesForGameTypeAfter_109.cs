using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>The solved challenges of one variant, in the order in which they were first won.</summary>
public sealed class SolvedDailyChallengesForGameTypeAfter_109
{
    [JsonPropertyName("_solitaireType")] public SolitaireType SolitaireType { get; set; }
    [JsonPropertyName("_solvedChallenges")] public List<SolvedDailyChallenge> SolvedChallenges { get; set; } = [];
}
