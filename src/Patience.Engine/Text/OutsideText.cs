using System.Globalization;

namespace Patience.Engine.Text;

/// <summary>
/// What text from outside the game, such as a player's name, may not hold: control characters and the line and paragraph
/// separators, which would break its line, and the bidirectional embeddings, overrides and isolates, which would turn round
/// or hide the text beside them. The game's own texts use isolates on purpose, so this is for the outside text alone.
/// </summary>
public static class OutsideText
{
    public static bool IsForbidden(char letter) =>
        char.IsControl(letter) || letter is >= '\u2028' and <= '\u202E' or >= '\u2066' and <= '\u2069';

    /// <summary>The text with a blank in place of each forbidden character.</summary>
    public static string Blanked(string text) => string.Concat(text.Select(letter => IsForbidden(letter) ? ' ' : letter));

    /// <summary>
    /// The text as a terminal shows it as it is: where it holds a character that would not show, or not as itself, such as
    /// a control, a mark that turns text round or shows as nothing, or a blank other than the plain one, each is written as
    /// its number, such as \u200B, and each backslash doubled, so that a name reads as it is; any other text stays as it is.
    /// </summary>
    public static string Shown(string text) => !text.Any(IsUnshown) ? text
        : string.Concat(text.Select(letter => letter == '\\' ? @"\\" : IsUnshown(letter) ? $@"\u{(int)letter:X4}" : letter.ToString()));

    /// <summary>A terminal would not show the character, or not as itself.</summary>
    public static bool IsUnshown(char letter) => IsForbidden(letter)
        || (letter != ' ' && char.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.SpaceSeparator);
}
