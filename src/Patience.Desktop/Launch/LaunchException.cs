namespace Patience.Desktop.Launch;

/// <summary>
/// The game cannot start. The message is one line for the player, which may end with a command that mends it; what it names
/// may hold line endings, which the terminal and the box show by their numbers, as they show any mark that would not show.
/// </summary>
public sealed class LaunchException(string message, string? command = null) : Exception(message)
{
    /// <summary>The command that the line ends with, exactly as it is to be typed; null where the line ends with none.</summary>
    public string? Command { get; } = command;
}
