using System.Text.Json;
using System.Text.Json.Serialization;

namespace Patience.Desktop.Launch;

/// <summary>Reads the build's configuration, in which every key is optional.</summary>
public static partial class SettingsFile
{
    // Far more than any build needs, and little enough to read at once.
    private const int MostBytes = 64 << 10;

    // The options show it on one line.
    private const int LongestBuildIdentifier = 64;

    private static readonly Json Format = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters =
        {
            new JsonStringEnumConverter<ApplicationType>(allowIntegerValues: false),
            new JsonStringEnumConverter<RendererChoice>(allowIntegerValues: false),
            new JsonStringEnumConverter<AdsMode>(allowIntegerValues: false),
        },
    });

    /// <param name="path">Null for the settings.json beside the program, which need not exist.</param>
    /// <param name="warn">Is told in one line of keys that mean nothing, which do not stop the game.</param>
    public static DesktopSettings Read(string? path, Action<string> warn) =>
        Read(path ?? Path.Combine(AppContext.BaseDirectory, "settings.json"), mayBeMissing: path is null, warn);

    /// <param name="mayBeMissing">Whether no file at all by that name stands for every key left out.</param>
    public static DesktopSettings Read(string file, bool mayBeMissing, Action<string> warn)
    {
        try
        {
            // Anything else that has the name, such as a folder, is refused on opening, not taken for a missing file.
            var text = mayBeMissing && !Path.Exists(file) ? "{}" : RegularFile.ReadAllText(file, MostBytes);
            var settings = JsonSerializer.Deserialize(text, Format.DesktopSettings) ?? throw new JsonException();
            if (UnknownKeys(text) is [_, ..] unknown) warn($"ignoring unknown settings in {file}: {string.Join(", ", unknown)}");
            if (settings.BuildIdentifier?.Length > LongestBuildIdentifier)
            {
                throw new LaunchException($"the buildIdentifier in {file} is longer than {LongestBuildIdentifier} characters");
            }

            return settings;
        }
        catch (JsonException error)
        {
            var key = error.Path is ['$', '.', .. var name] ? $", at \"{name}\"" : "";
            throw new LaunchException($"the settings in {file} are malformed (line {(error.LineNumber ?? 0) + 1}{key})");
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            throw new LaunchException($"cannot read the settings: {error.Message}");
        }
    }

    private static List<string> UnknownKeys(string text)
    {
        using var json = JsonDocument.Parse(text);
        var known = Format.DesktopSettings.Properties.Where(property => property.Get is not null).Select(property => property.Name);
        return [.. json.RootElement.EnumerateObject().Select(entry => entry.Name).Except(known)];
    }

    [JsonSerializable(typeof(DesktopSettings))]
    private sealed partial class Json : JsonSerializerContext;
}
