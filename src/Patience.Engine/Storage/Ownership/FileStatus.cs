using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// What the system says of one file, folder or link itself: its kind, its owner and group, its mode and how many names it
/// has. Linux alone.
/// </summary>
public readonly partial record struct FileStatus(FileKind Kind, uint Owner, uint Group, int Mode, uint Links)
{
    // From the system's headers; the same on every processor that Linux runs on: the current folder, a link itself, the
    // file that a handle holds, what is asked for (kind and mode, names, owner and group), and where the status holds it.
    private const int CurrentFolder = -100;
    private const int LinkItself = 0x100;
    private const int HandleItself = 0x1000;
    private const uint Asked = 0x1F;
    private const int StatusSize = 256;
    private const int LinksOffset = 16;
    private const int OwnerOffset = 20;
    private const int GroupOffset = 24;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;

    /// <summary>The one at the path, or what a link there leads to, if asked; null where it is not there or may not be looked at.</summary>
    public static FileStatus? Of(string path, bool followsLink = false)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        return GetStatus(CurrentFolder, path, followsLink ? 0 : LinkItself, Asked, status) == 0 ? Read(status) : null;
    }

    /// <summary>The one that the handle holds, whatever has its name now.</summary>
    public static FileStatus Of(PathHandle handle, string path)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        if (GetStatusOfHandle(handle, "", HandleItself | LinkItself, Asked, status) != 0)
        {
            throw new IOException($"Cannot look at {path}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        return Read(status);
    }

    /// <summary>
    /// The user, a member of the groups given, may change the folder and enter it: its owner by the owner's rights alone,
    /// a member of its group by the group's, anyone else by the others'.
    /// </summary>
    public bool MayChangeAndEnter(uint user, IReadOnlyCollection<uint> groups)
    {
        const int changeAndEnter = 3;
        var shift = user == Owner ? 6 : groups.Contains(Group) ? 3 : 0;
        return ((Mode >> shift) & changeAndEnter) == changeAndEnter;
    }

    private static FileStatus Read(ReadOnlySpan<byte> status)
    {
        var mode = MemoryMarshal.Read<ushort>(status[ModeOffset..]);
        var kind = (mode & TypeMask) switch
        {
            0x4000 => FileKind.Folder,
            0x8000 => FileKind.File,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
        return new(kind, MemoryMarshal.Read<uint>(status[OwnerOffset..]), MemoryMarshal.Read<uint>(status[GroupOffset..]), mode & 0xFFF,
            MemoryMarshal.Read<uint>(status[LinksOffset..]));
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int GetStatus(int folder, string path, int flags, uint mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int GetStatusOfHandle(PathHandle handle, string path, int flags, uint mask, Span<byte> status);
}
