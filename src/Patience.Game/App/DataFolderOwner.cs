namespace Patience.Game.App;

/// <summary>
/// The user whose data folder the player may read but not change, or whose store in it the player may not replace: their
/// name as the computer knows them, or null for one outside the sandbox that the game runs in, whom it cannot name; and
/// whether the terminal tells a way to get it back. Where it tells none, the screen says so instead of sending the player there.
/// </summary>
public sealed record DataFolderOwner(string? Name, bool IsWayBack = true, bool IsStoreOnly = false);
