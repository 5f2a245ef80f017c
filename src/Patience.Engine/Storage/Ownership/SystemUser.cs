using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Patience.Engine.Storage;

/// <summary>
/// A user of this computer as a line names them: by name, or by number where the system knows no name. A command names
/// them by number alone.
/// </summary>
internal sealed partial record SystemUser(uint Number, string Said)
{
    /// <summary>The user that the game runs as.</summary>
    public static SystemUser Player() => Of(GetUser());

    public static SystemUser Of(uint number)
    {
        var name = UserDatabase.Entry(number) is (var bytes, _, _) ? Encoding.UTF8.GetString(bytes) : null;
        return name is { Length: > 0 } ? new(number, name) : ByNumber(number);
    }

    /// <summary>The user by number alone, as where the names that the system knows may not be this computer's.</summary>
    public static SystemUser ByNumber(uint number) => new(number, $"uid {number.ToString(CultureInfo.InvariantCulture)}");

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint GetUser();
}
