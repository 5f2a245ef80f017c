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
}
