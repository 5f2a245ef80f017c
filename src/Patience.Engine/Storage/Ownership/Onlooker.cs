namespace Patience.Engine.Storage;

/// <summary>
/// The player, as the computer knows them, and the sandbox with users of its own that they look from, if any: its view
/// of a file's owner is not the computer's, so a user whom it does not know is told as one outside it, and one whom it
/// knows by the computer's number. Looked up once for each line that names them.
/// </summary>
internal sealed record Onlooker(SystemUser Player, UserMap? Sandbox)
{
    public static Onlooker Now()
    {
        var player = SystemUser.Player();
        if (UserMap.OfThisProcess() is not { } sandbox) return new(player, null);

        // Told from the owners by the number that the sandbox sees, and named by the computer's.
        var named = SystemUser.ByNumber(sandbox.Outside(player.Number) ?? player.Number);
        return new(player with { Said = named.Said }, sandbox);
    }

    /// <summary>How a line says who may not open or change it.</summary>
    public string By => Sandbox is null ? $"by {Player.Said}" : "from this sandbox";

    /// <summary>
    /// The file is the player's own. Not where a sandbox shows it as its stand-in for users that it does not know, which
    /// the player may have too: then whose it is cannot be told.
    /// </summary>
    public bool IsPlayers(uint owner) => owner == Player.Number && (Sandbox is null || Sandbox.Outside(owner) is not null);

    /// <summary>The owner is root as the computer knows it; null where the sandbox cannot tell.</summary>
    public bool? IsRoot(uint owner) => Sandbox is null ? owner == 0 : Sandbox.Outside(owner) is { } outside ? outside == 0 : null;

    /// <summary>The user as the computer knows them; null for one outside the sandbox, whom it cannot name.</summary>
    public string? NameOf(uint owner) => Sandbox is null ? SystemUser.Of(owner).Said
        : Sandbox.Outside(owner) is { } outside ? SystemUser.ByNumber(outside).Said
        : null;
}
