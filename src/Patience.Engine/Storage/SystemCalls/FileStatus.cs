using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// What the system says of one file, folder or link itself: its kind, its owner and group, its mode, how many names it
/// has, which file of which file system it is, and the mount that it lies in, where the system tells it. Linux alone.
/// </summary>
/// <param name="Device">The file system's device, as "major.minor".</param>
/// <param name="Number">The file's number within its file system.</param>
/// <param name="Mount">The mount that it was reached in; null where the system does not tell it.</param>
/// <param name="IsMountRoot">Something is mounted on it, which it is the top of; null where the system does not tell it.</param>
public readonly partial record struct FileStatus(FileKind Kind, uint Owner, uint Group, int Mode, uint Links, string Device, ulong Number, ulong? Mount,
    bool? IsMountRoot)
{
    // What is asked for (kind, mode, names, owner, group and number; and the mount, which older systems do not give), the
    // attribute of a mount's top, and where the status holds each.
    private const uint Asked = 0x11F;
    private const uint MountAsked = 0x1000;
    private const ulong MountRootAttribute = 0x2000;
    private const int StatusSize = 256;
    private const int AttributesOffset = 8;
    private const int LinksOffset = 16;
    private const int OwnerOffset = 20;
    private const int GroupOffset = 24;
    private const int ModeOffset = 28;
    private const int NumberOffset = 32;
    private const int AttributesMaskOffset = 56;
    private const int DeviceOffset = 136;
    private const int MountOffset = 144;
    private const int TypeMask = 0xF000;

    // The bits of the mode that let its group, and others, write it, all of its group's, and the one that lets each user
    // replace or remove only their own files in a folder.
    private const int GroupMayWrite = 0x10;
    private const int OthersMayWrite = 0x2;
    private const int GroupRights = 0x38;
    private const int Sticky = 0x200;

    /// <summary>Which file it is, the same under each of its names.</summary>
    public (string Device, ulong Number) Identity => (Device, Number);

    /// <summary>The one at the path, or what a link there leads to, if asked; null where it is not there or may not be looked at.</summary>
    public static FileStatus? Of(string path, bool followsLink = false) =>
        Ask(SystemCodes.CurrentFolder, path, followsLink ? 0 : SystemCodes.LinkItself);

    /// <summary>The one that the handle holds, whatever has its name now; null where the system does not say.</summary>
    public static FileStatus? Of(SafeHandle handle)
    {
        var isHeld = false;
        try
        {
            handle.DangerousAddRef(ref isHeld);
            return Ask((int)handle.DangerousGetHandle(), "", SystemCodes.HandleItself | SystemCodes.LinkItself);
        }
        finally
        {
            if (isHeld) handle.DangerousRelease();
        }
    }

    /// <summary>The one that the handle holds, whatever has its name now.</summary>
    public static FileStatus Of(PathHandle handle, string path) =>
        Of((SafeHandle)handle) ?? throw new IOException($"Cannot look at {path}: {Marshal.GetLastPInvokeErrorMessage()}");

    /// <summary>
    /// The user may enter the folder: its owner by the owner's rights alone, a member of its group by the group's, anyone
    /// else by the others'; where its access list is given, anyone but the owner as the list lets them.
    /// </summary>
    public bool MayEnter(uint user, IReadOnlyCollection<uint> groups, AccessList? list = null) => Allows(user, groups, 0b001, list);

    /// <summary>The user, a member of the groups given, may change the folder and enter it, by the same rights.</summary>
    public bool MayChangeAndEnter(uint user, IReadOnlyCollection<uint> groups, AccessList? list = null) => Allows(user, groups, 0b011, list);

    /// <summary>The user may run the program, by the same rights.</summary>
    public bool MayRun(uint user, IReadOnlyCollection<uint> groups) => Allows(user, groups, 0b001);

    /// <summary>The user may read and write the file, by the same rights.</summary>
    public bool MayReadAndWrite(uint user, IReadOnlyCollection<uint> groups) => Allows(user, groups, 0b110);

    /// <summary>No one but its owner may write it or change it: neither its group nor anyone else has the right.</summary>
    public bool IsWritableByOwnerAlone => !IsWritableByGroup && !IsWritableByOthers;

    /// <summary>Its group may write it or change it; where it has an access list, whose mask these bits are, some that the list names may.</summary>
    public bool IsWritableByGroup => (Mode & GroupMayWrite) != 0;

    /// <summary>Anyone who is neither its owner nor in its group may write it or change it.</summary>
    public bool IsWritableByOthers => (Mode & OthersMayWrite) != 0;

    /// <summary>A folder in which each user may replace or remove only their own files, whoever may add files to it.</summary>
    public bool IsSticky => (Mode & Sticky) != 0;

    /// <summary>Root alone may write it or change it: root owns it, and no one else has the right.</summary>
    public bool IsRootsAlone => Owner == 0 && IsWritableByOwnerAlone;

    /// <summary>
    /// It is the top of a mount other than the folder's above it, as where a folder or file is mounted on one of that
    /// folder's names. Where the system tells neither that nor the mounts, as before Linux 5.8, it is one where it lies on
    /// another device than the folder above, or where the system lists a mount at its path; where that list cannot be
    /// read, it may be, and counts as one.
    /// </summary>
    /// <param name="path">Its whole path, as the way down to it found it.</param>
    public bool IsMountBelow(FileStatus above, string path) => IsMountRoot ?? (Mount is { } mount && above.Mount is { } aboveMount
        ? mount != aboveMount
        : Device != above.Device || MountPoints.IsAt(path) != false);

    private bool Allows(uint user, IReadOnlyCollection<uint> groups, int rights, AccessList? list = null)
    {
        // The system asks a list only where the mode's bits for the group, which are its mask then, are not all clear.
        if (user != Owner && list is not null && (Mode & GroupRights) != 0) return list.Allows(Group, user, groups, rights);
        var shift = user == Owner ? 6 : groups.Contains(Group) ? 3 : 0;
        return ((Mode >> shift) & rights) == rights;
    }

    private static FileStatus? Ask(int folder, string path, int flags)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        if (GetStatus(folder, path, flags, Asked | MountAsked, status) != 0) return null;
        var told = MemoryMarshal.Read<uint>(status);
        if ((told & Asked) != Asked) return null;

        var mode = MemoryMarshal.Read<ushort>(status[ModeOffset..]);
        var kind = (mode & TypeMask) switch
        {
            0x4000 => FileKind.Folder,
            0x8000 => FileKind.File,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
        var isRootTold = (MemoryMarshal.Read<ulong>(status[AttributesMaskOffset..]) & MountRootAttribute) != 0;
        return new(kind, MemoryMarshal.Read<uint>(status[OwnerOffset..]), MemoryMarshal.Read<uint>(status[GroupOffset..]), mode & 0xFFF,
            MemoryMarshal.Read<uint>(status[LinksOffset..]),
            $"{MemoryMarshal.Read<uint>(status[DeviceOffset..])}.{MemoryMarshal.Read<uint>(status[(DeviceOffset + 4)..])}",
            MemoryMarshal.Read<ulong>(status[NumberOffset..]),
            (told & MountAsked) != 0 ? MemoryMarshal.Read<ulong>(status[MountOffset..]) : null,
            isRootTold ? (MemoryMarshal.Read<ulong>(status[AttributesOffset..]) & MountRootAttribute) != 0 : null);
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int GetStatus(int folder, string path, int flags, uint mask, Span<byte> status);
}
