namespace Patience.Engine.Storage;

/// <summary>
/// What a line offers for giving back what a run as root left in the player's own place: the command that runs this copy
/// of the game once as root, as the player types it on this computer, where root and the player alone may change the copy,
/// with a word of warning where the player may. Where anyone else may, no command: whoever runs it as root would run what
/// they put there. The line says who, and which options to run a copy that only root may change with.
/// </summary>
internal static class GiveBackOffer
{
    /// <summary>The words that give the command for what is to be given back, or say why none is given.</summary>
    public static ToldLine Said(string what, string data, SystemUser player)
    {
        if (MendingCommand.GiveBack(data, player) is not { } command)
        {
            return new(MendingCommand.Untyped(data) is { } name
                ? $"{name} holds a character that a terminal does not show as it is, so no command is printed, which would be misread: give back {what} to"
                    + $" {player.Said} by hand, as root, or choose another folder with --data-dir"
                : $"give back {what} to {player.Said} by hand");
        }
        var run = $"to give back {what}, and nothing else, run this copy of the game once as root, which says what it gives back and what it leaves";
        return ThisCopy.WhoMayChange(player) switch
        {
            { IsPlayer: false } other => new($"to give back {what}, and nothing else, run a copy of the game that only root may change once as root, with"
                + $" --give-back {MendingCommand.Number(player)} --data-dir {MendingCommand.ShellWord(data)}: {Changing(other, player)}"),
            { } players => Typed($"{run}; {players.Path} is {player.Said}'s, so whoever runs this runs as root what {player.Said} may have put in this copy",
                command, player),
            null => Typed(run, command, player),
        };
    }

    private static ToldLine Typed(string said, string command, SystemUser player) => WayToRoot.Typed(command, player) is { } typed
        ? new($"{said}: {typed}", typed)
        : new($"{said}; with neither sudo nor su here, as root, run: {command}", command);

    private static string Changing(CopyChanger other, SystemUser player) => other.Who is { } who
        ? $"{who} may change {other.Path}, so this copy would run as root whatever they put there"
        : $"{other.Path} may not be looked at by {player.Said}, so who else may change this copy is not known";
}
