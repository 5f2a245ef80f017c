namespace Patience.Engine.Storage;

/// <summary>
/// What a line offers for giving back what a run as root left in the player's own place: the command that runs this copy
/// of the game once as root, as the player types it on this computer, where root and the player alone may change the copy,
/// with a word of warning where the player may. Where anyone else may, or the copy is no package that a command may run
/// as root, no command: whoever runs it as root would run what they put there. The line says why, and which options to
/// run a copy that only root may change with.
/// </summary>
internal static class GiveBackOffer
{
    /// <summary>The words that give the command for what is to be given back, or say why none is given.</summary>
    public static ToldLine Said(string what, string data, SystemUser player)
    {
        // The number that the command gives is the player's own, which the words say, as a number alone tells no one.
        var whom = player == SystemUser.ByNumber(player.Number) ? player.Said : $"{player.Said}, whose number is {MendingCommand.Number(player)},";
        var elsewhere = $"to give back to {whom} {what}, and nothing else, run a packaged copy of the game that only root may change once as root, with"
            + $" --give-back {MendingCommand.Number(player)} --data-dir {MendingCommand.ShellWord(data)}";
        if (MendingCommand.Untyped(data) is { } name)
        {
            return new($"{name} holds a character that a terminal does not show as it is, so no command is printed, which would be misread: give back {what} to"
                + $" {player.Said} by hand, as root, or choose another folder with --data-dir");
        }
        if (MendingCommand.Unpackaged() is { } unpackaged) return new($"{elsewhere}: {unpackaged}");
        if (MendingCommand.GiveBack(data, player) is not { } command) return new($"give back {what} to {player.Said} by hand");

        var run = $"to give back to {whom} {what}, and nothing else, run this copy of the game once as root, which says what it gives back and what it leaves";
        return ThisCopy.WhoMayChange(MendingCommand.Program()!, player) switch
        {
            null => Typed(run, command, player),
            { How: CopyChange.Player, Path: var path } => Typed(
                $"{run}; {path} is {player.Said}'s, so whoever runs this runs as root what {player.Said} may have put in this copy", command, player),
            var other => new($"{elsewhere}: {other.Said(player)}"),
        };
    }

    private static ToldLine Typed(string said, string command, SystemUser player) => WayToRoot.Typed(command, player) is { } typed
        ? new($"{said}: {typed}", typed)
        : new($"{said}; with neither sudo nor su here, as root, run: {command}", command);
}
