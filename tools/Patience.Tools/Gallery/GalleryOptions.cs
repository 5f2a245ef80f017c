/*
 * Turns the gallery's arguments into a folder, a list of languages and a name filter, and throws a
 * UsageException for what it cannot understand.
 */
namespace Patience.Tools.Gallery;

/// <summary>The command line of the gallery.</summary>
public sealed record GalleryOptions(string Folder, IReadOnlyList<Language> Languages, string Only = "")
{
    public static GalleryOptions Parse(string[] args)
    {
        if (args is not [var folder, ..] || folder.StartsWith('-')) throw new UsageException("gallery needs a folder to write to");
        // Options are read in pairs on top of the defaults, so a repeated one overrides the
        // earlier. An option without its value ends up as a chunk of one and falls to the error
        // case.
        return args[1..].Chunk(2).Aggregate(new GalleryOptions(folder, [Language.ENGLISH]), (options, option) => option switch
        {
            ["--language", var name] => options with { Languages = LanguagesNamed(name) },
            ["--only", var text] => options with { Only = text },
            _ => throw new UsageException($"cannot understand \"{string.Join(' ', option)}\""),
        });
    }

    public bool Includes(string name) => name.Contains(Only, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Language names match in any case, but "all" only in lower case.
    /// </summary>
    private static Language[] LanguagesNamed(string name)
    {
        var languages = LanguageFile.Available
            .Where(language => name == "all" || name.Equals($"{language}", StringComparison.OrdinalIgnoreCase));
        return languages.ToArray() is [_, ..] named ? named : throw new UsageException($"there is no language {name}");
    }
}
