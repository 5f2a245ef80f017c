using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// The access list that a file or folder may have beside its mode: rights for users and groups that it names, which the
/// system asks in place of the mode's bits for everyone but the owner, each bounded by the list's mask, which the mode's
/// group bits show. Where those bits are all clear the system asks the mode alone. Linux alone.
/// </summary>
public sealed partial class AccessList
{
    // From the system's headers: where the list is kept and its form, a version and then entries of a tag, rights and an id.
    private const string AttributeName = "system.posix_acl_access";
    private const uint Version = 2;
    private const int HeaderBytes = 4;
    private const int EntryBytes = 8;
    private const int UserTag = 0x02;
    private const int OwningGroupTag = 0x04;
    private const int GroupTag = 0x08;
    private const int MaskTag = 0x10;
    private const int OthersTag = 0x20;

    // As long as any attribute may be.
    private const int MostBytes = 1 << 16;

    private readonly List<(int Tag, int Rights, uint Id)> _entries;

    private AccessList(List<(int Tag, int Rights, uint Id)> entries) => _entries = entries;

    /// <summary>The list of what the handle holds; null where it has none, or where the system does not tell it.</summary>
    public static AccessList? Of(PathHandle handle)
    {
        var isHeld = false;
        try
        {
            handle.DangerousAddRef(ref isHeld);

            // A handle that only holds a file cannot be asked for its attributes; its entry in /proc leads to what it holds,
            // whatever has the name now.
            var named = string.Create(CultureInfo.InvariantCulture, $"/proc/self/fd/{(int)handle.DangerousGetHandle()}");
            var bytes = new byte[MostBytes];
            var length = GetAttribute(named, AttributeName, bytes, bytes.Length);
            if (length < HeaderBytes || (length - HeaderBytes) % EntryBytes != 0 || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Version) return null;
            List<(int, int, uint)> entries = [];
            for (var at = HeaderBytes; at < length; at += EntryBytes)
            {
                var entry = bytes.AsSpan(at, EntryBytes);
                entries.Add((BinaryPrimitives.ReadUInt16LittleEndian(entry), BinaryPrimitives.ReadUInt16LittleEndian(entry[2..]), BinaryPrimitives.ReadUInt32LittleEndian(entry[4..])));
            }
            return new(entries);
        }
        finally
        {
            if (isHeld) handle.DangerousRelease();
        }
    }

    /// <summary>A file or folder at the path, itself and not what a link leads to, has a list.</summary>
    public static bool IsOn(string path) => GetLinkAttribute(path, AttributeName, 0, 0) > 0;

    /// <summary>
    /// Whether the user, not the owner, a member of the groups given, has the rights by the list, as the system asks it: a
    /// user that it names by their entry, else any group of theirs that it names with the rights, else others' rights where
    /// it names no group of theirs; each but the owner's and others' bounded by the mask.
    /// </summary>
    /// <param name="owningGroup">The group that the file or folder belongs to.</param>
    public bool Allows(uint owningGroup, uint user, IReadOnlyCollection<uint> groups, int rights)
    {
        var isInGroup = false;
        foreach (var (tag, granted, id) in _entries)
        {
            switch (tag)
            {
                case UserTag when id == user:
                    return Masked(granted, rights);
                case OwningGroupTag or GroupTag when groups.Contains(tag == OwningGroupTag ? owningGroup : id):
                    isInGroup = true;
                    if ((granted & rights) == rights) return Masked(granted, rights);
                    break;
                case OthersTag:
                    return !isInGroup && (granted & rights) == rights;
                default:
                    break;
            }
        }
        return false;
    }

    private bool Masked(int granted, int rights) =>
        (granted & (_entries.FirstOrDefault(entry => entry.Tag == MaskTag) is { Tag: MaskTag } mask ? mask.Rights : granted) & rights) == rights;

    [LibraryImport("libc", EntryPoint = "getxattr", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetAttribute(string path, string name, byte[] value, nint size);

    [LibraryImport("libc", EntryPoint = "lgetxattr", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetLinkAttribute(string path, string name, nint value, nuint size);
}
