namespace Patience.Engine.Platform;

/// <summary>Web requests. A routine waits for one with <see cref="Wait.For(Task)"/>.</summary>
public interface IHttp
{
    /// <summary>The computer is connected to a network. A request may fail all the same.</summary>
    bool IsOnline { get; }

    /// <summary>Sends a request. The task never faults: a failure is an answer with an error.</summary>
    Task<HttpAnswer> Send(HttpCall request);
}
