namespace Patience.Engine.Platform;

/// <summary>A web request: a GET, or a POST when it has a body.</summary>
public sealed record HttpCall(string Url, TimeSpan Timeout, string? Body = null, string ContentType = "application/json");
