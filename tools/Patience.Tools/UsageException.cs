namespace Patience.Tools;

/// <summary>The command line cannot be understood. The message is shown, and the exit status is 2.</summary>
public sealed class UsageException(string message) : Exception(message);
