namespace Patience.Engine.Storage;

/// <summary>
/// A file of the data folder that the system does not let this user open, such as one that a run as root left behind, or
/// the data folder itself where this user may not enter it. That is no damage: nothing is set aside or replaced, and the
/// start stops with the one line that names it and its owner and says how it is given back (<see cref="RefusedFileLine"/>).
/// </summary>
public sealed class RefusedFileException : UnauthorizedAccessException
{
    public RefusedFileException(string path, Exception refusal)
        : this(Path.GetFullPath(path), isFolder: false, refusal)
    {
    }

    private RefusedFileException(string path, bool isFolder, Exception? refusal = null)
        : base($"{path} may not be opened", refusal) => (RefusedPath, IsFolder) = (path, isFolder);

    /// <summary>The file or folder that may not be opened, in full.</summary>
    public string RefusedPath { get; }

    public bool IsFolder { get; }

    /// <summary>
    /// Throws where this user may not enter the data folder, or a folder on the way to it, such as one that a first run
    /// as root made for itself alone: nothing in it could be read, and the game would seem to start afresh. One that is
    /// missing, or a file, is told as the making of the folder meets it.
    /// </summary>
    public static void ThrowIfShut(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (FolderPath.FromTheTop(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))).FirstOrDefault(path => !FolderRights.MayEnterFolder(path)) is { } shut && Directory.Exists(shut))
        {
            throw new RefusedFileException(shut, isFolder: true);
        }
    }
}
