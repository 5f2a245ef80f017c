using System.Text.Json;

namespace Patience.Desktop.StandIns;

/// <summary>Plays the part of the remote configuration with a JSON object in a file. Without the file there are no values.</summary>
public sealed class RemoteConfigFile(string path) : IRemoteConfigSdk
{
    public Task<IReadOnlyDictionary<string, string>> Fetch() => Task.Run<IReadOnlyDictionary<string, string>>(Read);

    private Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        if (!File.Exists(path)) return values;

        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var entry in document.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.Null))
        {
            values[entry.Name] = entry.Value.ToString();
        }

        return values;
    }
}
