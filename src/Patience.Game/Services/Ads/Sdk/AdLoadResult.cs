namespace Patience.Game.Services;

/// <summary>What came of loading an ad. A network may give neither an ad nor an error.</summary>
public sealed record AdLoadResult(IAd? Ad, AdError? Error = null);
