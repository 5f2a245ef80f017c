namespace Patience.Engine.Storage;

/// <summary>A line for the player, with the command that it ends with, exactly as it is to be typed, where it ends with one.</summary>
public sealed record ToldLine(string Text, string? Command = null)
{
    /// <summary>The line with more said before it.</summary>
    public ToldLine After(string before) => this with { Text = $"{before}{Text}" };
}
