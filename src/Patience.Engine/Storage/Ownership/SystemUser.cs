using System.Globalization;
using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// A user of this computer as a line names them: by name, or by number where the system knows no name. A command names
/// them by number alone.
/// </summary>
internal sealed partial record SystemUser(uint Number, string Said)
{
    private const int EntrySize = 128;
    private const int NamesSize = 4096;

    /// <summary>The user that the game runs as.</summary>
    public static SystemUser Player() => Of(GetUser());

    public static SystemUser Of(uint number)
    {
        Span<byte> entry = stackalloc byte[EntrySize];
        Span<byte> names = stackalloc byte[NamesSize];

        // The name is the entry's first field, and lies in the names given.
        var name = GetUserEntry(number, entry, names, NamesSize, out var found) == 0 && found != 0
            ? Marshal.PtrToStringUTF8(MemoryMarshal.Read<nint>(entry))
            : null;
        return name is { Length: > 0 } ? new(number, name) : ByNumber(number);
    }

    /// <summary>The user by number alone, as where the names that the system knows may not be this computer's.</summary>
    public static SystemUser ByNumber(uint number) => new(number, $"uid {number.ToString(CultureInfo.InvariantCulture)}");

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint GetUser();

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    private static partial int GetUserEntry(uint user, Span<byte> entry, Span<byte> names, nuint size, out nint found);
}
