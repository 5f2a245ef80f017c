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
        return new(player with { Said = named.Said, Word = named.Word }, sandbox);
    }

    /// <summary>How a line says who may not open or change it.</summary>
    public string By => Sandbox is null ? $"by {Player.Said}" : "from this sandbox";

    public string Whose(uint? owner) => owner is { } number ? $"belongs to {NameOf(number) ?? "a user outside this sandbox"} and " : "";

    /// <summary>The user as the computer knows them; null for one outside the sandbox, whom it cannot name.</summary>
    public string? NameOf(uint owner) => Sandbox is null ? SystemUser.Of(owner).Said
        : Sandbox.Outside(owner) is { } outside ? SystemUser.ByNumber(outside).Said
        : null;
}
