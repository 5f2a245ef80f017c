using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>The locks that processes of this computer hold on files, as the system lists them. Linux alone.</summary>
public static partial class SystemLocks
{
    private const string Listed = "/proc/locks";

    /// <summary>Some process holds a lock on the file, or waits for one; false too where the list cannot be read.</summary>
    public static bool IsLocked(FileStatus file)
    {
        string list;
        try
        {
            list = File.ReadAllText(Listed);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        // Each line names its file by the device's numbers, in hexadecimal, and the file's number within it.
        return Locked().Matches(list).Any(found => $"{Hex(found.Groups[1].Value)}.{Hex(found.Groups[2].Value)}" == file.Device
            && ulong.Parse(found.Groups[3].Value, CultureInfo.InvariantCulture) == file.Number);
    }

    private static uint Hex(string digits) => uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    [GeneratedRegex(@" ([0-9a-f]+):([0-9a-f]+):([0-9]+) ", RegexOptions.CultureInvariant)]
    private static partial Regex Locked();
}
