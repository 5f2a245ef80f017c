using System.Text.Json;
using System.Text.Json.Serialization;

namespace Patience.Desktop.StandIns;

/// <summary>The local leaderboard's file, which is set aside when damaged and never left half written.</summary>
internal sealed partial class LocalResultsFile(string path, ILog log)
{
    // Lifetimes of daily results; a larger file was not written by the game, and might not fit in memory to be read.
    private const int MostBytes = 16 << 20;

    public List<LocalResult> Read()
    {
        if (!File.Exists(path)) return [];
        try
        {
            using var file = RegularFile.OpenRead(path);
            if (file.Length > MostBytes) throw new JsonException($"it is larger than {MostBytes >> 20} MB");
            var results = JsonSerializer.Deserialize(file, ResultsJson.Default.ListLocalResult) ?? throw new JsonException();
            return results.FindAll(result => result?.Name is not null);
        }
        catch (JsonException error)
        {
            log.Error($"{Path.GetFileName(path)} is damaged and was set aside: {error.Message}");
            DurableFile.Move(path, GameNames.SetAside(path), log);
            return [];
        }
    }

    public void Write(List<LocalResult> results)
    {
        DurableFile.Write(path, GameNames.NewCopy(path), file => JsonSerializer.Serialize(file, results, ResultsJson.Default.ListLocalResult), log: log);
    }

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(List<LocalResult>))]
    private sealed partial class ResultsJson : JsonSerializerContext;
}
