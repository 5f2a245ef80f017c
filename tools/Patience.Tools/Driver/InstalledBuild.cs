using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Patience.Tools.Driver;

/// <summary>
/// The build that the tests start, and the Linux package made of it, where only root may change them and every folder on
/// their way from the top, as an installed game lies: the line after a run as root offers its command for such a package
/// alone. A checkout in a folder that others may change, such as the system's temporary folder, has them copied once to a
/// folder of root's for the run, and the copies are removed as the run ends.
/// </summary>
public static class InstalledBuild
{
    // A folder of root's that root alone may change on every system that the tests run on as root.
    private const string RootsFolder = "/run";

    private static readonly Lazy<string> Copied = new(() => Place(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory), "build"));

    private static readonly Lazy<string> Packaged = new(() => Place(Publish(), "package"));

    /// <summary>The folder of the build as the tests start it, which the shared runtime runs.</summary>
    public static string Folder => Copied.Value;

    /// <summary>
    /// The folder of the Linux package as the tests start it: `patience`, the launcher, and everything that the program
    /// needs without a shared runtime. It is not precompiled, unlike ./package's, which would take minutes to make.
    /// </summary>
    public static string Package => Packaged.Value;

    private static string Place(string folder, string name)
    {
        if (!OperatingSystem.IsLinux() || IsRootsAlone(folder) || !IsRootsAlone(RootsFolder)) return folder;

        var copy = Path.Combine(RootsFolder, $"patience-{name}-{Environment.ProcessId}");
        using (var cp = Process.Start("cp", ["-R", "--preserve=mode", folder, copy])) cp.WaitForExit();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        return copy;
    }

    /// <summary>Makes the package from the checkout that holds this build, or brings it up to date, which takes a few seconds.</summary>
    private static string Publish()
    {
        var checkout = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(checkout, "src/Patience.Desktop/Patience.Desktop.csproj")))
        {
            checkout = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(checkout)) ?? throw new DriverException("This build lies in no checkout of the game.");
        }
        var package = Path.Combine(checkout, "artifacts/package", RuntimeInformation.RuntimeIdentifier);
        string[] arguments = ["publish", Path.Combine(checkout, "src/Patience.Desktop"), "-c", "Release", "-v", "quiet", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "--disable-build-servers", "-o", package];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["DOTNET_NOLOGO"] = "1";
        start.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        using var publish = Process.Start(start)!;
        var told = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? package : throw new DriverException($"The package for the tests could not be made: {told}");
    }

    private static bool IsRootsAlone(string folder) =>
        FolderPath.FromTheTop(folder).All(path => FileStatus.Of(path) is { Kind: FileKind.Folder, IsRootsAlone: true });
}
