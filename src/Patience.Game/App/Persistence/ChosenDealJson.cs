using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>The generated serializer of a chosen deal's description, which holds no table: a load names its slot instead.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(GameStartupData))]
internal sealed partial class ChosenDealJson : JsonSerializerContext;
