namespace Patience.Game.Services;

/// <summary>How a mediation adapter came through the ad network's start.</summary>
public sealed record AdapterStatus(bool IsReady, string StateName, string? Description);
