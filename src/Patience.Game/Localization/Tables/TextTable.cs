using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Game.Localization;

/// <summary>Looks a key up in a language's file, then in the defaults, then in English, and fills in its placeholders.</summary>
internal sealed partial class TextTable(LanguageFile file)
{
    [GeneratedRegex(@"\{([\w.]+)\}")]
    private static partial Regex Placeholder { get; }

    public string Value(string key, params string[] variants) =>
        file.Find(key, variants)
        ?? LanguageFile.Defaults.Find(key, variants)
        ?? LanguageFile.English.Find(key, variants)
        ?? throw new KeyNotFoundException($"No language file has the key {key}.");

    public float Number(string key) => float.Parse(Value(key), CultureInfo.InvariantCulture);

    public bool Flag(string key) => bool.Parse(Value(key));

    /// <summary>
    /// A placeholder in lower case is an argument. One with a capital is another key, rendered with the same variants
    /// and arguments. An argument is never searched for placeholders, so a player's name may hold braces.
    /// </summary>
    public string Render(string key, string[] variants, (string Name, object Value)[] arguments) =>
        Placeholder.Replace(Value(key, variants), match =>
        {
            var name = match.Groups[1].Value;
            return char.IsUpper(name[0])
                ? Render(name, variants, arguments)
                : Convert.ToString(arguments.First(argument => argument.Name == name).Value, CultureInfo.InvariantCulture)!;
        });
}
