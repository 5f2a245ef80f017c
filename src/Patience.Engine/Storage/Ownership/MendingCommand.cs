using System.Globalization;

namespace Patience.Engine.Storage;

/// <summary>
/// The commands that a refused file's line ends with, for a POSIX shell: the one that gives back what a run as root left,
/// which is this copy of the game, run once as root, and the one that gives the owner their rights again. The player is
/// named by number, which every system reads alike. Null stands for a command that the player would not see as it is, and
/// so would not run as meant.
/// </summary>
internal static class MendingCommand
{
    // The run as root gets none of the variables of whoever starts it, which could make the runtime load more than this
    // copy, and only these two: the runtime's debugging port and pipes, files of its own in the temporary folder, stay
    // shut, and the host's record of the libraries that it loads goes to a folder where no one can make a file. Without
    // that folder the host makes the record in opt/corebreadcrumbs below the current folder, wherever the line is typed.
    // A shell starts the program, which env would take for a variable where its path holds "=".
    private const string Bare = "/usr/bin/env -i DOTNET_EnableDiagnostics=0 CORE_BREADCRUMBS=/proc /bin/sh -c 'exec \"$0\" \"$@\"'";

    /// <summary>Runs this copy of the game once, which gives back the game's files and folders in the data folder, as root types it.</summary>
    public static string? GiveBack(string data, SystemUser player)
    {
        string[] program = Program();
        if (!Environment.Is64BitProcess || !CanBeTyped([.. program, data])) return null;
        return $"{Bare} {string.Join(' ', program.Select(ShellWord))} --give-back {Number(player)} --data-dir {ShellWord(data)}";
    }

    /// <summary>Gives the owner their rights to a file or folder of theirs again.</summary>
    public static string? OpenAgain(string path, string rights) => CanBeTyped([path]) ? $"chmod {rights} {ShellWord(path)}" : null;

    /// <summary>The program's own path, and where the runtime's host runs it, the host's before it.</summary>
    public static string[] Program()
    {
        var program = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(program) == "dotnet" ? [program, Path.GetFullPath(Environment.GetCommandLineArgs()[0])] : [program];
    }

    /// <summary>The player's number as a command gives it.</summary>
    public static string Number(SystemUser player) => player.Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text as one word for a POSIX shell: as it is when nothing in it means anything there, otherwise in single quotes.</summary>
    public static string ShellWord(string text) =>
        text.Length > 0 && text[0] != '-' && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '.' or '_' or '-')
            ? text
            : $"'{text.Replace("'", @"'\''", StringComparison.Ordinal)}'";

    /// <summary>The program's path, or the folder's, that holds a character that a terminal does not show as it is; null where neither does.</summary>
    public static string? Untyped(string data) => Program().Append(data).FirstOrDefault(word => word.Any(OutsideText.IsUnshown));

    /// <summary>
    /// What a terminal shows of the words is what a shell would be given: a blank in place of a control would make other
    /// words, and a mark that shows as nothing, or as a blank, would be left out or typed as one.
    /// </summary>
    private static bool CanBeTyped(IEnumerable<string> words) => !words.Any(word => word.Any(OutsideText.IsUnshown));
}
