using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>
/// A file of the data folder that the system does not let this user open, such as one that a run as root left behind, or
/// the data folder itself where this user may not enter it. That is no damage: nothing is set aside or replaced, and the
/// message is one line that names it and its owner, and ends with the one command that gives it back. The command gives
/// back the game's other files in the folder too, since a run that left one such file has mostly left others. It finds
/// them by the game's own names, never by what a listing of the folder shows now, since the folder may be shared with
/// other users who can put anything there, and it changes a link itself, never what the link leads to. A name that a
/// terminal cannot show as it is goes into no command: the player would run something else than what the game meant.
/// </summary>
public sealed partial class RefusedFileException : UnauthorizedAccessException
{
    // From the system's headers: the right to enter a folder, and the refusal of a right.
    private const int MayEnter = 1;
    private const int Denied = 13;

    private const int EntrySize = 128;
    private const int NamesSize = 4096;

    // The files that the game keeps in its data folder; its claims and their markers have numbered names.
    private static readonly string[] GamesFiles = ["preferences.json", "preferences.json.bak", "lock", "log.txt", "events.jsonl", "leaderboard.json"];

    public RefusedFileException(string path, Exception refusal)
        : base(FileLine(Path.GetFullPath(path)), refusal)
    {
    }

    private RefusedFileException(string line)
        : base(line)
    {
    }

    /// <summary>
    /// Throws where this user may not enter the data folder, or a folder on the way to it, such as one that a first run
    /// as root made for itself alone: nothing in it could be read, and the game would seem to start afresh. The folders
    /// from the outermost down are the game's own, which the command gives back; where another one is shut, the start
    /// stops as on any folder that cannot keep the data.
    /// </summary>
    public static void ThrowIfShut(string folder, string outermost)
    {
        if (!OperatingSystem.IsLinux()) return;
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var onTheWay = new List<string>();
        for (var path = folder; path is not null; path = Path.GetDirectoryName(path)) onTheWay.Insert(0, path);
        var firstOwn = onTheWay.IndexOf(Path.TrimEndingDirectorySeparator(Path.GetFullPath(outermost)));

        for (var index = 0; index < onTheWay.Count; index++)
        {
            var path = onTheWay[index];
            if (CanAccess(path, MayEnter) == 0) continue;

            // One that is missing, or a file, is told as the making of the folder meets it.
            if (Marshal.GetLastPInvokeError() != Denied || !Directory.Exists(path)) return;
            if (firstOwn >= 0 && index >= firstOwn) throw new RefusedFileException(FolderLine(path, onTheWay[index..]));
            throw new UnauthorizedAccessException($"{path} {Whose(RegularFile.OwnerOf(path))}may not be opened by {Me.Said}");
        }
    }

    private static string FileLine(string path)
    {
        var user = Environment.UserName;
        if (OperatingSystem.IsWindows())
        {
            return $"{path} may not be opened by {user}; give your user the right to read and change it, on the Security tab of its properties";
        }

        // A command would act on whatever the link leads to, which may be anything.
        if (IsLink(path)) return $"{path} is a link to a file that may not be opened by {Me.Said}; remove the link, or give that file back";
        var canBeTyped = IsGamesName(Path.GetFileName(path)) && CanBeTyped([Me.Word, path]);
        if (!OperatingSystem.IsLinux())
        {
            return canBeTyped
                ? $"{path} may not be opened by {Me.Said}; to give it back, run: sudo chown -h {ShellWord(Me.Word)} {ShellWord(path)}"
                : $"{path} may not be opened by {Me.Said}; give it back to them by hand";
        }

        var owner = RegularFile.OwnerOf(path);
        if (owner == Me.Number) return OwnModeLine(path, "u+rw");
        var refused = $"{path} {Whose(owner)}may not be opened by {Me.Said}";
        return canBeTyped
            ? $"{refused}; to give the game's files back, run: {GivingBack(Path.GetDirectoryName(path)!, [])}"
            : $"{refused}; give it back to {Me.Said} by hand, with the game's other files beside it that are someone else's";
    }

    /// <summary>The first of the folders is shut, and the last is the data folder, which cannot be looked into until they are given back.</summary>
    private static string FolderLine(string shut, List<string> folders)
    {
        if (IsLink(shut)) return $"{shut} is a link to a folder that may not be opened by {Me.Said}; remove the link, or give that folder back";
        var owner = RegularFile.OwnerOf(shut);
        if (owner == Me.Number) return OwnModeLine(shut, "u+rwx");
        var refused = $"{shut} {Whose(owner)}may not be opened by {Me.Said}";
        if (!CanBeTyped([Me.Word, .. folders])) return $"{refused}; give it back to {Me.Said} by hand, with the game's files in it";

        return $"{refused}; to give it back with the game's files in it, run: {GivingBack(folders[^1], folders)}";
    }

    /// <summary>
    /// The command that gives the player the folders and the game's files in the data folder, whichever of them are there
    /// when it runs, by the game's own names, a claim or marker by the exact form of its name; each is changed itself,
    /// never what it leads to. The shell and the search are given each name just as it is, where a list would have to be
    /// typed again.
    /// </summary>
    private static string GivingBack(string data, IReadOnlyList<string> folders)
    {
        var top = folders.Count > 0 ? folders[0] : data;
        var depth = folders.Count > 0 ? folders.Count : 1;
        var names = string.Join(" -o ", GamesFiles.Select(name => $"-name {name}")) + @" -o -regex '.*/lock\.\(owner\.[0-9]+\|taking\.[0-9]+\.[0-9a-f]+\)'";
        var paths = string.Concat(folders.Select(folder => $"-path {ShellWord(Pattern(folder))} -o "));
        return $"sudo find -H {ShellWord(top)} -maxdepth {depth} \\( {paths}-path {ShellWord(Pattern(data) + "/*")} \\( {names} \\) \\)"
            + $" -exec chown -h {ShellWord(Me.Word)} {{}} +";
    }

    /// <summary>The path as a pattern of the search that matches it alone.</summary>
    private static string Pattern(string path) => Regex.Replace(path, @"[*?\[\]\\]", @"\$0");

    private static string OwnModeLine(string path, string rights) => CanBeTyped([path])
        ? $"{path} is {Me.Said}'s, but its mode keeps them out; to open it again, run: chmod {rights} {ShellWord(path)}"
        : $"{path} is {Me.Said}'s, but its mode keeps them out; let them open it again by hand";

    private static string Whose(uint? owner) => owner is { } number ? $"belongs to {User.Of(number).Said} and " : "";

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static bool IsGamesName(string name) => GamesFiles.Contains(name) || NumberedName().IsMatch(name);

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

    private static User Me => User.Of(GetUser());

    // The same form of a claim's and a marker's name as the command's search takes.
    [GeneratedRegex(@"^lock\.(owner\.[0-9]+|taking\.[0-9]+\.[0-9a-f]+)$")]
    private static partial Regex NumberedName();

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint GetUser();

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int CanAccess(string path, int rights);

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    private static partial int GetUserEntry(uint user, Span<byte> entry, Span<byte> names, nuint size, out nint found);

    /// <summary>A user as the line names them, and as a command does: by name, or by number where the system knows no name.</summary>
    private sealed record User(uint Number, string Said, string Word)
    {
        public static User Of(uint number)
        {
            Span<byte> entry = stackalloc byte[EntrySize];
            Span<byte> names = stackalloc byte[NamesSize];

            // The name is the entry's first field, and lies in the names given.
            var name = GetUserEntry(number, entry, names, NamesSize, out var found) == 0 && found != 0
                ? Marshal.PtrToStringUTF8(MemoryMarshal.Read<nint>(entry))
                : null;
            var digits = number.ToString(CultureInfo.InvariantCulture);
            return name is { Length: > 0 } ? new(number, name, name) : new(number, $"uid {digits}", digits);
        }
    }
}
