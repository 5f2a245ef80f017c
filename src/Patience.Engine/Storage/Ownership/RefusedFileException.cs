using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// A file of the data folder that the system does not let this user open, such as one that a run as root left behind, or
/// the data folder itself where this user may not enter it. That is no damage: nothing is set aside or replaced, and the
/// start stops with the one line of <see cref="OwnerLine"/>, which names it and its owner and says how it is given back.
/// </summary>
public sealed partial class RefusedFileException : UnauthorizedAccessException
{
    // From the system's headers: the rights to change and to enter a folder, and the refusal of a right.
    internal const int MayChange = 2;
    internal const int MayEnter = 1;
    internal const int Denied = 13;

    public RefusedFileException(string path, Exception refusal)
        : this(Path.GetFullPath(path), isFolder: false, refusal)
    {
    }

    private RefusedFileException(string path, bool isFolder, Exception? refusal = null)
        : base($"{path} may not be opened", refusal) => (RefusedPath, IsFolder) = (path, isFolder);

    /// <summary>The file or folder that may not be opened, in full.</summary>
    public string RefusedPath { get; }

    public bool IsFolder { get; }

    /// <summary>The line for the player, which says whose it is and how it is given back.</summary>
    public string LineIn(GamesFolder games) => OwnerLine.Unopened(RefusedPath, IsFolder, games);

    /// <summary>
    /// Throws where this user may not enter the data folder, or a folder on the way to it, such as one that a first run
    /// as root made for itself alone: nothing in it could be read, and the game would seem to start afresh. Where the shut
    /// one is not one of the game's own, the start stops as on any folder that cannot keep the data.
    /// </summary>
    public static void ThrowIfShut(GamesFolder games)
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var path in GamesFolder.OnTheWay(games.Path))
        {
            if (CanAccess(path, MayEnter) == 0) continue;

            // One that is missing, or a file, is told as the making of the folder meets it.
            if (Marshal.GetLastPInvokeError() != Denied || !Directory.Exists(path)) return;
            if (games.Own.Contains(path)) throw new RefusedFileException(path, isFolder: true);
            throw new UnauthorizedAccessException(OwnerLine.Refused(path, "opened", Onlooker.Now()));
        }
    }

    internal static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    internal static partial int CanAccess(string path, int rights);
}
