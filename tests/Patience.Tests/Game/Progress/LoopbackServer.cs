using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Patience.Tests.Game.Progress;

/// <summary>A real web server on this computer, which gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: the server takes connections and never answers.</summary>
    public const int Silent = -1;

    /// <summary>As a status: the server hangs up without a word.</summary>
    public const int HangsUp = -2;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    /// <param name="headers">Further header lines, each ending in CR LF.</param>
    public LoopbackServer(int status, string body, string headers = "")
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        if (status != Silent) _ = Task.Run(() => Serve(status, Encoding.UTF8.GetBytes(body), headers));
    }

    public string Address { get; }

    /// <summary>The first line of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The bodies of the requests that had one, which must be plain ASCII.</summary>
    public ConcurrentQueue<string> Bodies { get; } = [];

    public void Dispose() => _listener.Dispose();

    private async Task ReadRest(StreamReader reader)
    {
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length]) body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        }

        if (body.Length == 0) return;
        await reader.ReadBlockAsync(body);
        Bodies.Enqueue(new(body));
    }

    // Ends with an exception that nobody awaits, when the listener is disposed or the client stops reading.
    private async Task Serve(int status, byte[] body, string headers)
    {
        while (true)
        {
            using var connection = await _listener.AcceptTcpClientAsync();
            var stream = connection.GetStream();
            using var reader = new StreamReader(stream);
            Requests.Enqueue(await reader.ReadLineAsync() ?? "");
            await ReadRest(reader);
            if (status == HangsUp) continue;
            var head = $"HTTP/1.1 {status} -\r\nConnection: close\r\n{headers}Content-Length: {body.Length}\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body);
        }
    }
}
