using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// Flags of the system's call that opens a file, as Linux numbers them: from its headers, the same on every processor but
/// for two, which ARM and POWER processors number otherwise.
/// </summary>
internal static class OpenFlags
{
    /// <summary>To read, not to write.</summary>
    public const int ReadOnly = 0;

    /// <summary>Without waiting, for the opening or for what is read.</summary>
    public const int NoWait = 0x800;

    /// <summary>For this process alone, not for the programs that it starts.</summary>
    public const int CloseOnStart = 0x80000;

    /// <summary>A handle that only holds what has the name, without opening it to read or write.</summary>
    public const int HoldOnly = 0x200000;

    /// <summary>A link at the end of the name is not followed.</summary>
    public static int NoFollow => IsArmLike ? 0x8000 : 0x20000;

    /// <summary>Only a folder is opened.</summary>
    public static int FolderOnly => IsArmLike ? 0x4000 : 0x10000;

    private static bool IsArmLike => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le;
}
