namespace Patience.Engine.Platform;

/// <summary>What came of a web request. With no usable answer the status is 0 and the error says why.</summary>
public sealed record HttpAnswer(int Status, string Body, string? Error = null)
{
    public static HttpAnswer Failed(string error) => new(0, "", error);
}
