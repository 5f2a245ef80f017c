namespace Patience.Game.Services;

/// <summary>Which of the network's answers an ad came from, and through which adapter.</summary>
public sealed record AdResponse(string Id, string AdapterClassName);
