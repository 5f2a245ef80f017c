using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>Reads and writes the records of a saved game.</summary>
[JsonSerializable(typeof(SavedGame))]
[JsonSerializable(typeof(SavedCards))]
[JsonSerializable(typeof(SavedStats))]
[JsonSerializable(typeof(SavedUndos))]
internal sealed partial class SavedGameJson : JsonSerializerContext
{
    // The nested texts are full of quotes, for which the default encoder writes six characters each.
    private static readonly SavedGameJson Compact = new(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, typeof(T), Compact);

    public static T Read<T>(string? json) =>
        (T?)JsonSerializer.Deserialize(json ?? "", typeof(T), Compact) ?? throw new JsonException($"No {typeof(T).Name}.");
}
