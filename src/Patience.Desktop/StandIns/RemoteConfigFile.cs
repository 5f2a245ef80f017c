using System.Text.Json;

namespace Patience.Desktop.StandIns;

/// <summary>
/// Plays the part of the remote configuration with a JSON object in a file. Without the file there are no values; a file
/// larger than a configuration could need is a failed fetch.
/// </summary>
public sealed class RemoteConfigFile(string path) : IRemoteConfigSdk
{
    private const int MostBytes = 64 << 10;

    public Task<IReadOnlyDictionary<string, string>> Fetch() => Task.Run<IReadOnlyDictionary<string, string>>(Read);

    private Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        if (!File.Exists(path)) return values;

        using var document = JsonDocument.Parse(RegularFile.ReadAllText(path, MostBytes));
        foreach (var entry in document.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.Null))
        {
            values[entry.Name] = entry.Value.ToString();
        }

        return values;
    }
}
