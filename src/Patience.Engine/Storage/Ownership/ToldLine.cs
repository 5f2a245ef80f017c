namespace Patience.Engine.Storage;

/// <summary>
/// A line for the player, with the command that it ends with, exactly as it is to be typed, where it ends with one; and
/// whether it is a dead end, whose one advice is another folder, for nothing gives the folder back, by a command or by hand.
/// </summary>
public sealed record ToldLine(string Text, string? Command = null, bool IsDeadEnd = false)
{
    /// <summary>The line with more said before it.</summary>
    public ToldLine After(string before) => this with { Text = $"{before}{Text}" };
}
