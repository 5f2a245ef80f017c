using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// The system's user database: one user's entry, and the groups that a user is in. Linux and macOS, where the home alone
/// lies elsewhere in the entry, and is read on Linux alone.
/// </summary>
public static partial class UserDatabase
{
    /// <summary>The longest path that the system gives, with its ending zero.</summary>
    public const int MostPathBytes = 4096;

    // Room for an entry's texts, whose home may be as long as a path.
    private const int TextBytes = 4 * MostPathBytes;

    // Far beyond the groups that a system lets one user be in.
    private const int MostGroups = 1 << 16;

    /// <summary>The user's name and home as the database holds them, in bytes, and their own group; null where it has no entry.</summary>
    public static unsafe (byte[] Name, byte[] Home, uint Group)? Entry(uint user)
    {
        // The entry's texts lie in this buffer, which stays where it is while they are read.
        Span<byte> texts = stackalloc byte[TextBytes];
        if (GetUserEntry(user, out var entry, texts, (nuint)texts.Length, out var found) != 0 || found == 0) return null;
        return (Text(entry.Name), Text(entry.Home), entry.Group);
    }

    /// <summary>The groups that the user is in by the database, their own among them; none where it has no entry for them.</summary>
    public static uint[] GroupsOf(uint user)
    {
        if (Entry(user) is not (var name, _, var group)) return [];
        var count = 32;
        while (true)
        {
            var groups = new uint[count];
            if (GetGroups([.. name, 0], group, groups, ref count) >= 0) return groups[..count];
            if (count > MostGroups) return [group];
        }
    }

    /// <summary>The user whose rights this program has.</summary>
    public static uint EffectiveUser() => GetEffectiveUser();

    private static unsafe byte[] Text(nint text) => text == 0 ? [] : MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)text).ToArray();

    /// <summary>An entry of the user database, as the system lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct UserEntry
    {
        public readonly nint Name;
        public readonly nint Password;
        public readonly uint Number;
        public readonly uint Group;
        public readonly nint Comment;
        public readonly nint Home;
        public readonly nint Shell;
    }

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    private static partial int GetUserEntry(uint user, out UserEntry entry, Span<byte> texts, nuint size, out nint found);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint GetEffectiveUser();

    [LibraryImport("libc", EntryPoint = "getgrouplist")]
    private static partial int GetGroups(byte[] name, uint group, uint[] groups, ref int count);
}
