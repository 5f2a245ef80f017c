using System.Globalization;
using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>A group of users of this computer, as a line names its members: by the group's name, or by number where the system knows no name.</summary>
internal static partial class SystemGroup
{
    // From the system's headers: the room given for the entry's texts is too small.
    private const int TooSmall = 34;

    // Far beyond what the entry of a group with a great many members takes.
    private const int MostTextBytes = 1 << 24;

    public static string Members(uint group) => Name(group) is { Length: > 0 } name
        ? $"the members of group {name}"
        : $"the members of gid {group.ToString(CultureInfo.InvariantCulture)}";

    private static unsafe string? Name(uint group)
    {
        for (var size = 1 << 14; size <= MostTextBytes; size *= 2)
        {
            // The entry's texts lie in this buffer, which stays where it is while its name is read.
            var texts = new byte[size];
            fixed (byte* start = texts)
            {
                var result = GetGroupEntry(group, out var entry, start, (nuint)size, out var found);
                if (result == TooSmall) continue;
                return result == 0 && found != 0 ? Marshal.PtrToStringUTF8(entry.Name) : null;
            }
        }
        return null;
    }

    /// <summary>An entry of the group database, as the system lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct GroupEntry
    {
        public readonly nint Name;
        public readonly nint Password;
        public readonly uint Number;
        public readonly nint Members;
    }

    [LibraryImport("libc", EntryPoint = "getgrgid_r")]
    private static unsafe partial int GetGroupEntry(uint group, out GroupEntry entry, byte* texts, nuint size, out nint found);
}
