using System.Globalization;

namespace Patience.Engine.Storage;

/// <summary>
/// How the users of a sandbox with a user namespace of its own, such as a rootless container, are known on the computer.
/// There the player may be root, and a file of a user whom the sandbox does not know shows as the system's stand-in for
/// nobody: neither is what the computer knows, so a line names neither, and no command is made for the sandbox's view.
/// </summary>
internal sealed class UserMap
{
    private const string MapPath = "/proc/self/uid_map";

    // Where the system writes the number that a file of a user whom the sandbox does not know shows, and its usual one.
    private const string StandInPath = "/proc/sys/kernel/overflowuid";
    private const uint UsualStandIn = 65534;

    // The map's lines number at most a few hundred, of three numbers each.
    private const int MostBytes = 16 << 10;

    private readonly List<(uint Inside, uint Outside, uint Count)> _ranges;
    private readonly uint _standIn;

    private UserMap(List<(uint Inside, uint Outside, uint Count)> ranges, uint standIn) => (_ranges, _standIn) = (ranges, standIn);

    /// <summary>
    /// The map of the sandbox that the game runs in; null outside one, where every user is the computer's own, and where
    /// no map can be read, as off Linux.
    /// </summary>
    public static UserMap? OfThisProcess()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (Read(MapPath) is not { } text) return null;
        List<(uint, uint, uint)> ranges = [
            .. from line in text.Split('\n')
               let numbers = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               where numbers.Length == 3 && numbers.All(IsNumber)
               select (Number(numbers[0]), Number(numbers[1]), Number(numbers[2]))];
        if (ranges is [(0, 0, uint.MaxValue)]) return null;
        return new(ranges, Read(StandInPath)?.Trim() is { } standIn && IsNumber(standIn) ? Number(standIn) : UsualStandIn);
    }

    /// <summary>
    /// The computer's number for a user of the sandbox; null for one that the sandbox does not know, whose files show the
    /// stand-in, even where a user of the sandbox has that number too.
    /// </summary>
    public uint? Outside(uint inside)
    {
        if (inside == _standIn) return null;
        foreach (var (start, outside, count) in _ranges)
        {
            if (inside >= start && inside - start < count) return outside + (inside - start);
        }
        return null;
    }

    private static string? Read(string path)
    {
        try
        {
            return RegularFile.ReadAllText(path, MostBytes);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return null;
        }
    }

    private static bool IsNumber(string word) => uint.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static uint Number(string word) => uint.Parse(word, NumberStyles.None, CultureInfo.InvariantCulture);
}
