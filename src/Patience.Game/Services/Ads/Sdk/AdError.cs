namespace Patience.Game.Services;

/// <summary>Why an ad did not load or show, in the network's own words.</summary>
public sealed record AdError(int Code, string? Message);
