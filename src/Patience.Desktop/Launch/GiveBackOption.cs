using System.Globalization;

namespace Patience.Desktop.Launch;

/// <summary>
/// The run that the line after a run as root prints: this copy of the game, run once as root, gives the player back what
/// a run as root left of the game's in the data folder, and does nothing else. It opens no window, no store and no log,
/// and starts none of the libraries that would make files of their own, such as a font cache.
/// </summary>
internal static class GiveBackOption
{
    public const string Name = "--give-back";

    public static bool IsAsked(string[] args) => args.Contains(Name);

    /// <summary>The program's exit status: 0 only where the next start can play and keep progress.</summary>
    public static int Run(string[] args)
    {
        if (!TryParse(args, out var player, out var data))
        {
            Launcher.Tell($"{Name} takes the player's number and --data-dir with the folder's whole path, as the game printed them");
            return 1;
        }
        return GiveBackRun.Run(data, player, Launcher.Editions, GiveBackRun.IsHardLinkGuarded(), Launcher.Tell) ? 0 : 1;
    }

    private static bool TryParse(string[] args, out uint player, out string data)
    {
        (player, data) = (0, "");
        if (args.Length != 4 || args[0] == args[2]) return false;
        var given = args.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
        return given.TryGetValue(Name, out var number) && given.TryGetValue("--data-dir", out var folder)
            && uint.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out player) && (data = folder).Length > 0;
    }
}
