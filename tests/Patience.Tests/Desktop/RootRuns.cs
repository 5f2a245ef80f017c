using System.Diagnostics;

namespace Patience.Tests.Desktop;

/// <summary>
/// What the tests of the lines after a run as root share: a store, owners, the command that a line ends with, and that
/// command run as root, as a shell runs it.
/// </summary>
internal static class RootRuns
{
    public const string Stored = """{"round": 1}""";

    /// <summary>Stands for sudo: the tests run as root already, where it adds nothing, and the machine may lack it.</summary>
    public const string Sudo = """sudo() { "$@"; }""";

    /// <summary>A folder that root alone may change, and every folder up to the top: a link in it is as sure as one of the system's.</summary>
    public const string RootsAlone = "/run";

    /// <summary>
    /// Stands for su, by way of what stands for sudo: root's shell, by its whole path, is given the one word after -c, and
    /// reads it as this shell would, with the caller's variables, which su keeps.
    /// </summary>
    public const string Su = """su() { [ "$#" = 2 ] && [ "$1" = -c ] && sudo /bin/sh -c "$2"; }""";

    /// <summary>Where the system keeps its programs, as the game looks for sudo and su there.</summary>
    public static readonly string[] SystemFolders = ["/usr/local/sbin", "/usr/local/bin", "/usr/sbin", "/usr/bin", "/sbin", "/bin"];

    public static int OwnerOf(string path) => (int)RegularFile.OwnerOf(path)!;

    /// <summary>The command that gives back what a run as root left, which a line ends with, with sudo or su where it says so.</summary>
    public static string Command(string line)
    {
        var at = line.IndexOf("what it leaves: ", StringComparison.Ordinal) is >= 0 and var leaves ? leaves + "what it leaves: ".Length
            : line.IndexOf("as root, run: ", StringComparison.Ordinal) + "as root, run: ".Length;
        return line[at..];
    }

    /// <summary>
    /// The command that gives back what a run as root left in a folder, naming the program as the tests run it, or a copy
    /// of it, each path in quotes where it needs them, as one with a blank and an apostrophe does.
    /// </summary>
    public static string GiveBack(string data, int player, string[]? program = null)
    {
        var command = Bare(data, player, program);
        return WayToRoot == "sudo " ? $"sudo {command}" : $"su -c {Quoted(command)}";
    }

    /// <summary>The player as the words before a command name them, with their number, which the command gives.</summary>
    public static string Whom(int player) => player == Nobody.Id ? $"nobody, whose number is {Nobody.Id}," : $"uid {player}";

    /// <summary>How a line's command begins on this machine: with sudo where it has one, else with su.</summary>
    public static string WayToRoot => IsFound("sudo") ? "sudo " : "su -c ";

    /// <summary>The command that gives back what a run as root left, as root types it.</summary>
    public static string Bare(string data, int player, string[]? program = null) =>
        $"{string.Join(' ', (program ?? RealProgram.Words).Select(Word))} --give-back {player} --data-dir {Word(data)}";

    /// <summary>
    /// Runs a command line as a shell would, as root, with what stands for sudo and for su, in the folder given; the status
    /// and the lines that it told.
    /// </summary>
    public static (int Status, string[] Lines) RunAsRoot(string command, string standIns = $"{Sudo}; {Su}", string? folder = null)
    {
        var start = new ProcessStartInfo("sh", ["-c", $"{standIns}; {command}"]) { RedirectStandardError = true, WorkingDirectory = folder ?? "" };
        using var shell = Process.Start(start)!;
        var lines = shell.StandardError.ReadToEnd().TrimEnd().Split('\n');
        shell.WaitForExit();
        return (shell.ExitCode, lines);
    }

    /// <summary>Runs a program to its end, such as mount, with what it says on its standard error unheard: whether it ended well.</summary>
    public static bool Runs(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        run.StandardError.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0;
    }

    /// <summary>A data folder with a store and a lock, all root's and readable, as a run under sudo with the usual umask leaves them.</summary>
    public static string RootsReadableFolder(TemporaryFolder folder)
    {
        var data = folder["data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), Stored);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        Nobody.Give(folder.Path, Nobody.Id, "755");
        Nobody.Give(data, 0, "755");
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "644");
        Nobody.Give(Path.Combine(data, "lock"), 0, "644");
        return data;
    }

    /// <summary>The lines that a shell's command line writes.</summary>
    public static string[] RunShell(string command)
    {
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardOutput = true })!;
        var lines = shell.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        shell.WaitForExit();
        return lines;
    }

    /// <summary>The text in single quotes, as one word for a POSIX shell.</summary>
    public static string Quoted(string text) => $"'{text.Replace("'", @"'\''", StringComparison.Ordinal)}'";

    /// <summary>A program that the player may find on the PATH or where the system keeps its programs.</summary>
    private static bool IsFound(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Concat(SystemFolders)
        .Any(folder => FileStatus.Of(Path.Join(folder, program), followsLink: true) is { Kind: FileKind.File });

    /// <summary>A word of a path in quotes where it needs them, as the game gives it.</summary>
    private static string Word(string path) => path.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '.' or '_' or '-') ? path : Quoted(path);

    /// <summary>Gives a file, or a link itself, a second name.</summary>
    public static void Link(string file, string name)
    {
        using var link = Process.Start("ln", ["-P", file, name]);
        link.WaitForExit();
    }
}
