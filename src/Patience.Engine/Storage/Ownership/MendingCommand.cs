using System.Globalization;

namespace Patience.Engine.Storage;

/// <summary>
/// The commands that a refused file's line ends with, for a POSIX shell: the one that gives back what a run as root left,
/// which is this copy of the game, run once as root, and the one that gives the owner their rights again. The player is
/// named by number, which every system reads alike. The runtime's debugging port, a file of its own in the temporary
/// folder, is kept shut, so that the run as root makes nothing. Null stands for a command that the player would not see
/// as it is, and so would not run as meant.
/// </summary>
internal static class MendingCommand
{
    /// <summary>Runs this copy of the game once as root, which gives back the game's files and folders in the data folder.</summary>
    public static string? GiveBack(string data, SystemUser player)
    {
        string[] program = ThisProgram();
        if (!Environment.Is64BitProcess || !CanBeTyped([.. program, data])) return null;
        return $"sudo env DOTNET_EnableDiagnostics=0 {string.Join(' ', program.Select(ShellWord))} --give-back {player.Number.ToString(CultureInfo.InvariantCulture)}"
            + $" --data-dir {ShellWord(data)}";
    }

    /// <summary>Gives the owner their rights to a file or folder of theirs again.</summary>
    public static string? OpenAgain(string path, string rights) => CanBeTyped([path]) ? $"chmod {rights} {ShellWord(path)}" : null;

    /// <summary>The program's own path, and where the runtime's host runs it, the host's before it.</summary>
    private static string[] ThisProgram()
    {
        var program = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(program) == "dotnet" ? [program, Path.GetFullPath(Environment.GetCommandLineArgs()[0])] : [program];
    }

    /// <summary>
    /// What a terminal shows of the words is what a shell would be given: a blank in place of a control would make other
    /// words, and a mark that shows as nothing, or as a blank, would be left out or typed as one.
    /// </summary>
    private static bool CanBeTyped(IEnumerable<string> words) => !words.Any(word => word.Any(letter =>
        OutsideText.IsForbidden(letter) || (letter != ' ' && char.GetUnicodeCategory(letter) is UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.SpaceSeparator)));

    /// <summary>The text as one word for a POSIX shell: as it is when nothing in it means anything there, otherwise in single quotes.</summary>
    private static string ShellWord(string text) =>
        text.Length > 0 && text[0] != '-' && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '.' or '_' or '-')
            ? text
            : $"'{text.Replace("'", @"'\''", StringComparison.Ordinal)}'";
}
