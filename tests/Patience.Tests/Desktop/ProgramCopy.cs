using System.Diagnostics;

namespace Patience.Tests.Desktop;

/// <summary>
/// A copy of the program as the tests run it, in a folder of a name that the test chooses: the package, or the runtime's
/// host with what it loads and the build beside it. The files are the program's own under second names, which costs no
/// room, and its folders are new. It lies beside the program's own folder, whose way from the top only root may change,
/// as the other lines' commands need too.
/// </summary>
internal sealed class ProgramCopy : IDisposable
{
    public ProgramCopy(string name)
    {
        var program = RealProgram.Words;
        Top = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(program[^1])!)!, $"copy-{Guid.NewGuid():N}");
        Folder = Path.Combine(Top, name);
        if (program is [var package])
        {
            Copy(Directory.GetFileSystemEntries(Path.GetDirectoryName(package)!), Folder);
            Words = [Path.Combine(Folder, Path.GetFileName(package))];
            return;
        }
        var (host, build) = (program[0], program[1]);
        var hostFolder = Path.GetDirectoryName(host)!;
        Copy([host, Path.Combine(hostFolder, "host"), Path.Combine(hostFolder, "shared")], Path.Combine(Folder, "dotnet"));
        Copy(Directory.GetFileSystemEntries(Path.GetDirectoryName(build)!), Path.Combine(Folder, "app"));
        Words = [Path.Combine(Folder, "dotnet", Path.GetFileName(host)), Path.Combine(Folder, "app", Path.GetFileName(build))];
    }

    /// <summary>The folder made for the copy, root's, which holds the copy's folder.</summary>
    public string Top { get; }

    /// <summary>The folder of the name given, which holds everything of the copy's.</summary>
    public string Folder { get; }

    /// <summary>The words that start the copy.</summary>
    public string[] Words { get; }

    /// <summary>Runs the copy with no screen as the player, through the wrapper given, which ends with its own way of becoming them.</summary>
    public (int Status, string Errors) RunToEnd(string[] arguments, string[]? wrapper = null, string? path = null)
    {
        string[] command = [.. wrapper ?? Nobody.Wrapper(), .. Words, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (path is not null) start.Environment["PATH"] = path;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }

    public void Dispose() => Directory.Delete(Top, recursive: true);

    /// <summary>
    /// Files and folders into the folder under their names: second names for the files, in new folders, or copies where
    /// the system makes no second names across disks.
    /// </summary>
    private static void Copy(string[] sources, string into)
    {
        Directory.CreateDirectory(into);
        if (Run("cp", ["-al", .. sources, into]) != 0 && Run("cp", ["-a", .. sources, into]) != 0) throw new IOException($"Cannot copy the program into {into}");
    }

    private static int Run(string program, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode;
    }
}
