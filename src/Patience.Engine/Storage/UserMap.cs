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

    // The map's lines number at most a few hundred, of three numbers each.
    private const int MostBytes = 16 << 10;

    private readonly List<(uint Inside, uint Outside, uint Count)> _ranges;

    private UserMap(List<(uint Inside, uint Outside, uint Count)> ranges) => _ranges = ranges;

    /// <summary>
    /// The map of the sandbox that the game runs in; null outside one, where every user is the computer's own, and where
    /// no map can be read, as off Linux.
    /// </summary>
    public static UserMap? OfThisProcess()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string text;
        try
        {
            text = RegularFile.ReadAllText(MapPath, MostBytes);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return null;
        }

        var map = Parse(text);
        return map._ranges is [(0, 0, uint.MaxValue)] ? null : map;
    }

    /// <summary>Reads the map's lines, "INSIDE OUTSIDE COUNT"; a line that is not one is passed over.</summary>
    public static UserMap Parse(string text) => new([
        .. from line in text.Split('\n')
           let numbers = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           where numbers.Length == 3 && numbers.All(IsNumber)
           select (Number(numbers[0]), Number(numbers[1]), Number(numbers[2]))]);

    /// <summary>The computer's number for a user of the sandbox; null for one that the sandbox does not know.</summary>
    public uint? Outside(uint inside)
    {
        foreach (var (start, outside, count) in _ranges)
        {
            if (inside >= start && inside - start < count) return outside + (inside - start);
        }
        return null;
    }

    private static bool IsNumber(string word) => uint.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static uint Number(string word) => uint.Parse(word, NumberStyles.None, CultureInfo.InvariantCulture);
}
