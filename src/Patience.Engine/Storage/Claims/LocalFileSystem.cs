using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Patience.Engine.Storage;

/// <summary>
/// Tells a file system that one computer holds, on a disk of its own or in its memory, from a share that others may hold
/// too. There a file's device and number name it on this computer alone; on a share a copy of the same system on another
/// computer may see the same file under the same numbers. Known by the kind of file system that Linux gives; a network
/// file system, one run by a program (FUSE) and one of a kind not listed are taken for shares, as is every one elsewhere.
/// </summary>
internal static partial class LocalFileSystem
{
    // Large enough for the file system's status on every processor that Linux runs on; its kind comes first, as a long.
    private const int StatusSize = 256;

    // The numbers by which Linux tells each kind of file system, as its headers list them, and ZFS's as its own list it.
    private const uint Ext = 0xEF53;
    private const uint Xfs = 0x58465342;
    private const uint Btrfs = 0x9123683E;
    private const uint F2fs = 0xF2F52010;
    private const uint Nilfs = 0x3434;
    private const uint Reiserfs = 0x52654973;
    private const uint Fat = 0x4D44;
    private const uint Exfat = 0x2011BAB0;
    private const uint Tmpfs = 0x01021994;
    private const uint Ramfs = 0x858458F6;
    private const uint Overlay = 0x794C7630;
    private const uint Zfs = 0x2FC12FC1;

    private static readonly uint[] Local = [Ext, Xfs, Btrfs, F2fs, Nilfs, Reiserfs, Fat, Exfat, Tmpfs, Ramfs, Overlay, Zfs];

    /// <summary>The open file lies on a file system that one computer holds. False where that cannot be told.</summary>
    public static bool Holds(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux()) return false;

        // Not DriveInfo: it reads the mount table by path, not the open file, misses a mount point with a space, and calls OCFS2, a shared disk, Fixed.
        Span<byte> status = stackalloc byte[StatusSize];
        return FileSystemStatus(file, status) == 0 && Local.Contains((uint)MemoryMarshal.Read<nint>(status));
    }

    [LibraryImport("libc", EntryPoint = "fstatfs")]
    private static partial int FileSystemStatus(SafeFileHandle file, Span<byte> status);
}
