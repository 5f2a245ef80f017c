namespace Patience.Game.Services;

/// <summary>Whether the player shared anything, and with which app if the sheet can tell.</summary>
public sealed record ShareResult(bool WasShared, string? Target = null);
