namespace Patience.Desktop.Launch;

/// <summary>The game cannot start. The message is one line for the player, which may end with a command that mends it.</summary>
public sealed class LaunchException(string message, string? command = null) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>The command that the line ends with, exactly as it is to be typed; null where the line ends with none.</summary>
    public string? Command { get; } = command;
}
