using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// A file of the data folder that the system does not let this user open, such as one that a run as root left behind.
/// That is no damage: the file is neither set aside nor replaced, and the message is one line that names it and its owner,
/// and ends with the one command that gives it back. The command takes in every file of the folder that is someone
/// else's, since a run that left one such file has mostly left others, and nothing beyond them: the folder may be one
/// that the player shares with other programs.
/// </summary>
public sealed partial class RefusedFileException(string path, Exception refusal)
    : UnauthorizedAccessException(Line(Path.GetFullPath(path)), refusal)
{
    private const int EntrySize = 128;
    private const int NamesSize = 4096;

    private static string Line(string path)
    {
        var user = Environment.UserName;
        if (OperatingSystem.IsWindows())
        {
            return $"{path} may not be opened by {user}; give your user the right to read and change it, on the Security tab of its properties";
        }

        // A command would act on whatever the link leads to, which may be anything.
        if (!RegularFile.IsAt(path)) return $"{path} is a link to a file that may not be opened by {user}; remove the link, or give that file back";

        var owner = RegularFile.OwnerOf(path) is { } number ? UserName(number) : null;
        if (owner == user) return $"{path} is {user}'s, but its mode keeps them out; to open it again, run: chmod u+rw {ShellWord(path)}";
        var whose = owner is null ? "" : $"belongs to {owner} and ";
        var files = string.Join(' ', OthersFiles(path).Select(ShellWord));
        return $"{path} {whose}may not be opened by {user}; to give the files back, run: sudo chown {ShellWord(user)} {files}";
    }

    /// <summary>
    /// The file, and the others in its folder that belong to another user where that can be seen: regular files only, by
    /// their own names, since chown goes through a link.
    /// </summary>
    private static IEnumerable<string> OthersFiles(string path)
    {
        List<string> files = [path];
        if (OperatingSystem.IsLinux())
        {
            var me = GetUser();
            try
            {
                files.AddRange(Directory.GetFiles(Path.GetDirectoryName(path)!)
                    .Where(file => RegularFile.IsAt(file) && RegularFile.OwnerOf(file) is { } owner && owner != me));
            }
            catch (Exception error) when (error.IsDiskFailure())
            {
                // A folder that may not be listed: the file is named alone.
            }
        }
        return files.Distinct().Order(StringComparer.Ordinal);
    }

    private static string UserName(uint number)
    {
        Span<byte> entry = stackalloc byte[EntrySize];
        Span<byte> names = stackalloc byte[NamesSize];

        // The name is the entry's first field, and lies in the names given.
        return GetUserEntry(number, entry, names, NamesSize, out var found) == 0 && found != 0
            ? Marshal.PtrToStringUTF8(MemoryMarshal.Read<nint>(entry)) ?? $"uid {number}"
            : $"uid {number}";
    }

    /// <summary>The text as one word for a POSIX shell: as it is when nothing in it means anything there, otherwise in single quotes.</summary>
    private static string ShellWord(string text) =>
        text.Length > 0 && text[0] != '-' && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '.' or '_' or '-')
            ? text
            : $"'{text.Replace("'", @"'\''", StringComparison.Ordinal)}'";

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint GetUser();

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    private static partial int GetUserEntry(uint user, Span<byte> entry, Span<byte> names, nuint size, out nint found);
}
