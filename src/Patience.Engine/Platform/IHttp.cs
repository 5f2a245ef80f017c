namespace Patience.Engine.Platform;

/// <summary>Web requests. A routine waits for one with <see cref="Wait.For(Task)"/>.</summary>
public interface IHttp
{
    /// <summary>Sends a request. The task never faults: a failure is an answer with an error.</summary>
    Task<HttpAnswer> Send(HttpCall request);
}
