namespace Patience.Engine.Storage;

/// <summary>Who besides root may change this copy of the game, by a path of it that they may change.</summary>
/// <param name="Who">As a line names them: anyone, the members of a group, or a user; null where the player may not look at the path to tell.</param>
/// <param name="IsPlayer">The one who may is the player, and no one else.</param>
internal sealed record CopyChanger(string? Who, string Path, bool IsPlayer = false);
