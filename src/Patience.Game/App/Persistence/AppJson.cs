using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>The generated serializers of the application's own records.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Options), TypeInfoPropertyName = "StoredOptions")]
[JsonSerializable(typeof(GameManagerData))]
[JsonSerializable(typeof(GameManagerSnapshotData))]
[JsonSerializable(typeof(DailyChallenge))]
internal sealed partial class AppJson : JsonSerializerContext;
