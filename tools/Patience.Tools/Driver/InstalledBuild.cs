using System.Diagnostics;

namespace Patience.Tools.Driver;

/// <summary>
/// The build that the tests start, where only root may change it and every folder on its way from the top, as an
/// installed game lies: the line after a run as root offers its command for such a copy alone. A checkout in a folder that
/// others may change, such as the system's temporary folder, is copied once to a folder of root's for the run, and the
/// copy is removed as the run ends.
/// </summary>
public static class InstalledBuild
{
    // A folder of root's that root alone may change on every system that the tests run on as root.
    private const string RootsFolder = "/run";

    private static readonly Lazy<string> Copied = new(Place);

    /// <summary>The folder of the build as the tests start it.</summary>
    public static string Folder => Copied.Value;

    private static string Place()
    {
        var build = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        if (!OperatingSystem.IsLinux() || IsRootsAlone(build) || !IsRootsAlone(RootsFolder)) return build;

        var copy = Path.Combine(RootsFolder, $"patience-build-{Environment.ProcessId}");
        using (var cp = Process.Start("cp", ["-R", "--preserve=mode", build, copy])) cp.WaitForExit();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        return copy;
    }

    private static bool IsRootsAlone(string folder) =>
        FolderPath.FromTheTop(folder).All(path => FileStatus.Of(path) is { Kind: FileKind.Folder, IsRootsAlone: true });
}
