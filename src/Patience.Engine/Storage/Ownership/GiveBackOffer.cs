namespace Patience.Engine.Storage;

/// <summary>
/// What a line offers for giving back what a run as root left in the player's own place: the command that runs this copy
/// of the game once as root, as the player types it on this computer.
/// </summary>
internal static class GiveBackOffer
{
    /// <summary>The words that give the command for what is to be given back; null where it cannot be typed as it is.</summary>
    public static string? Said(string what, string data, SystemUser player)
    {
        if (MendingCommand.GiveBack(data, player) is not { } command) return null;
        var run = $"to give back {what}, and nothing else, run this copy of the game once as root, which says what it gives back and what it leaves";
        return WayToRoot.Typed(command, player) is { } typed ? $"{run}: {typed}" : $"{run}; with neither sudo nor su here, as root, run: {command}";
    }
}
