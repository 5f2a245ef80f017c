using System.Globalization;

namespace Patience.Engine.Storage;

/// <summary>
/// The commands that a refused file's line ends with, for a POSIX shell: the one that gives back what a run as root left,
/// which is this copy of the game, run once as root by the launcher of the package that it is, and the one that gives the
/// owner their rights again. The player is named by number, which every system reads alike. Null stands for a command that
/// the player would not see as it is, and so would not run as meant, or for a copy that no command may run as root.
/// </summary>
internal static class MendingCommand
{
    // The Linux package's program and the launcher that starts it, side by side. The launcher starts the run as root from
    // "/", with none of the variables of whoever runs it, which the runtime's host needs there: it looks for libraries and
    // leaves records in folders below the current one, and reads variables that could make it load more than this copy.
    private const string PackagedProgram = "patience-bin";
    private const string LauncherName = "patience";

    /// <summary>Runs this copy of the game once, which gives back the game's files and folders in the data folder, as root types it.</summary>
    public static string? GiveBack(string data, SystemUser player)
    {
        if (!Environment.Is64BitProcess || Program() is not { } program || !CanBeTyped([program, data])) return null;
        return $"{ShellWord(program)} --give-back {Number(player)} --data-dir {ShellWord(data)}";
    }

    /// <summary>Gives the owner their rights to a file or folder of theirs again.</summary>
    public static string? OpenAgain(string path, string rights) => CanBeTyped([path]) ? $"chmod {rights} {ShellWord(path)}" : null;

    /// <summary>What the command runs: the launcher beside this program, where this copy is the Linux package; null where it is not.</summary>
    public static string? Program()
    {
        if (Environment.ProcessPath is not { } program || Path.GetFileName(program) != PackagedProgram) return null;
        var launcher = Path.Join(Path.GetDirectoryName(program), LauncherName);
        return FileStatus.Of(launcher) is { Kind: FileKind.File } ? launcher : null;
    }

    /// <summary>Why no command runs this copy as root, where it is not the Linux package; null where it is.</summary>
    public static string? Unpackaged()
    {
        if (Program() is not null) return null;
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location);
        return runtime == Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)
            ? "this copy was not started by the launcher of the game's package, which alone starts a run as root from / and with none of the"
                + " variables of whoever runs it, as the runtime needs there, so no command runs this copy as root"
            : $"this build runs on the shared runtime in {runtime}, but a run as root would look for one afresh, without this start's variables,"
                + " and load whichever it finds, which the game has not looked at, so no command runs this build as root";
    }

    /// <summary>The player's number as a command gives it.</summary>
    public static string Number(SystemUser player) => player.Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text as one word for a POSIX shell: as it is when nothing in it means anything there, otherwise in single quotes.</summary>
    public static string ShellWord(string text) =>
        text.Length > 0 && text[0] != '-' && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '.' or '_' or '-')
            ? text
            : $"'{text.Replace("'", @"'\''", StringComparison.Ordinal)}'";

    /// <summary>The program's path, or the folder's, that holds a character that a terminal does not show as it is; null where neither does.</summary>
    public static string? Untyped(string data) => new[] { Program(), data }.OfType<string>().FirstOrDefault(word => word.Any(OutsideText.IsUnshown));

    /// <summary>
    /// What a terminal shows of the words is what a shell would be given: a blank in place of a control would make other
    /// words, and a mark that shows as nothing, or as a blank, would be left out or typed as one.
    /// </summary>
    private static bool CanBeTyped(IEnumerable<string> words) => !words.Any(word => word.Any(OutsideText.IsUnshown));
}
