namespace Patience.Engine.Storage;

/// <summary>
/// How the player runs a command as root on this computer: with sudo where it has one that they may run, else with su,
/// which asks for root's password, else not at all, and whoever is root types the command. Each is looked for where the
/// player's shell would find it, and where the system keeps its programs. Linux alone.
/// </summary>
internal static class WayToRoot
{
    // Where the system keeps its programs, whatever PATH says.
    private static readonly string[] SystemFolders = ["/usr/local/sbin", "/usr/local/bin", "/usr/sbin", "/usr/bin", "/sbin", "/bin"];

    /// <summary>The command as the player types it to run it as root; null where the computer has neither sudo nor su for them.</summary>
    public static string? Typed(string command, SystemUser player)
    {
        var groups = UserDatabase.GroupsOf(player.Number);
        if (MayRun("sudo", player.Number, groups)) return $"sudo {command}";

        // The whole command is one word for root's shell, which su hands it to.
        return MayRun("su", player.Number, groups) ? $"su -c {MendingCommand.ShellWord(command)}" : null;
    }

    private static bool MayRun(string program, uint player, uint[] groups)
    {
        var onPath = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Where(folder => folder.StartsWith('/'));
        return onPath.Concat(SystemFolders).Any(folder => FileStatus.Of(Path.Join(folder, program), followsLink: true) is { Kind: FileKind.File } status
            && status.MayRun(player, groups));
    }
}
