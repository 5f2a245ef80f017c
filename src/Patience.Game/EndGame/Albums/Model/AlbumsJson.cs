using System.Text.Json.Serialization;

namespace Patience.Game.EndGame;

/// <summary>The generated serializer of the album progress.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(DevIvereveSavedData))]
internal sealed partial class AlbumsJson : JsonSerializerContext;
