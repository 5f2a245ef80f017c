using System.Net;
using System.Net.Sockets;
using System.Text;
using WebClient = Patience.Desktop.Host.WebClient;

namespace Patience.Tests.Desktop;

public sealed class WebClientTests : IDisposable
{
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public WebClientTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}";

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task APostArrivesAsGivenAndTheAnswerComesBack()
    {
        var cancel = TestContext.Current.CancellationToken;
        var answer = new WebClient().Send(new HttpCall($"{Address}/score?name=a%26b", TimeSpan.FromMinutes(1), "%7b%7d\n", "text/plain"));

        using var connection = await _server.AcceptTcpClientAsync(cancel);
        using var reader = new StreamReader(connection.GetStream());
        List<string> request = [];
        while (await reader.ReadLineAsync(cancel) is { } line and not "%7b%7d") request.Add(line);
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes("HTTP/1.1 503 Busy\r\nContent-Length: 4\r\n\r\nZoë"), cancel);

        Assert.Equal("POST /score?name=a%26b HTTP/1.1", request[0]);
        Assert.Contains("Content-Type: text/plain", request);
        Assert.Equal(new HttpAnswer(503, "Zoë"), await answer);
    }

    [Fact]
    public async Task ASilentServerOrABadAddressGivesAFailedAnswer()
    {
        foreach (var url in new[] { Address, "", "no address", "file:///etc/passwd" })
        {
            var answer = await new WebClient().Send(new HttpCall(url, TimeSpan.FromMilliseconds(50)));
            Assert.True(answer is { Status: 0, Error.Length: > 0 }, url);
        }
    }
}
