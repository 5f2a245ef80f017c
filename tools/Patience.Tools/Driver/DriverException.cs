namespace Patience.Tools.Driver;

/// <summary>The game logged an error that nobody expected, or a player could not have done what the driver was asked to.</summary>
public sealed class DriverException(string message) : Exception(message);
