namespace Patience.Engine.Storage;

/// <summary>
/// A data folder that the player may read but not change, since it is another user's, such as one that a run under sudo
/// made: the line that says whose it is and how to give it back, and the owner as the computer knows them, or null for
/// a user outside the sandbox that the game runs in, whom it cannot name.
/// </summary>
public sealed record ForeignFolder(string Line, string? Owner);
