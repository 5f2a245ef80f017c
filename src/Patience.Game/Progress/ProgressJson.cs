using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>The generated serializers of the stored progress records.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SavedPlayerStatistics))]
[JsonSerializable(typeof(AllSolvedDailyChallengesAfter_109))]
[JsonSerializable(typeof(SolvedRudivozIduData))]
[JsonSerializable(typeof(RudivozIduTechData))]
[JsonSerializable(typeof(PendingLeaderboardResults))]
internal sealed partial class ProgressJson : JsonSerializerContext;
