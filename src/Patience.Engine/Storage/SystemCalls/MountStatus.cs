using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// What the system says of the file system that a path lies on, and of the mount that it is reached in: its kind, whether
/// it may be changed, and whether programs there run without their owner's rights. Linux alone, in a 64-bit process, where
/// the status has one form.
/// </summary>
internal readonly partial record struct MountStatus(long Kind, ulong Flags)
{
    // From the system's headers: the status, its kind first, as a long, and the mount's flags as the eleventh long; the
    // flags of a mount that is read-only and of one marked nosuid, and the kind of a file system that a program serves (FUSE).
    private const int StatusSize = 120;
    private const int FlagsOffset = 80;
    private const ulong ReadOnlyFlag = 1;
    private const ulong NoSuidFlag = 2;
    private const long Fuse = 0x65735546;

    /// <summary>
    /// The one that the path lies on, following a link at its end; null where it is not there or may not be looked at, or
    /// in a 32-bit process.
    /// </summary>
    public static MountStatus? Of(string path)
    {
        if (!Environment.Is64BitProcess) return null;
        Span<byte> status = stackalloc byte[StatusSize];
        return GetStatus(path, status) == 0 ? new(MemoryMarshal.Read<long>(status), MemoryMarshal.Read<ulong>(status[FlagsOffset..])) : null;
    }

    /// <summary>Nothing on it may be changed: it is mounted read-only.</summary>
    public bool IsReadOnly => (Flags & ReadOnlyFlag) != 0;

    /// <summary>Programs on it run with the rights of whoever starts them, never their owner's: it is mounted nosuid.</summary>
    public bool IsNoSuid => (Flags & NoSuidFlag) != 0;

    /// <summary>A program serves it (FUSE), and its files are whatever that program gives.</summary>
    public bool IsServed => Kind == Fuse;

    [LibraryImport("libc", EntryPoint = "statfs", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int GetStatus(string path, Span<byte> status);
}
