using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Engine.Storage;

/// <summary>
/// The locks that processes of this computer hold on files, as the system lists them, and whether one of them may be a
/// copy of the game: a process of root's or of the player's, the only users whose copy could hold the game's lock. Linux alone.
/// </summary>
public static partial class SystemLocks
{
    private const string Listed = "/proc/locks";

    // The system's status of a process holds a line with its real, effective, saved and file system users.
    private const string UsersLine = "Uid:";

    // A process's status is some dozens of short lines.
    private const int MostStatusBytes = 64 << 10;

    /// <summary>
    /// Whether a process that may be a copy of the game holds a lock on the file, or waits for one; null where that cannot
    /// be told. Where a try on the file found it held, the list only tells who: it counts as held unless the list names
    /// processes on it, all of other users, for the list names each file by its file system's device, which on some
    /// systems, such as btrfs and an overlay, is not the device that the file's status gives, and then names it not at all.
    /// Where no try could be made, the list alone tells, and a file that it does not name counts as free.
    /// </summary>
    /// <param name="isTriedHeld">Whether a try on the file found it held; null where no try could be made.</param>
    public static bool? MayBeHeldByACopy(FileStatus file, uint player, bool? isTriedHeld)
    {
        if (isTriedHeld == false) return false;
        if (Holders(file) is not { } holders) return isTriedHeld;
        if (holders.Count == 0) return isTriedHeld == true;
        var sandbox = UserMap.OfThisProcess();
        return holders.Any(process => MayBeACopy(process, player, sandbox));
    }

    /// <summary>The processes that the list names on the file, by their ids, 0 or less where it names none; null where it cannot be read.</summary>
    private static List<int>? Holders(FileStatus file)
    {
        string list;
        try
        {
            list = File.ReadAllText(Listed);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return null;
        }

        // Each line names its process, and its file by the device's numbers, in hexadecimal, and the file's number within it.
        return [.. from found in Locked().Matches(list)
                   where $"{Hex(found.Groups[2].Value)}.{Hex(found.Groups[3].Value)}" == file.Device
                       && ulong.Parse(found.Groups[4].Value, CultureInfo.InvariantCulture) == file.Number
                   select int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)];
    }

    /// <summary>
    /// The process may be a copy of the game: one of its users is root or the player, or its users cannot be told, as
    /// where it has ended since, or where the sandbox that this runs in does not know one of them.
    /// </summary>
    private static bool MayBeACopy(int process, uint player, UserMap? sandbox)
    {
        if (process <= 0) return true;
        string status;
        try
        {
            status = RegularFile.ReadAllText($"/proc/{process.ToString(CultureInfo.InvariantCulture)}/status", MostStatusBytes);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return true;
        }
        List<uint?>? users = status.Split('\n').FirstOrDefault(line => line.StartsWith(UsersLine, StringComparison.Ordinal))?[UsersLine.Length..]
            .Split('\t', StringSplitOptions.RemoveEmptyEntries)
            .Select(user => uint.TryParse(user, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : (uint?)null).ToList();
        if (users is not { Count: > 0 } || users.Contains(null)) return true;
        return users.Any(user => user == 0 || user == player || sandbox is not null && sandbox.Outside(user!.Value) is null);
    }

    private static uint Hex(string digits) => uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    [GeneratedRegex(@" (-?[0-9]+) ([0-9a-f]+):([0-9a-f]+):([0-9]+) ", RegexOptions.CultureInvariant)]
    private static partial Regex Locked();
}
