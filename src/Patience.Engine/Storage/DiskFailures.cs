namespace Patience.Engine.Storage;

/// <summary>Tells the failures of a full, read-only or broken disk from faults in the program.</summary>
public static class DiskFailures
{
    public static bool IsDiskFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
