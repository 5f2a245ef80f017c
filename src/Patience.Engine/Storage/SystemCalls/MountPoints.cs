using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>
/// The paths that something is mounted on, as the system lists them for this process: how a system that tells no mount in
/// a file's status tells a folder or file mounted from the same file system. Linux alone.
/// </summary>
public static partial class MountPoints
{
    private const string Listed = "/proc/self/mountinfo";

    // The word of each line that says where the mount lies.
    private const int PointWord = 4;

    /// <summary>Whether something is mounted on the whole path; null where the list cannot be read.</summary>
    public static bool? IsAt(string path)
    {
        string list;
        try
        {
            list = File.ReadAllText(Listed);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return list.Split('\n').Select(line => line.Split(' ')).Any(words => words.Length > PointWord && Unescaped(words[PointWord]) == path);
    }

    /// <summary>The path as it is, where the list writes a blank, a tab, a line's end and a backslash as a backslash and three octal digits.</summary>
    private static string Unescaped(string written) =>
        Escaped().Replace(written, found => ((char)Convert.ToInt32(found.Groups[1].Value, 8)).ToString());

    [GeneratedRegex(@"\\([0-7]{3})", RegexOptions.CultureInvariant)]
    private static partial Regex Escaped();
}
