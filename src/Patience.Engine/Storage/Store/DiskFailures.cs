namespace Patience.Engine.Storage;

/// <summary>Tells the failures of a full, read-only or broken disk from faults in the program.</summary>
public static class DiskFailures
{
    // What Linux and macOS call a read-only file system, and Windows write-protected media.
    private static readonly int[] WritingRefused = [30, unchecked((int)0x80070013)];

    public static bool IsDiskFailure(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The system does not let this user write there, or lets nobody: unlike a full disk, time changes nothing.</summary>
    public static bool IsRefusal(this Exception error) => error is UnauthorizedAccessException || WritingRefused.Contains(error.HResult);
}
