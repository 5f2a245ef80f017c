using System.Text.Json;

namespace Patience.Game.Localization;

/// <summary>One flat JSON file of the Languages folder, with every value as text.</summary>
public sealed class LanguageFile
{
    private static readonly Lazy<LanguageFile> SharedDefaults = new(() => Parse(Open("defaults")!));
    private static readonly Lazy<LanguageFile> SharedEnglish = new(() => Parse(Open("english")!));

    private LanguageFile(IReadOnlyDictionary<string, string> entries) => Entries = entries;

    /// <summary>What a language inherits unless it says otherwise: scales, layout and the templates that hold no words.</summary>
    public static LanguageFile Defaults => SharedDefaults.Value;

    public static LanguageFile English => SharedEnglish.Value;

    /// <summary>The languages that have a file of their own.</summary>
    public static IEnumerable<Language> Available => Enum.GetValues<Language>()
        .Where(language => typeof(LanguageFile).Assembly.GetManifestResourceInfo(ResourceName(NameOf(language))) is not null);

    public IReadOnlyDictionary<string, string> Entries { get; }

    /// <summary>The language's file, or the English one if it has none.</summary>
    public static LanguageFile Read(Language language) =>
        language != Language.ENGLISH && Open(NameOf(language)) is { } stream ? Parse(stream) : English;

    /// <summary>The first of the variants that this file has for the key, else the key's plain value.</summary>
    public string? Find(string key, string[] variants)
    {
        foreach (var variant in variants)
        {
            if (Entries.TryGetValue($"{key}:{variant}", out var value))
                return value;
        }

        return Entries.GetValueOrDefault(key);
    }

    private static string NameOf(Language language) => language.ToString().ToLowerInvariant();

    private static string ResourceName(string name) => $"Languages/{name}.json";

    private static Stream? Open(string name) => typeof(LanguageFile).Assembly.GetManifestResourceStream(ResourceName(name));

    private static LanguageFile Parse(Stream stream)
    {
        using (stream)
        {
            using var document = JsonDocument.Parse(stream);
            return new(document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString()));
        }
    }
}
