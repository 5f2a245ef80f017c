using System.Diagnostics;

namespace Patience.Tests.Desktop;

/// <summary>
/// A copy of the package as the tests run it, in a folder of a name that the test chooses. The files are the package's own
/// under second names, which costs no room, and its folders are new. It lies beside the package's own folder, whose way
/// from the top only root may change, as the other lines' commands need too, or in a folder that the test gives, where it
/// is copied whole if that is on another disk.
/// </summary>
internal sealed class ProgramCopy : IDisposable
{
    public ProgramCopy(string name, string? within = null)
    {
        var package = Assert.Single(RealProgram.Words);
        Top = Path.Combine(within ?? Path.GetDirectoryName(Path.GetDirectoryName(package)!)!, $"copy-{Guid.NewGuid():N}");
        Folder = Path.Combine(Top, name);
        Copy(Directory.GetFileSystemEntries(Path.GetDirectoryName(package)!), Folder);
        Words = [Path.Combine(Folder, Path.GetFileName(package))];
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
