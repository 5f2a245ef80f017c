using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>What the system lets this user do with a folder, by every rule that it has, its access lists among them.</summary>
internal static partial class FolderRights
{
    // From the system's headers: the rights to change and to enter a folder.
    private const int MayChange = 2;
    private const int MayEnter = 1;

    /// <summary>This user may enter the folder; false only where the system refuses it, not where the folder is missing.</summary>
    public static bool MayEnterFolder(string path) => CanAccess(path, MayEnter) == 0 || Marshal.GetLastPInvokeError() != SystemCodes.Refused;

    /// <summary>The system refuses this user the right to change and enter the folder, which is there.</summary>
    public static bool IsRefusedChanges(string path) => CanAccess(path, MayChange | MayEnter) != 0 && Marshal.GetLastPInvokeError() == SystemCodes.Refused;

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int CanAccess(string path, int rights);
}
